/*
 * Sets up GathererAction for wood: the first blow lands at 34% of the swing clip.
 */
namespace Quenmar;

/// <summary>The lumberjack.</summary>
public sealed class WoodAction() : GathererAction(ResourcesType.木材, AdvanDig, blowAt: 0.34f, walkClip: "Walk1")
{
    protected override bool StowsTool => true;

    protected override void ShowBlow() => PlayEffectOrHeroes(UnitEffect.Logging, UnitEffect.LoggingHero);
}
