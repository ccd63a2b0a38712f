namespace Quenmar;

/// <summary>A shot that wounds the one raider or beast at which it was fired.</summary>
/// <param name="hitEffect">The pool of the effect that shows where the shot ends.</param>
/// <param name="safetyTime">The seconds after which it gives up.</param>
public abstract class HomingProjectile(string hitEffect = Hit.Piercing, float safetyTime = 2.5f) : Projectile(safetyTime)
{
    private Hostile? enemy;
    private int _enemyLife;
    private float attackValue;

    protected override Vector3? TargetPoint => LivingTarget?.AimPoint;

    private Hostile? LivingTarget => enemy?.StillLives(_enemyLife) == true ? enemy : null;

    public void Init(Hostile target, float attackValue, float moveSpeed)
    {
        (enemy, _enemyLife, this.attackValue, this.moveSpeed) = (target, target.Life, attackValue, moveSpeed);
        Launch(target.AimPoint);
    }

    public override void OnRecycle()
    {
        Hit.Show(hitEffect, Node.Position);
        enemy = null;
        base.OnRecycle();
    }

    protected override void Arrive()
    {
        if (LivingTarget is { } target)
            Strike(target, attackValue);
        RecycleSelf();
    }
}
