namespace Quenmar;

// The hunter's beast: claiming it, keeping up with it and shooting at it.
public sealed partial class HuntAction
{
    private const float ArrowRelease = 2f;
    private const float ArrowSpeed = 20f;

    private Beast? beast;
    private int _beastLife;

    /// <summary>Whether the shooting has been broken off to run after the beast.</summary>
    private bool IsCancel;

    /// <summary>Whether the bow is being drawn.</summary>
    private bool IsPlayingAniam;

    /// <summary>The release of the arrow on the string.</summary>
    private Tween? attackTweener;

    /// <summary>The claimed beast, as long as it is alive.</summary>
    public Beast? Quarry => beast?.StillLives(_beastLife) == true ? beast : null;

    public override void DoAttack()
    {
        attackTweener?.Complete();
        attackTweener = null;
        if (Quarry is { } quarry)
            RealAttack(quarry);
        else
        {
            // The beast fell between two shots: the shooting ends, and the hunter's work with the camp goes on.
            onInteraction = false;
            CancleTarget();
            beast = null;
        }
    }

    private bool ClaimBeast()
    {
        // Between two beasts the tree must get one "no", so that the next hunt begins with its approach.
        if (beast is not null)
        {
            EndHunt();
            return false;
        }
        beast = GameEntry.AI.GetBeast();
        _beastLife = beast?.Life ?? 0;
        return beast is not null;
    }

    private void ReleaseBeast()
    {
        if (Quarry is { } quarry)
        {
            quarry.SetHunt(false);
            quarry.StopFire();
        }
        beast = null;
    }

    private void GoHunt()
    {
        FireStart();
        onWork = true;
        CancleTarget();
        SetTargetPos(Quarry!.Node, EndWalk);
    }

    private void DoHunt()
    {
        if (Quarry is not { } quarry)
        {
            onInteraction = false;
            beast = null;
            return;
        }
        npc.StopMove();
        quarry.DoAttackReady(npc);
        IsPlayingAniam = false;
        OpenFire();
        HuntSetTargetPos();
    }

    /// <summary>Keeps after the beast for as long as the shooting lasts, unlike a follow that ends on arrival.</summary>
    private void HuntSetTargetPos()
    {
        Timer.RegisterLimitOne(FollowInterval, true, false, RunAfter, TimeData.Npc_FollowTarget, GetHashCode());
        Timer.RegisterLimitOne(FollowInterval, true, false, ShootWhenWithin, TimeData.Npc_FollowCheckTarget, GetHashCode());
    }

    private void OpenFire()
    {
        IsCancel = false;
        float period = AttackSpeed + npc.GetAnimatorLength(RangedAttack);
        Timer.RegisterLimitOne(period, true, false, DoAttack, TimeData.Npc_Attack, GetHashCode(), null, DoAttack);
    }

    /// <summary>Breaks off the shooting to run after a beast that has got out of range, once the bow is lowered.</summary>
    private void RunAfter()
    {
        if (Quarry is not { } quarry || IsWithinReach(quarry.Node) || IsPlayingAniam)
            return;
        IsCancel = true;
        Timer.CancelByName(TimeData.Npc_Attack, GetHashCode());
        npc.SetPos(quarry.Node.Position, PathRange.资源路径, null, isFollow: true);
    }

    /// <summary>Stands still within range, and shoots again if the shooting was broken off.</summary>
    private void ShootWhenWithin()
    {
        if (Quarry is not { } quarry || !IsWithinReach(quarry.Node))
            return;
        npc.StopMove();
        if (IsCancel)
            OpenFire();
    }

    private void RealAttack(Beast quarry)
    {
        npc.Face(quarry.Node.Position);
        npc.UpdateToolSurface(true, Tool.Bow);
        IsPlayingAniam = true;
        attackTweener = Tween.Delay(this, ArrowRelease, () =>
        {
            npc.toolModles[Tool.Arrow].SetActive(false);
            if (Quarry == quarry)
                Projectile.From<HunterBullet>(npc.shootParent).Init(quarry, AttackValue, ArrowSpeed);
            else if (Quarry is null)
            {
                CancleTarget();
                beast = null;
            }
        });
        npc.PlayAnim(RangedAttack, () =>
        {
            IsPlayingAniam = false;
            if (!IsDestroyed && Quarry is null)
                EndHunt();
        });
    }

    private void EndHunt()
    {
        attackTweener?.Kill();
        CancleTarget();
        beast = null;
        onWork = onInteraction = false;
    }
}
