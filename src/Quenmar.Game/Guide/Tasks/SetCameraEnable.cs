namespace Quenmar;

/// <summary>Lets the player drag and zoom the map, or stops them.</summary>
public sealed class SetCameraEnable : ActionTask
{
    public bool CameraEnable { get; init; }

    protected override void OnStart() => GameEntry.Camera.EnableCameraTouch(CameraEnable);
}
