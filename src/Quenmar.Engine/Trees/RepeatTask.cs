namespace Quenmar.Engine;

/// <summary>Starts its child again on the tick after it ends, for ever or a number of times, whatever its result.</summary>
public sealed class RepeatTask(TreeTask child, int? times = null) : TreeTask
{
    private int done;

    public override IReadOnlyList<TreeTask> Children { get; } = [child];

    protected override void OnStart() => done = 0;

    protected override TreeStatus OnUpdate() =>
        child.Tick() != TreeStatus.Running && ++done >= times ? TreeStatus.Success : TreeStatus.Running;
}
