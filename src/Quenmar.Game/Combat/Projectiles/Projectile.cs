using System.Collections;

namespace Quenmar;

/// <summary>A pooled thing that flies straight at a moving point, acts there, and gives up if that takes too long.</summary>
/// <param name="safetyTime">The seconds after which it returns to its pool, whatever it is doing.</param>
/// <param name="hitRadius">How near to the point counts as arriving.</param>
public abstract class Projectile(float safetyTime, float hitRadius = 1f) : PoolObj, IUpdate
{
    private bool _flying;
    private Vector3 _aim;

    /// <summary>Units a second.</summary>
    public float moveSpeed = 10f;

    /// <summary>The tower that fired it on its current flight; null for a shot from anyone else.</summary>
    public MannedTower? Shooter { get; private set; }

    /// <summary>Where the target is now; null once it is gone, and the flight then goes on to where it was.</summary>
    protected abstract Vector3? TargetPoint { get; }

    /// <summary>Takes a projectile from the pool named after its class and puts it at a muzzle, of a tower if one fires it.</summary>
    public static T From<T>(Node muzzle, MannedTower? shooter = null) where T : Projectile
    {
        T projectile = GameEntry.Pool.CreateObj<T>(typeof(T).Name);
        projectile.Node.Position = muzzle.Position;
        projectile.Shooter = shooter;
        return projectile;
    }

    public void Update()
    {
        if (!_flying)
            return;
        _aim = TargetPoint ?? _aim;

        // The step stops at the point, so that no frame is long enough to carry a shot past its target.
        Node.Position = Maths.MoveTowards(Node.Position, _aim, moveSpeed * World.Clock.DeltaTime);
        if (Vector3.Distance(Node.Position, _aim) >= hitRadius)
            return;
        _flying = false;
        Arrive();
    }

    public override void OnRecycle()
    {
        _flying = false;
        base.OnRecycle();
    }

    protected abstract void Arrive();

    /// <summary>Hits a raider or beast, as a projectile does: it turns on nobody for it. The tower that fired it is credited.</summary>
    protected void Strike(Hostile target, float value)
    {
        float before = target.Toughness;
        target.TakeHit(value, null);
        Shooter?.Credit(before - target.Toughness);
    }

    protected void Launch(Vector3 firstAim)
    {
        (_aim, _flying) = (firstAim, true);
        Node.LookAt(firstAim);
        StartRoutine(GiveUpLater());
    }

    private IEnumerator GiveUpLater()
    {
        yield return CoroutineManager.Staggered(safetyTime);
        RecycleSelf();
    }
}
