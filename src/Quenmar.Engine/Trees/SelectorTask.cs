namespace Quenmar.Engine;

/// <summary>Tries its children in order until one succeeds; an earlier branch may take over from a running later one.</summary>
public sealed class SelectorTask(params TreeTask[] children) : TreeTask
{
    private int _current;

    public override IReadOnlyList<TreeTask> Children => children;

    protected override void OnStart() => _current = 0;

    protected override TreeStatus OnUpdate()
    {
        for (int i = 0; i < _current; i++)
        {
            if (children[i] is BranchTask branch && branch.WantsToTakeOver())
            {
                children[_current].Interrupt();
                _current = i;
            }
        }

        for (; _current < children.Length; _current++)
        {
            TreeStatus status = children[_current].Tick();
            if (status != TreeStatus.Failure)
                return status;
        }

        return TreeStatus.Failure;
    }
}
