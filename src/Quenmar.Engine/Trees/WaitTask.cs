namespace Quenmar.Engine;

/// <summary>Succeeds after some seconds of game time.</summary>
public sealed class WaitTask(float seconds) : ActionTask
{
    private double _until;

    protected override void OnStart() => _until = Tree.World.Clock.Time + seconds;

    protected override TreeStatus OnUpdate() => RunningWhile(Tree.World.Clock.Time < _until);
}
