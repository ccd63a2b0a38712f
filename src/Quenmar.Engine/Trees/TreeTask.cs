namespace Quenmar.Engine;

/// <summary>One node of a behaviour tree: it is loaded once, then started, ticked and ended any number of times.</summary>
public abstract class TreeTask
{
    private bool _unloaded;

    /// <summary>The component that runs this task.</summary>
    public BehaviourTree Tree { get; private set; } = null!;

    /// <summary>The scene node that the tree belongs to.</summary>
    public Node Node => Tree.Node;

    public bool IsRunning { get; private set; }

    public virtual IReadOnlyList<TreeTask> Children => [];

    /// <summary>This task and all below it, in reading order.</summary>
    public IEnumerable<TreeTask> Flatten() => Children.SelectMany(child => child.Flatten()).Prepend(this);

    /// <summary>Called once, when the tree is loaded.</summary>
    protected virtual void OnLoad() { }

    /// <summary>Called before the first tick of each run of this task.</summary>
    protected virtual void OnStart() { }

    protected virtual TreeStatus OnUpdate() => TreeStatus.Success;

    /// <summary>Called when a run ends, whether it finished or was aborted.</summary>
    protected virtual void OnEnd() { }

    internal void Load(BehaviourTree tree)
    {
        Tree = tree;
        OnLoad();
        for (int i = 0; i < Children.Count; i++)
            Children[i].Load(tree);
    }

    internal void Unload()
    {
        _unloaded = true;
        for (int i = 0; i < Children.Count; i++)
            Children[i].Unload();
    }

    /// <remarks>
    /// A task may stop its own tree, for instance by parking its unit. From then on every task answers
    /// <see cref="TreeStatus.Running"/>, which unwinds the tick without starting anything else.
    /// </remarks>
    internal TreeStatus Tick()
    {
        if (!IsRunning && !_unloaded)
        {
            IsRunning = true;
            OnStart();
        }

        TreeStatus status = _unloaded ? TreeStatus.Running : OnUpdate();
        if (_unloaded)
            return TreeStatus.Running;
        if (status != TreeStatus.Running)
        {
            IsRunning = false;
            OnEnd();
        }

        return status;
    }

    /// <summary>Ends a running task and whatever runs below it.</summary>
    internal void Interrupt()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        for (int i = 0; i < Children.Count; i++)
            Children[i].Interrupt();
        OnEnd();
    }
}
