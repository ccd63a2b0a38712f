namespace Quenmar;

/// <summary>Glides the camera to a node.</summary>
public sealed class Move2Pos : CameraTask
{
    /// <summary>A text key to send on the event bus on arrival.</summary>
    public string onReachEventKey { get; init; } = "";

    /// <summary>The height that the move is given over the offset; the camera keeps its own height all the same.</summary>
    private const float Height = 75f;

    protected override void GoTo(Node target) => GameEntry.Camera.Move2Pos(target.Position with { Y = 0 } + offset + Vector3.UnitY * Height, size, () =>
    {
        if (onReachEventKey.Length > 0)
            GameEntry.Event.Send(onReachEventKey);
        Arrive();
    });
}
