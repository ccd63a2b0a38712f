/*
 * Ticks its children within one tick until one is running or has failed, and returns that status;
 * with no children it succeeds at once.
 */
namespace Quenmar.Engine;

/// <summary>Runs its children in order until one fails.</summary>
public sealed class SequenceTask(params TreeTask[] children) : TreeTask
{
    /// <summary>
    /// Kept between ticks, so a running child is resumed without repeating those before it.
    /// </summary>
    private int _current;

    public override IReadOnlyList<TreeTask> Children => children;

    protected override void OnStart() => _current = 0;

    protected override TreeStatus OnUpdate()
    {
        for (; _current < children.Length; _current++)
        {
            TreeStatus status = children[_current].Tick();
            if (status != TreeStatus.Success)
                return status;
        }

        return TreeStatus.Success;
    }
}
