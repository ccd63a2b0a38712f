/*
 * Sets the crossbow soldier's ranges, clips and timing for the behaviour inherited from
 * CampFighterAction; Strike passes each shot to Shoot, and the attack period is AttackSpeed with
 * no clip length added.
 */
namespace Quenmar;

/// <summary>A soldier, who holds raiders at a distance with a crossbow.</summary>
public sealed class SoldierAction : CampFighterAction
{
    private const string Crossbow = "Crossbow";
    private const float BoltRelease = 1f;

    protected override float PatrolRadius => 11f;
    protected override float AttackPeriod => AttackSpeed;

    protected override bool StopsWithoutRaider => false;

    protected override void SetNpcAnimaName() => SetClips("Walk", "Run", "Crossbow_idle");

    protected override void Strike(Enemy enemy) => Shoot<NightWatchman>(enemy, Crossbow, BoltRelease);
}
