namespace Quenmar;

/// <summary>Asks a unit whether it has to queue.</summary>
public sealed class Judgment2Queue : ConditionTask
{
    private AIComponent_Ex? ai;

    protected override void OnLoad() => ai = BehaviourLookup.Find<AIComponent_Ex>(Node, nameof(Judgment2Queue));

    protected override bool Holds() => ai is not null && ai.Judgment2Queue();
}
