namespace Quenmar.Engine;

/// <summary>Ticks a behaviour tree once a frame until it ends. Switching the component off and on starts the tree afresh.</summary>
public sealed class BehaviourTree : Listed<BehaviourTree>
{
    private TreeTask? _root;

    /// <summary>The tree to run; a template may set it, and <see cref="Load(TreeAsset?)"/> changes it.</summary>
    public TreeAsset? Asset { get; set; }

    /// <summary>How the tree ended, or <see cref="TreeStatus.Running"/> until it has.</summary>
    public TreeStatus Status { get; private set; } = TreeStatus.Running;

    /// <summary>The tasks of the current run, once it has had its first tick.</summary>
    public IEnumerable<TreeTask> Tasks => _root?.Flatten() ?? [];

    public void Load(string name) => Load(World.Assets.Load<TreeAsset>(name));

    /// <summary>Ends the current run and starts this tree on the next tick.</summary>
    public void Load(TreeAsset? asset)
    {
        Stop();
        Asset = asset;
    }

    internal void Tick()
    {
        if (Asset is null || Status != TreeStatus.Running)
            return;
        TreeTask? root = _root;
        if (root is null)
        {
            _root = root = Asset.Build();
            root.Load(this);
        }
        TreeStatus status = root.Tick();
        if (status != TreeStatus.Running)
            Status = status;
    }

    protected override void OnAwake() => World.Service<TreeTicker>();

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        TreeTask? root = _root;
        (_root, Status) = (null, TreeStatus.Running);
        root?.Unload();
        root?.Interrupt();
    }
}
