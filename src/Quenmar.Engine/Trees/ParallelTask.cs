namespace Quenmar.Engine;

/// <summary>Runs its children side by side until all have succeeded or one fails.</summary>
public sealed class ParallelTask(params TreeTask[] children) : TreeTask
{
    private readonly bool[] finished = new bool[children.Length];

    public override IReadOnlyList<TreeTask> Children => children;

    protected override void OnStart() => Array.Clear(finished);

    protected override TreeStatus OnUpdate()
    {
        TreeStatus result = TreeStatus.Success;
        for (int i = 0; i < children.Length; i++)
        {
            TreeStatus status = finished[i] ? TreeStatus.Success : children[i].Tick();
            if (status == TreeStatus.Failure)
            {
                return status;
            }

            finished[i] = status == TreeStatus.Success;
            result = finished[i] ? result : TreeStatus.Running;
        }

        return result;
    }

    protected override void OnEnd()
    {
        foreach (TreeTask child in children)
        {
            child.Interrupt();
        }
    }
}
