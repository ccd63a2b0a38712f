namespace Quenmar;

/// <summary>Has a survivor's behaviour do one of its numbered instant actions.</summary>
public sealed class DoAIAction : ActionTask
{
    public int actionIndex = BehaviourLookup.NoIndex;

    protected override void OnStart()
    {
        BehaviourLookup.CheckIndex(actionIndex, "DoAIAction actionIndex 进行赋值");
        BehaviourLookup.Find<NPCAction>(Node, nameof(DoAIAction))?.DoAction(actionIndex);
    }
}
