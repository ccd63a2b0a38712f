/*
 * Sets up GathererAction for stone: the first blow lands at 35% of the swing clip.
 */
namespace Quenmar;

/// <summary>The quarry worker.</summary>
public sealed class StoneMineAction() : GathererAction(ResourcesType.石矿, PickaxeMining, blowAt: 0.35f, walkClip: "Walk")
{
    protected override bool StowsTool => false;

    protected override void ShowBlow() => npc.effects.PlayVFX(UnitEffect.Sparks);
}
