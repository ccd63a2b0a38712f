using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quenmar;

// The avatar's own war: on raiders by day while an invasion lasts, on beasts by night.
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

    private int _enemyLife;
    private int _beastLife;

    /// <summary>The key of the combat routine.</summary>
    private string? IEnumeratorKey;

    /// <summary>The raider it has picked. It is held until it falls or is let go, through a night or a lull between fights too.</summary>
    public Enemy? enemy { get; private set; }

    /// <summary>The beast it has picked, held until it falls, the day breaks or it is let go.</summary>
    public Beast? beast { get; private set; }

    public void StartAttack()
    {
        if (!IsRunning(IEnumeratorKey))
            RunUnderNewKey(out IEnumeratorKey, IDoAttack());
    }

    /// <summary>Lets go of both targets and ends the fighting and the wandering.</summary>
    public void StopAttack()
    {
        if (enemy is not null)
        {
            LetGo(enemy);
            enemy = null;
            PlayAnim(Idle);
        }
        if (beast is not null)
        {
            LetGo(beast);
            beast = null;
            PlayAnim(Idle);
        }
        StopWander(false);
        GameEntry.Co.StopCoroutine(IEnumeratorKey);
        IEnumeratorKey = null;
    }

    /// <summary>Frees a target from the avatar and releases its claim; a raider set free during a fight marches on.</summary>
    private void LetGo(Hostile target)
    {
        if (!HoldsLiving(target))
            return;
        target.player = null;
        target.SetHunt(false);
    }

    /// <summary>Whether the target is still held and still the living unit that was picked, not a later one made of its pooled object.</summary>
    private bool HoldsLiving([NotNullWhen(true)] Hostile? target) =>
        target is not null && (target == enemy ? target.StillLives(_enemyLife) : target == beast && target.StillLives(_beastLife));

    private void Forget(Hostile target)
    {
        if (target == enemy)
            enemy = null;
        else if (target == beast)
            beast = null;
    }

    private IEnumerator IDoAttack()
    {
        yield return HalfSecond;
        while (true)
        {
            if (GameEntry.Time.IsDay)
            {
                bool fight = GameEntry.AI.IsInComBat;
                if (fight && enemy is null)
                {
                    StartWander();
                    enemy = GameEntry.AI.GetEnemy(Node.Position, SearchDiameter, containHunt: false);
                    _enemyLife = enemy?.Life ?? 0;
                    yield return Approach(enemy);
                }
                else if (!fight)
                {
                    // Between fights a raider still held stays held, though it is not shot at.
                    StartWander();
                    yield return Glance;
                }
                else if (HoldsLiving(enemy))
                    yield return ShootAndRest(enemy);
                else
                    enemy = null;
            }
            else if (beast is null)
            {
                StartWander();
                beast = GameEntry.AI.GetBeast(Node.Position, SearchDiameter, containHunt: false);
                _beastLife = beast?.Life ?? 0;
                yield return Approach(beast);
            }
            else if (HoldsLiving(beast))
                yield return ShootAndRest(beast);
            else
                beast = null;
        }
    }

    /// <summary>Rides up to a target, wandering on meanwhile. One that falls on the way is ridden to where it fell.</summary>
    private IEnumerator Approach(Hostile? target)
    {
        if (target is not null)
        {
            Vector3 goal = target.Node.Position;
            while (IsHeld(target) && IsItsFight(target) && DistanceTo(goal = WhereIs(target, goal)) > CurAttackDistance)
            {
                IsNeedLine = false;
                SetPos(goal, PathRange.资源路径, null, isFollow: true);
                yield return HalfSecond;
            }
            if (IsHeld(target) && DistanceTo(goal) <= CurAttackDistance)
            {
                StopWander(true);
                if (HoldsLiving(target))
                    target.SetHunt(true);
            }
        }
        yield return Glance;
    }

    private bool IsHeld(Hostile target) => target == enemy || target == beast;

    /// <summary>Whether the fight in which the target is met goes on: an invasion for a raider, the night for a beast.</summary>
    private static bool IsItsFight(Hostile target) => target is Enemy ? GameEntry.AI.IsInComBat : !GameEntry.Time.IsDay;

    /// <summary>Where the target is, or, once it has left the map, where it was last seen.</summary>
    private Vector3 WhereIs(Hostile target, Vector3 lastSeen) => HoldsLiving(target) ? target.Node.Position : lastSeen;

    private IEnumerator ShootAndRest(Hostile target)
    {
        StopWander(true);
        yield return Shoot(target);
        yield return CoroutineManager.Staggered(CurAttackInterval);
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
            if (!HoldsLiving(target))
                return;
            target.TakeHit(CurAttackValue, this);
            if (!target.IsDead)
                return;
            AttackIndex = 0;
            PlayAnim(Idle);
            Forget(target);
            onInteraction = false;
        });
    }
}
