using System.Collections;

namespace Quenmar;

/// <summary>What raiders and beasts share: defenders claim them, shoot at them and are fought back.</summary>
public abstract class Hostile : AIComponent_Ex
{
    private Routine? _swing;
    private Routine? _avatarFight;

    protected float curAttackValue;

    /// <summary>The pause between two blows.</summary>
    protected float curAttackInterval;

    /// <summary>The seconds from one blow to the next, the swing included.</summary>
    protected float curAttackSpeed;

    protected float curAttackRange;

    /// <summary>The full hit points.</summary>
    protected float liveValue;

    /// <summary>The avatar, while this unit fights it.</summary>
    public Player? player { get; set; }

    /// <summary>Whether a defender has claimed it, so that the others look elsewhere.</summary>
    public bool IsHunt { get; protected set; }

    /// <summary>Whether it is leaving the map.</summary>
    public bool IsExit { get; protected set; }

    /// <summary>Counts its appearances, by which a pursuer tells it from the next unit made of the same pooled object.</summary>
    public int Life { get; private set; }

    public abstract bool IsDead { get; }

    /// <summary>What hits must still take off it before it falls: its hit points, and a raider's armour besides.</summary>
    public abstract float Toughness { get; }

    /// <summary>Where shots aim.</summary>
    public abstract Vector3 AimPoint { get; }

    protected abstract string AttackClip { get; }

    public override void OnCreate(string poolName)
    {
        base.OnCreate(poolName);
        Life++;
    }

    /// <summary>Whether the unit that was met in this <see cref="Life"/> is still on the map and alive.</summary>
    public bool StillLives(int life) => life == Life && Node.ActiveInScene && !IsDead;

    public virtual void SetHunt(bool value) => IsHunt = value;

    /// <summary>Stops to face the avatar, which is about to shoot.</summary>
    public abstract void DoAttackReady(Player attacker);

    /// <summary>Takes a hit from the avatar or, with null, from a projectile.</summary>
    public abstract void TakeHit(float value, Player? attacker);

    /// <summary>Plays the attack clip; the blow lands at its end, unless the fight is called off before.</summary>
    protected virtual Routine? Swing(Action land) => _swing = PlayAnim(AttackClip, land);

    /// <summary>Strikes at <see cref="player"/> for as long as it is set.</summary>
    protected void FightAvatar(Action afterBlow)
    {
        _avatarFight?.Stop();
        _avatarFight = StartRoutine(AvatarRounds(afterBlow));
    }

    protected void StopSwinging()
    {
        _swing?.Stop();
        _avatarFight?.Stop();
        CancleTarget();
    }

    /// <summary>Whether an <see cref="EventID.AIDead"/> tells of the avatar that this unit fights.</summary>
    protected bool IsOpponentsDeath(object[] param) => player?.GetHashCode() == (int)param[0];

    /// <summary>Hurts a survivor, and says whether they are out of the fight after it.</summary>
    protected bool Fells(NPC survivor)
    {
        survivor.curNpcAction?.DoHurt(curAttackValue);
        return !survivor.Node.ActiveInScene || survivor.IsDead_Fire || survivor.IsDead;
    }

    private IEnumerator AvatarRounds(Action afterBlow)
    {
        Action land = () =>
        {
            if (IsDead || player is null)
                return;
            player.DoHurt(curAttackValue);
            afterBlow();
        };
        while (player is not null)
        {
            Face(player.Node.Position);
            yield return Swing(land);
            yield return CoroutineManager.GetWaitSecStaggered(curAttackInterval);
        }
    }
}
