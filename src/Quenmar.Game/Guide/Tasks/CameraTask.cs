namespace Quenmar;

/// <summary>A task that takes the camera to a node and runs until it is there. Without that node it holds the guide up.</summary>
public abstract class CameraTask : ActionTask
{
    private bool _arrived;

    /// <summary>The node; while this is empty, the one named <see cref="targetName"/> is looked up and kept in it.</summary>
    public SharedVariable<Node> targetObj { get; init; } = new();

    public string targetName { get; init; } = "";
    public Vector3 offset { get; init; }
    public float size { get; init; } = 20f;

    protected abstract void GoTo(Node target);

    protected void Arrive() => _arrived = true;

    protected sealed override void OnStart()
    {
        _arrived = false;
        if ((targetObj.Value ??= Tree.World.Find(targetName)) is { } target)
            GoTo(target);
        else
            Log.Error($"找不到名为:{targetName}的对象");
    }

    protected sealed override TreeStatus OnUpdate() => RunningWhile(!_arrived);
}
