namespace Quenmar.Engine;

/// <summary>Tries its children in order until one succeeds; an earlier branch may take over from a running later one.</summary>
public sealed class SelectorTask(params TreeTask[] children) : TreeTask
{
    private int current;

    public override IReadOnlyList<TreeTask> Children => children;

    protected override void OnStart() => current = 0;

    protected override TreeStatus OnUpdate()
    {
        for (int i = 0; i < current; i++)
        {
            if (children[i] is BranchTask branch && branch.WantsToTakeOver())
            {
                children[current].Interrupt();
                current = i;
            }
        }

        for (; current < children.Length; current++)
        {
            TreeStatus status = children[current].Tick();
            if (status != TreeStatus.Failure)
            {
                return status;
            }
        }

        return TreeStatus.Failure;
    }
}
