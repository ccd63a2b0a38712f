namespace Quenmar;

/// <summary>Asks a unit that answers for itself, such as a beast, one of its numbered conditions.</summary>
public sealed class Judgment2Conditions_Ex : ConditionTask
{
    public int conditionIndex = BehaviourLookup.NoIndex;

    private AIComponent_Ex? ai;

    protected override void OnLoad()
    {
        BehaviourLookup.CheckIndex(conditionIndex, "Judgment2Conditions_Enemy 没有对conditionIndex 进行赋值");
        ai = BehaviourLookup.Find<AIComponent_Ex>(Node, "Judgment2Conditions_Enemy");
    }

    protected override bool Holds() => ai is not null && ai.Judgment2Conditions(conditionIndex);
}
