/*
 * Ticks its unfinished children in order on each update and notes in _finished which have
 * succeeded, so that children of different lengths can end on different ticks.
 */
namespace Quenmar.Engine;

/// <summary>Runs its children side by side until all have succeeded or one fails.</summary>
public sealed class ParallelTask(params TreeTask[] children) : TreeTask
{
    private readonly bool[] _finished = new bool[children.Length];

    public override IReadOnlyList<TreeTask> Children => children;

    protected override void OnStart() => Array.Clear(_finished);

    protected override TreeStatus OnUpdate()
    {
        TreeStatus result = TreeStatus.Success;
        for (int i = 0; i < children.Length; i++)
        {
            // A child that has succeeded counts as such without another tick, which could start it
            // afresh.
            TreeStatus status = _finished[i] ? TreeStatus.Success : children[i].Tick();
            // Children after the failed one get no tick in this update.
            if (status == TreeStatus.Failure)
                return status;
            _finished[i] = status == TreeStatus.Success;
            result = _finished[i] ? result : TreeStatus.Running;
        }

        return result;
    }

    protected override void OnEnd()
    {
        foreach (TreeTask child in children)
            child.Interrupt();
    }
}
