namespace Quenmar;

/// <summary>The golden warrior, a roaming hero who meets the raiders that come near the bonfire.</summary>
public sealed class WarriorHero : NPCAction
{
    // The numbers by which its tree calls it: only the fight has an action, and the stroll has no condition.
    public const int FightHook = 1;
    public const int PostHook = 2;
    public const int WanderHook = 3;

    private const string WarriorHeroAttack = "WarriorHeroAttack";

    /// <summary>This near to its post, it does not walk any closer.</summary>
    private const float PostRadius = 5f;

    public WarriorHero() => Claim = new RaiderClaim(this);

    public RaiderClaim Claim { get; }

    public override bool Judgment2Conditions(int index)
    {
        switch (index)
        {
            case FightHook: return Claim.HoldOrTake(GameEntry.Build.Bonfire);
            case PostHook: return GameEntry.AI.IsInComBat && !Claim.IsHeld;
            default: LogBadIndex(nameof(Judgment2Conditions), index); return false;
        }
    }

    public override void Go2Destination(int index)
    {
        if (index is < FightHook or > WanderHook)
        {
            LogBadIndex(nameof(Go2Destination), index);
            return;
        }
        DoCancle();
        on2Destination = true;
        npc.UpdateMoveSpeed();
        switch (index)
        {
            case FightHook: SetTargetPos(Claim.Living!.Node, EndWalk); break;
            case PostHook: GoBuild(); break;
            case WanderHook: GoWander(); break;
        }
    }

    public override void Interaction(int index)
    {
        onInteraction = true;
        if (index != FightHook)
        {
            LogBadIndex(nameof(Interaction), index);
            return;
        }
        float period = AttackSpeed + npc.GetAnimatorLength(WarriorHeroAttack);
        Timer.RegisterLimitOne(period, true, false, DoAttack, TimeData.Npc_Attack, GetHashCode(), null, DoAttack);
    }

    /// <summary>Returns to its post. The walk never ends: it stands there until a raider comes near.</summary>
    public override void GoBuild()
    {
        if (Vector3.Distance(npc.Node.Position, MapPoints.WarriorPost) > PostRadius)
            npc.SetPos(MapPoints.WarriorPost, PathRange.资源路径);
        else
            npc.StopMove();
    }

    public override void DoAttack()
    {
        if (!Claim.IsHeld)
            Log.Error("WarriorHero=>DoAttack 发生错误");
        if (Claim.Living is not { } enemy)
            return;
        npc.StopMove();
        npc.Face(enemy.Node.Position);
        enemy.DoAttackReady(npc);
        npc.UpdateToolSurface(true);
        npc.PlayAnim(WarriorHeroAttack, () =>
        {
            if (!IsDestroyed && Claim.Living == enemy)
            {
                enemy.DoHurt(AttackValue, npc);
                if (Claim.Living is null)
                {
                    // The blow killed: no more strikes, and the tree may look for the next raider at once.
                    Claim.Forget();
                    onInteraction = false;
                }
            }
            npc.PlayAnim(Idle);
            npc.UpdateToolSurface(false);
        });
    }

    public override void DoCancleAction()
    {
        base.DoCancleAction();
        Claim.Release();
    }

    protected override void SetNpcAnimaName() => SetClips("Walk3", "Run3", "Idle3");
}
