namespace Quenmar;

/// <summary>Puts a unit in a queue and moves it up until it may leave.</summary>
public sealed class Go2Queue : ActionTask
{
    private AIComponent_Ex? ai;

    protected override void OnLoad() => ai = BehaviourLookup.Find<AIComponent_Ex>(Node, nameof(Go2Queue));

    protected override void OnStart()
    {
        ai?.GetTeamAndNum();
        ai?.SetQueuePos();
    }

    protected override TreeStatus OnUpdate()
    {
        if (ai is null)
            return TreeStatus.Failure;
        if (ai.CanExitQueue())
            return TreeStatus.Success;
        if (ai.CanNextQueue())
            ai.SetQueuePos();
        return TreeStatus.Running;
    }
}
