namespace Quenmar;

/// <summary>Makes the camera follow a node.</summary>
public sealed class CameraFollow : CameraTask
{
    /// <summary>Whether the camera glides there first, or jumps.</summary>
    public bool needMove { get; init; } = true;

    protected override void GoTo(Node target)
    {
        if (needMove)
            GameEntry.Camera.Move2Pos(target.Position with { Y = GameEntry.Camera.Node.Position.Y } + offset, size, Follow);
        else
            Follow();

        void Follow()
        {
            GameEntry.Camera.FollowObj(target, offset, size);
            Arrive();
        }
    }
}
