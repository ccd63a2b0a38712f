namespace Quenmar.Engine;

/// <summary>Starts its child again on the tick after it ends, for ever or a number of times, whatever its result.</summary>
public sealed class RepeatTask(TreeTask child, int? times = null) : TreeTask
{
    private int _done;

    public override IReadOnlyList<TreeTask> Children { get; } = [child];

    protected override void OnStart() => _done = 0;

    protected override TreeStatus OnUpdate() =>
        child.Tick() != TreeStatus.Running && ++_done >= times ? TreeStatus.Success : TreeStatus.Running;
}
