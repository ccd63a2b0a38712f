using System.Collections;

namespace Quenmar;

// The avatar's own war: on raiders by day, on beasts by night.
public sealed partial class Player
{
    private const float SearchDiameter = 300f;
    private const int ShotsBeforeFlourish = 3;
    private const string SpecialAttackAnimaName = "An_human_2GunShot_04";
    private const string MuzzleFlash = "TX_Pr_SingleShot";
    private static readonly Wait Glance = new(0.1f);
    private static readonly Wait HalfSecond = new(0.5f);

    private float CurAttackValue = 10f;
    private float CurAttackInterval = 1f;
    private float CurAttackDistance = 10f;
    private string AttackAnimaName = "";

    /// <summary>The ordinary shots since the last flourish.</summary>
    private int AttackIndex;

    private Hostile? _target;
    private int _targetLife;

    /// <summary>The key of the combat routine.</summary>
    private string? IEnumeratorKey;

    /// <summary>The target, as long as it is alive and on the map.</summary>
    public Hostile? Target => _target?.StillLives(_targetLife) == true ? _target : null;

    private bool MayShoot => _target is Enemy ? GameEntry.Time.IsDay && GameEntry.AI.IsInComBat : !GameEntry.Time.IsDay;

    public void StartAttack()
    {
        if (!IsRunning(IEnumeratorKey))
            RunUnderNewKey(out IEnumeratorKey, IDoAttack());
    }

    public void StopAttack()
    {
        LetGo();
        StopWander(false);
        GameEntry.Co.StopCoroutine(IEnumeratorKey);
    }

    private void LetGo()
    {
        Hostile? target = Target;
        _target = null;
        if (target is null)
            return;
        target.player = null;
        target.SetHunt(target.IsExit);
        PlayAnim(Idle);
    }

    private IEnumerator IDoAttack()
    {
        yield return HalfSecond;
        while (true)
        {
            if (Target is not null && MayShoot)
            {
                StopWander(true);
                yield return Shoot(Target);
                yield return CoroutineManager.Staggered(CurAttackInterval);
                continue;
            }
            LetGo();
            StartWander();
            if (FindTarget() is { } found)
                yield return Approach(found);
            yield return Glance;
        }
    }

    private Hostile? FindTarget()
    {
        if (!GameEntry.Time.IsDay)
            return GameEntry.AI.GetBeast(Node.Position, SearchDiameter, containHunt: false);
        return GameEntry.AI.IsInComBat ? GameEntry.AI.GetEnemy(Node.Position, SearchDiameter, containHunt: false) : null;
    }

    private IEnumerator Approach(Hostile target)
    {
        (_target, _targetLife) = (target, target.Life);
        StopWander(false);
        while (Target is not null && MayShoot && DistanceTo(target.Node.Position) > CurAttackDistance)
        {
            IsNeedLine = false;
            SetPos(target.Node.Position, PathRange.资源路径, null, isFollow: true);
            yield return HalfSecond;
        }
        StopMove();
        if (MayShoot)
            Target?.SetHunt(true);
    }

    /// <summary>Draws the target's attention at once, and wounds it when the clip ends.</summary>
    private Routine? Shoot(Hostile target)
    {
        Face(target.Node.Position);
        target.DoAttackReady(this);
        target.TakeHit(0f, this);
        effects.PlayVFX(MuzzleFlash);
        bool flourish = AttackIndex == ShotsBeforeFlourish;
        return PlayAnim(flourish ? SpecialAttackAnimaName : AttackAnimaName, () =>
        {
            AttackIndex = flourish ? 0 : AttackIndex + 1;
            if (Target != target)
                return;
            target.TakeHit(CurAttackValue, this);
            if (Target is not null)
                return;
            (AttackIndex, _target, onInteraction) = (0, null, false);
            PlayAnim(Idle);
        });
    }
}
