using System.Collections;

namespace Quenmar;

/// <summary>A shot that lands at a raider's feet and then wounds every raider near it, three times, a second apart.</summary>
/// <param name="impactEffect">The pool of the effect that shows where it lands.</param>
public abstract class AreaProjectile(string impactEffect) : Projectile(safetyTime: 4f)
{
    private const int Pulses = 3;

    private Enemy? enemy;
    private int _enemyLife;
    private float attackValue;
    private float attackRange;

    protected override Vector3? TargetPoint => enemy?.StillLives(_enemyLife) == true ? enemy.Node.Position : null;

    public void Init(Enemy target, float attackValue, float attackRange, float moveSpeed)
    {
        (enemy, _enemyLife) = (target, target.Life);
        (this.attackValue, this.attackRange, this.moveSpeed) = (attackValue, attackRange, moveSpeed);
        Launch(target.AimPoint);
    }

    public override void OnRecycle()
    {
        enemy = null;
        base.OnRecycle();
    }

    protected override void Arrive()
    {
        enemy = null;
        StartRoutine(Explode());
    }

    private IEnumerator Explode()
    {
        Hit.Show(impactEffect, Node.Position);
        for (int pulse = 0; pulse < Pulses; pulse++)
        {
            foreach (Enemy raider in GameEntry.AI.GetEnemys(Node.Position, attackRange))
                Strike(raider, attackValue);
            yield return CoroutineManager.Staggered(1f);
        }
        yield return CoroutineManager.GetWaitSecStaggered(0.3f, 0f, 0.1f, 0.05f);
        RecycleSelf();
    }
}
