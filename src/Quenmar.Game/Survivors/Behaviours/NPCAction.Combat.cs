/*
 * Works out a survivor's fighting figures, applies wounds and runs the pursuit of a target. The
 * figures come from the soldier camp's data for the hero 金甲勇士, and from house attributes or the
 * workplace for everyone else. Pursuit runs on two repeating timers, one walking and one testing
 * the distance, which end on arrival or through CancleTarget.
 */
namespace Quenmar;

// A survivor's fighting figures, wounds and pursuit.
public abstract partial class NPCAction
{
    protected const float FollowInterval = 0.25f;

    /// <summary>Seconds added to the attack interval.</summary>
    protected float attackAnimationSpeed;

    private Action? onReach;

    public float CurLiveValue { get => npc.CurLiveValue; set => npc.CurLiveValue = value; }

    /// <summary>Full combat hit points.</summary>
    public float LiveValue => IsWarrior ? SoldierCamp.LifeValue : Attribute(AttributeResType.生存);

    public float DefenseRange => IsWarrior ? GameEntry.Build.CurOxygenRange(false) : Workplace.b_Data.DefenseRange;

    /// <summary>
    /// The hero's CurValue is a bonus on top of 1, and the cast drops the fraction: a camp value of
    /// 10 with a bonus of 0.25 gives 12.5, so 12.
    /// </summary>
    public float AttackValue => IsWarrior
        ? (int)(SoldierCamp.AttackValue * (GameEntry.Data.GetHeroData(HeroID.金甲勇士).CurValue + 1))
        : Attribute(AttributeResType.攻击力);

    public float AttackSpeedInterval => IsWarrior ? SoldierCamp.AttackSpeed : Attribute(AttributeResType.攻击速度);
    /// <summary>
    /// A time between blows, so a larger number means slower attacks: 1.5 plus 0.5 is one blow
    /// every 2 seconds.
    /// </summary>
    public float AttackSpeed => AttackSpeedInterval + attackAnimationSpeed;
    public float AttackRadius => (IsWarrior ? SoldierCamp : Workplace.b_Data).AttackRange;

    /// <summary>The animation state of a guard's blow.</summary>
    public string MeleeAttack => npc.IsHero ? "Jvaelin" : "GuardAttack";

    private static BuildingData SoldierCamp => GameEntry.Data.GetBuildingData(BuildingID.士兵营地);

    private bool IsWarrior => npc.CurHeroID == HeroID.金甲勇士;

    private bool IsDefender => npc.CurJob is NPCJobType.GuardAction or NPCJobType.SoldierAction;

    public virtual void DoAttack() { }

    /// <summary>Refills the hit points of a survivor whose job is to fight.</summary>
    public void FireStart()
    {
        // Without a building nobody is refilled. With one, the warrior hero is refilled wherever
        // it is, others only in these three camps.
        if (ownBuild is not null && (IsWarrior || ownBuild.b_ID is BuildingID.狩猎营地 or BuildingID.守卫营地 or BuildingID.士兵营地))
            CurLiveValue = LiveValue;
    }

    public void DoHurt(float value)
    {
        // Ignoring the dead keeps DieOf from running again for the same death; guards and soldiers
        // take wounds only during combat.
        if (npc.IsDead_Fire || (IsDefender && !GameEntry.AI.IsInComBat))
            return;
        CurLiveValue -= value;
        npc._tips.ShowNpcHp(CurLiveValue / LiveValue, npc.IsDead_Fire);
        if (npc.IsDead_Fire)
            npc.DieOf(DeathCause.Attack);
    }

    /// <summary>Follows a target until it is within the attack radius, then calls back before and after stopping.</summary>
    public void SetTargetPos(Node target, Action? OnReach, Action? OnReached = null)
    {
        onReach = OnReach;
        // The timer names are shared by all survivors, so the hash code ties each timer to this
        // behaviour; cancelling must pass the same one.
        Timer.RegisterLimitOne(FollowInterval, true, false, Chase, TimeData.Npc_FollowTarget, GetHashCode());
        Timer.RegisterLimitOne(FollowInterval, true, false, Check, TimeData.Npc_FollowCheckTarget, GetHashCode());

        void Chase()
        {
            if (!IsWithinReach(target))
                npc.SetPos(target.Position, PathRange.资源路径, null, true);
        }

        void Check()
        {
            if (!IsWithinReach(target))
                return;
            // The callbacks run before the field is cleared and the timers are cancelled, so
            // neither may start a new pursuit: the lines below would end it.
            onReach?.Invoke();
            npc.StopMove();
            OnReached?.Invoke();
            onReach = null;
            StopFollowing();
        }
    }

    /// <summary>Stops following and attacking.</summary>
    public void CancleTarget() => CancelCombatTimers();

    protected bool IsWithinReach(Node target) => Vector3.Distance(Node.Position, target.Position) <= AttackRadius;

    private float Attribute(AttributeResType type) => GameEntry.Build.GetAttributeValue_1(npc.HouseID, type, false);

    private void StopFollowing()
    {
        Timer.CancelByName(TimeData.Npc_FollowTarget, GetHashCode());
        Timer.CancelByName(TimeData.Npc_FollowCheckTarget, GetHashCode());
    }

    /// <returns>Whether an attack was under way.</returns>
    private bool CancelCombatTimers()
    {
        StopFollowing();
        // Only the attack timer decides the result; a pursuit that was merely following gives
        // false.
        return Timer.CancelByName(TimeData.Npc_Attack, GetHashCode());
    }
}
