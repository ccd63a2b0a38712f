namespace Quenmar;

/// <summary>A job that patrols round its camp and, in an invasion, fights where other survivors would flee.</summary>
public abstract class CampFighterAction : JobAction
{
    /// <summary>The hook that is fear for other jobs.</summary>
    public const int FightHook = JobHook.Scare;

    private const float PatrolInterval = 8f;
    private const float MissileSpeed = 20f;

    /// <summary>Whether the survivor has reported at the camp, without which they don't fight.</summary>
    private bool arriveBuild;

    protected CampFighterAction() => Claim = new RaiderClaim(this);

    public RaiderClaim Claim { get; }

    protected override bool LogsUnknownConditions => true;

    protected abstract float PatrolRadius { get; }

    /// <summary>The seconds from one attack to the next.</summary>
    protected abstract float AttackPeriod { get; }

    public override bool Judgment2Conditions(int index) =>
        index == FightHook ? arriveBuild && Claim.HoldOrTake(Workplace) : base.Judgment2Conditions(index);

    public override void Go2Destination(int index)
    {
        if (index != FightHook)
        {
            // Whoever is called away from a fight leaves their raider to the others.
            if (Claim.IsHeld)
                Claim.Release();
            base.Go2Destination(index);
            return;
        }
        DoCancle();
        on2Destination = true;
        GoHunt();
    }

    public override void Interaction(int index)
    {
        if (index != FightHook)
        {
            base.Interaction(index);
            return;
        }
        onInteraction = true;
        DoHunt();
    }

    public override void GoBuild()
    {
        npc.UpdateMoveSpeed();
        WalkTo(Workplace.GetItPoint_Interaction()!.Position);
        HurryIfNew();
    }

    /// <summary>Begins the patrol, which lasts until the tree has something better to do.</summary>
    public override void DoBuild()
    {
        PuffOnFirstArrival();
        ReportForWork();
        arriveBuild = true;
        TakeUpArms();
        Timer.RegisterLimitOne(PatrolInterval, true, false, GoWander, TimeData.Npc_Wander, GetHashCode(), null, GoWander);
    }

    public override void GoWander()
    {
        if (GameEntry.Point.GetWanderPos(PatrolRadius, Workplace.Node.Position, out Vector3 point))
            npc.SetPos(point, PathRange.资源路径);
    }

    public override void DoCancle()
    {
        base.DoCancle();
        Timer.CancelByName(TimeData.Npc_Wander, GetHashCode());
    }

    public override void DoCancleAction()
    {
        base.DoCancleAction();
        Claim.Release();
    }

    public sealed override void DoAttack()
    {
        if (!Claim.IsHeld)
            Log.Error($"{GetType().Name}=>DoAttack 发生错误");
        if (Claim.Living is not { } enemy)
        {
            if (StopsWithoutRaider)
                Timer.CancelByName(TimeData.Npc_Attack, GetHashCode());
            return;
        }
        npc.Face(enemy.Node.Position);
        enemy.DoAttackReady(npc);
        Strike(enemy);
    }

    /// <summary>Whether an attack that finds no raider ends the attacks, or leaves them to the next condition check.</summary>
    protected virtual bool StopsWithoutRaider => true;

    /// <summary>Shows what the survivor carries on patrol.</summary>
    protected virtual void TakeUpArms() { }

    protected abstract void Strike(Enemy enemy);

    /// <summary>Plays a clip during which, after a while, a missile leaves the hand for the raider.</summary>
    protected void Shoot<TMissile>(Enemy enemy, string clip, float releaseAfter, Action? released = null)
        where TMissile : HomingProjectile
    {
        npc.UpdateToolSurface(true);
        Tween.Delay(this, releaseAfter, () =>
        {
            npc.UpdateToolSurface(false);
            if (Claim.Living == enemy)
            {
                Projectile.From<TMissile>(npc.shootParent).Init(enemy, AttackValue, MissileSpeed);
                released?.Invoke();
            }
            else if (Claim.Living is null)
                Timer.CancelByName(TimeData.Npc_Attack, GetHashCode());
        });
        npc.PlayAnim(clip, () =>
        {
            if (IsDestroyed)
                return;
            if (Claim.Living is not null)
                npc.PlayAnim(Idle);
            else
            {
                DoneWith();
                onWork = false;
            }
        });
    }

    /// <summary>Forgets a raider that is gone or dead, and ends the attacks on it.</summary>
    protected void DoneWith()
    {
        Claim.Forget();
        onInteraction = false;
    }

    private void GoHunt()
    {
        npc.UpdateMoveSpeed();
        SetTargetPos(Claim.Living!.Node, EndWalk);
    }

    private void DoHunt() =>
        Timer.RegisterLimitOne(AttackPeriod, true, false, DoAttack, TimeData.Npc_Attack, GetHashCode(), null, DoAttack);
}
