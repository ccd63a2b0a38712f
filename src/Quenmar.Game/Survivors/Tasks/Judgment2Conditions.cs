/*
 * Passes a numbered question on to the survivor's NPCAction, and counts as false when there is
 * none.
 */
namespace Quenmar;

/// <summary>Asks a survivor's behaviour one of its numbered conditions.</summary>
public sealed class Judgment2Conditions : ConditionTask
{
    public int conditionIndex = BehaviourLookup.NoIndex;

    private NPCAction? action;

    protected override void OnStart()
    {
        BehaviourLookup.CheckIndex(conditionIndex, "Judgment2Conditions 没有对conditionIndex 进行赋值");
        // The component is kept from one start to the next and looked up again only when missing
        // or destroyed.
        if (action is null or { IsDestroyed: true })
            action = BehaviourLookup.Find<NPCAction>(Node, nameof(Judgment2Conditions));
    }

    protected override bool Holds() => action is not null && action.Judgment2Conditions(conditionIndex);
}
