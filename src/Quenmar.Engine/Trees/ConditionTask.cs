namespace Quenmar.Engine;

/// <summary>A leaf that answers a question at once, and so can guard a branch.</summary>
public abstract class ConditionTask : TreeTask
{
    protected abstract bool Holds();

    protected sealed override TreeStatus OnUpdate() => Holds() ? TreeStatus.Success : TreeStatus.Failure;
}
