namespace Quenmar.Engine;

/// <summary>Succeeds after some seconds of game time.</summary>
public sealed class WaitTask(float seconds) : ActionTask
{
    private double until;

    protected override void OnStart() => until = World.Current.Clock.Time + seconds;

    protected override TreeStatus OnUpdate() => RunningWhile(World.Current.Clock.Time < until);
}
