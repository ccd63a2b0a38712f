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
            bool day = GameEntry.Time.IsDay;
            if (day && !GameEntry.AI.IsInComBat)
            {
                // Between fights a raider still held stays held, though it is not shot at.
                StartWander();
                yield return Glance;
                continue;
            }
            if (_target is not null && (_target is Enemy) != day)
                LetGo();
            if (_target is null)
            {
                StartWander();
                if (FindTarget() is { } found)
                    yield return Approach(found);
                yield return Glance;
                continue;
            }
            if (Target is null)
            {
                _target = null;
                continue;
            }
            StopWander(true);
            yield return Shoot(Target);
            yield return CoroutineManager.Staggered(CurAttackInterval);
        }
    }

    private Hostile? FindTarget()
    {
        if (!GameEntry.Time.IsDay)
            return GameEntry.AI.GetBeast(Node.Position, SearchDiameter, containHunt: false);
        return GameEntry.AI.GetEnemy(Node.Position, SearchDiameter, containHunt: false);
    }

    /// <summary>Rides up to a target, wandering on meanwhile. One that falls on the way is ridden to where it fell.</summary>
    private IEnumerator Approach(Hostile target)
    {
        (_target, _targetLife) = (target, target.Life);
        Vector3 goal = target.Node.Position;
        while (_target == target && IsItsFight(target) && DistanceTo(goal = WhereIs(target, goal)) > CurAttackDistance)
        {
            IsNeedLine = false;
            SetPos(goal, PathRange.资源路径, null, isFollow: true);
            yield return HalfSecond;
        }
        if (_target != target || DistanceTo(goal) > CurAttackDistance)
            yield break;
        StopWander(true);
        Target?.SetHunt(true);
    }

    /// <summary>Whether the fight in which the target is met goes on: an invasion for a raider, the night for a beast.</summary>
    private static bool IsItsFight(Hostile target) => target is Enemy ? GameEntry.AI.IsInComBat : !GameEntry.Time.IsDay;

    /// <summary>Where the target is, or, once it has left the map, where it was last seen.</summary>
    private Vector3 WhereIs(Hostile target, Vector3 lastSeen) => target.StillLives(_targetLife) ? target.Node.Position : lastSeen;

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
