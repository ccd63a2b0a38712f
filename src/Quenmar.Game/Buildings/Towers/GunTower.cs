using System.Collections;

namespace Quenmar;

/// <summary>A tower with a rifleman, or the sharpshooter, who picks off one raider at a time.</summary>
public sealed class GunTower : DefenceTower
{
    private const float BulletSpeed = 60f;
    private static readonly Wait Aiming = new(0.12f);
    private static readonly Wait FirstDraw = new(0.22f);
    private static readonly Wait SecondDraw = new(0.44f);

    /// <summary>The place in <see cref="DefenceTower.animator_Npc"/> of the figure that acts.</summary>
    public int NPCType => b_Data.NPCType[OperatorIsHero ? 1 : 0];

    protected override Animator Figure => animator_Npc[NPCType];

    /// <summary>Opens this tower's panel for the tutorial's pointer.</summary>
    public void GuideOpenGunTower() => GameEntry.UI.OpenUI<UIBuilding>(UILevel.PopUI, new UIBuildingData { HouseID = HouseID });

    /// <summary>Strikes the sharpshooter's or the rifleman's pose between fights.</summary>
    public void PlayIdle(bool isHero)
    {
        if (HasOperator)
            Figure.Restart(isHero ? "Idle" : "Gunidle");
    }

    protected override void PlayIdle() => PlayIdle(OperatorIsHero);

    protected override IEnumerator WindUp()
    {
        Figure.Restart("GunShot");
        if (!OperatorIsHero)
        {
            yield return Aiming;
            PlayShotSound();
            effects.PlayVFX("TX_Pr_SingleShot");
            yield break;
        }
        yield return FirstDraw;
        PlayShotSound(always: true);
        effects.PlayVFX("TX_Pr_SingleShot1");
        yield return SecondDraw;
        effects.PlayVFX("TX_Pr_SingleShot2");
    }

    protected override void Release(Enemy target) => Projectile.From<JiantaBullet>(shootParent, this).Init(target, attackValue, BulletSpeed);
}
