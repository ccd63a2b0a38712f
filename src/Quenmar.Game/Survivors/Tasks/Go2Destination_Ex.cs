namespace Quenmar;

/// <summary>Starts one of the numbered walks of a unit that answers for itself, and runs until it ends.</summary>
public sealed class Go2Destination_Ex : ActionTask
{
    public int destinationIndex = BehaviourLookup.NoIndex;

    private AIComponent_Ex? ai;

    protected override void OnLoad()
    {
        BehaviourLookup.CheckIndex(destinationIndex, "Go2Destination_Enemy destinationIndex 进行赋值");
        ai = BehaviourLookup.Find<AIComponent_Ex>(Node, "Go2Destination_Enemy");
    }

    protected override void OnStart() => ai?.Go2Destination(destinationIndex);

    protected override TreeStatus OnUpdate() => ai is null ? TreeStatus.Failure : RunningWhile(ai.on2Destination);
}
