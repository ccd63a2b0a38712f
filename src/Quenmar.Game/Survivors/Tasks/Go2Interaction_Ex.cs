namespace Quenmar;

/// <summary>Starts one of the numbered actions of a unit that answers for itself, and runs until it ends.</summary>
public sealed class Go2Interaction_Ex : ActionTask
{
    public int interactionIndex = BehaviourLookup.NoIndex;

    private AIComponent_Ex? ai;

    protected override void OnLoad()
    {
        BehaviourLookup.CheckIndex(interactionIndex, "Go2Interaction_Enemy 没有对interactionIndex 进行赋值");
        ai = BehaviourLookup.Find<AIComponent_Ex>(Node, "Go2Interaction_Enemy");
    }

    protected override void OnStart() => ai?.Interaction(interactionIndex);

    protected override TreeStatus OnUpdate() => ai is null ? TreeStatus.Failure : RunningWhile(ai.onInteraction);
}
