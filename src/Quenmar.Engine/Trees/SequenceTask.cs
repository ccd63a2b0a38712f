namespace Quenmar.Engine;

/// <summary>Runs its children in order until one fails.</summary>
public sealed class SequenceTask(params TreeTask[] children) : TreeTask
{
    private int current;

    public override IReadOnlyList<TreeTask> Children => children;

    protected override void OnStart() => current = 0;

    protected override TreeStatus OnUpdate()
    {
        for (; current < children.Length; current++)
        {
            TreeStatus status = children[current].Tick();
            if (status != TreeStatus.Success)
            {
                return status;
            }
        }

        return TreeStatus.Success;
    }
}
