namespace Quenmar;

/// <summary>Lets the camera rest where it is.</summary>
public sealed class CancelCameraFollow : ActionTask
{
    protected override void OnStart() => GameEntry.Camera.FollowObj(null);
}
