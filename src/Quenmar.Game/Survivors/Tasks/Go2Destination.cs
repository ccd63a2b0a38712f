/*
 * Starts a numbered walk through the survivor's NPCAction and then polls on2Destination at each
 * update. A change requested during the walk is passed on once and then cleared.
 */
namespace Quenmar;

/// <summary>Starts one of a survivor's numbered walks and runs until it ends.</summary>
public sealed class Go2Destination : ActionTask
{
    public int destinationIndex = BehaviourLookup.NoIndex;

    private NPCAction? action;

    protected override void OnStart()
    {
        BehaviourLookup.CheckIndex(destinationIndex, "Go2Destination destinationIndex 进行赋值");
        action = BehaviourLookup.Find<NPCAction>(Node, nameof(Go2Destination));
        action?.Go2Destination(destinationIndex);
        // Drops a request left from before this walk, or the first update would redirect it at
        // once.
        action?.CancleChangeDestination();
    }

    protected override TreeStatus OnUpdate()
    {
        if (action is null)
            return TreeStatus.Failure;
        if (action.on2Destination && action.NeedChangeDestination)
        {
            action.ChangeGo2Destination(destinationIndex);
            action.CancleChangeDestination();
        }
        return RunningWhile(action.on2Destination);
    }
}
