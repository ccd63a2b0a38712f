namespace Quenmar;

/// <summary>Starts one of a survivor's numbered actions and runs until it ends.</summary>
public sealed class Go2Interaction : ActionTask
{
    public int interactionIndex = BehaviourLookup.NoIndex;

    private NPCAction? action;

    protected override void OnStart()
    {
        BehaviourLookup.CheckIndex(interactionIndex, "Go2Interaction 没有对interactionIndex 进行赋值");
        action = BehaviourLookup.Find<NPCAction>(Node, nameof(Go2Interaction));
        action?.Interaction(interactionIndex);
    }

    protected override TreeStatus OnUpdate() => action is null ? TreeStatus.Failure : RunningWhile(action.onInteraction);
}
