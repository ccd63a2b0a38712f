namespace Quenmar.Engine;

/// <summary>Runs its child and replaces its result, to invert a condition or to make a step optional.</summary>
public sealed class ResultTask(TreeTask child, TreeStatus onSuccess, TreeStatus onFailure) : TreeTask
{
    public override IReadOnlyList<TreeTask> Children { get; } = [child];

    protected override TreeStatus OnUpdate() => child.Tick() switch
    {
        TreeStatus.Success => onSuccess,
        TreeStatus.Failure => onFailure,
        _ => TreeStatus.Running,
    };
}
