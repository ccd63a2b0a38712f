/*
 * Supplies the throwing motion, the bottle in the hand and the projectile for the firing loop in
 * DefenceTower. The loop runs WindUp to its end, 1.2 seconds after the swing starts, before it
 * calls Release.
 */
using System.Collections;

namespace Quenmar;

/// <summary>A tower from which burning bottles are thrown among the raiders.</summary>
public sealed class FireTower : DefenceTower
{
    private const float FlaskSpeed = 75f;
    private const string WickEffect = "TX_Pr_Molotov";
    private static readonly Wait Swinging = new(1.2f);

    /// <summary>The bottle in the thrower's hand.</summary>
    public Node pingzi = null!;

    protected override string IdleClip => "Idle3";
    protected override bool StandsHigherAtTopLevel => true;

    protected override void PlayIdle()
    {
        base.PlayIdle();
        // A fight that ends during the swing stops WindUp before it hides the bottle, so the
        // return to idle does it.
        pingzi.SetActive(false);
    }

    protected override IEnumerator WindUp()
    {
        pingzi.SetActive(true);
        effects.PlayVFX(WickEffect);
        Figure.Restart("FireAttacker");
        yield return Swinging;
        pingzi.SetActive(false);
        effects.StopVFX("");
        PlayShotSound();
    }

    protected override void Release(Enemy target) =>
        Projectile.From<IncendiaryFlask>(shootParent, this).Init(target, attackValue, attackRange, FlaskSpeed);
}
