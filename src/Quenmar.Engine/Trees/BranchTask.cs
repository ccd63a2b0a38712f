namespace Quenmar.Engine;

/// <summary>Runs a body behind a condition, which may go on watching: the conditional abort.</summary>
public sealed class BranchTask(TreeTask condition, Abort abort, TreeTask body) : TreeTask
{
    // Conditions may reserve things, so one that has just said yes is not asked again in the same tick.
    private bool _justPassed;

    public override IReadOnlyList<TreeTask> Children { get; } = [condition, body];

    internal bool WantsToTakeOver()
    {
        _justPassed = (abort & Abort.Lower) != 0 && Holds();
        return _justPassed;
    }

    protected override TreeStatus OnUpdate()
    {
        bool mustAsk = !_justPassed && (!body.IsRunning || (abort & Abort.Self) != 0);
        _justPassed = false;
        if (mustAsk && !Holds())
        {
            body.Interrupt();
            return TreeStatus.Failure;
        }

        return body.Tick();
    }

    private bool Holds() => condition.Tick() == TreeStatus.Success;
}
