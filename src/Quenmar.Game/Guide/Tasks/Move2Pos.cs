namespace Quenmar;

/// <summary>Glides the camera to a node.</summary>
public sealed class Move2Pos : CameraTask
{
    /// <summary>A text key to send on the event bus on arrival.</summary>
    public string onReachEventKey { get; init; } = "";

    protected override void GoTo(Node target) => GameEntry.Camera.Move2Pos(target.Position + offset, size, () =>
    {
        if (onReachEventKey.Length > 0)
            GameEntry.Event.Send(onReachEventKey);
        Arrive();
    });
}
