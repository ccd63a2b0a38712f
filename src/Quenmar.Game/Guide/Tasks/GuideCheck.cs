namespace Quenmar;

/// <summary>Asks something of the colony, so that a guide can skip a step that this player could not take.</summary>
public sealed class GuideCheck(Func<bool> question) : ConditionTask
{
    protected override bool Holds() => question();
}
