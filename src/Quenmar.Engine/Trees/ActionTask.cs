namespace Quenmar.Engine;

/// <summary>A leaf that does something; one without a per-tick step succeeds on its first tick.</summary>
public abstract class ActionTask : TreeTask
{
    protected static TreeStatus RunningWhile(bool busy) => busy ? TreeStatus.Running : TreeStatus.Success;
}
