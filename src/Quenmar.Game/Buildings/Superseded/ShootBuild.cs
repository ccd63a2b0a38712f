/*
 * Drives a manned tower from one endless routine that Init starts and DoDelete stops. The loop's
 * own combat check, not a call at the start of a fight, decides when it shoots. Each shot finds a
 * target, turns the heads and hands Fire a muzzle, where b_ID picks the projectile; attackSpeed
 * then sets the pause before the next search.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The earlier form of all four towers: it keeps watch all the time, and fires without a wind-up.</summary>
public sealed class ShootBuild : MannedTower
{
    private const string HeadName = "_tou_", MuzzleName = "hootParent";
    private const string OperatorLook = "Mod_lieren_gongming_01", HeroLook = "Mod_yx_jiqiangbing_01";
    private const string OperatorClip = "GunTurret";
    private const float BulletSpeed = 60f, BoltSpeed = 70f, ShellSpeed = 75f;

    private Routine? _firing;

    protected override string NightfallLogName => "DoHunger";

    protected override bool ReleasesOnlyFromInside => true;

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        heads = TransformHelper.FindChilds(Node, HeadName, containName: true);
        ShowOperator();
        // A second Init would otherwise leave the earlier loop running beside the new one, and the
        // tower would fire twice as often.
        _firing?.Stop();
        _firing = StartRoutine(IDoAttack());
    }

    /// <summary>
    /// Only straightens the heads; the loop runs on and idles until the next fight.
    /// </summary>
    public override void FireFinish()
    {
        foreach (Node head in heads)
            head.Rotation = Quaternion.Identity;
    }

    public override void DoDelete()
    {
        base.DoDelete();
        _firing?.Stop();
        ShowFigures(false);
    }

    protected override void ShowOperator()
    {
        ShowFigures(HasOperator);
        foreach (Animator figure in animator_Npc)
        {
            figure.Node.Descendant(OperatorLook)?.SetActive(!OperatorIsHero);
            figure.Node.Descendant(HeroLook)?.SetActive(OperatorIsHero);
            if (HasOperator)
                figure.Play(OperatorClip);
        }
    }

    private IEnumerator IDoAttack()
    {
        while (true)
        {
            // FindTarget comes last, so that no search is made without an operator or outside
            // combat.
            if (!HasOperator || !GameEntry.AI.IsInComBat || FindTarget() is not { } target)
            {
                yield return null;
                continue;
            }
            Aim(target.Node.Position);
            PlayShotSound();
            effects.PlayVFX("");
            effects.StopVFX(FinishEffect);
            // The muzzle is looked up for every shot, under whatever GetObjLv gives at that
            // moment.
            Fire(TransformHelper.FindChild(GetObjLv!, MuzzleName, containName: true)!, target);
            yield return CoroutineManager.Staggered(attackSpeed);
        }
    }

    private void Fire(Node muzzle, Enemy target)
    {
        // Any other b_ID launches nothing, though the sound and the pause still happen.
        switch (b_ID)
        {
            case BuildingID.枪塔:
                Projectile.From<JiantaBullet>(muzzle, this).Init(target, attackValue, BulletSpeed);
                break;
            case BuildingID.机枪塔:
                Projectile.From<GongnuBullet>(muzzle, this).Init(target, attackValue, BoltSpeed);
                break;
            case BuildingID.火塔:
                Projectile.From<PaotaBullet>(muzzle, this).Init(target, attackValue, attackRange, ShellSpeed);
                break;
        }
    }
}
