/*
 * Runs one kitchen job in a loop: each pass asks the building whether it accepts work, then either
 * idles for one clip or plays one stroke and hands its seconds over. The slot number picks the
 * clip, the tool and whether scraps fly.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The kitchen worker, who chops, mixes or washes up according to its slot.</summary>
public sealed class CookAction : WorkStationAction
{
    private const int ChoppingSlot = 0;
    private const int MixingSlot = 1;
    private const int WashingSlot = 2;
    private const float SpecialIdleChance = 0.2f;

    private static readonly string[] SpecialIdles = ["ChefSpecialIdle1", "ChefSpecialIdle2"];

    protected override IEnumerator StartWork()
    {
        int slot = WorkIndex;
        while (true)
        {
            if (!CanWork())
            {
                npc.UpdateToolSurface(false);
                ShowProgressSafe(0);
                // A hero never fidgets; the others do in about one idle pass out of five.
                bool fidgets = !npc.IsHero && World.Random.Chance(SpecialIdleChance);
                yield return Seconds(PlayIfChanged(fidgets ? World.Random.Pick(SpecialIdles) : Idle));
                continue;
            }
            // Read before the stroke's seconds are added, so the bar shows the progress that the
            // stroke began with.
            float rate = WorkRate;
            npc.UpdateToolSurface(slot != WashingSlot, slot == ChoppingSlot ? Tool.Cleaver : Tool.Ladle);
            float stroke = PlayIfChanged(GetWorkAnim());
            // The wait is split so that the scraps fly in mid-stroke: a 2-second clip waits 1
            // second, plays the effect and waits 1 more.
            yield return Seconds(stroke / 2);
            if (slot == ChoppingSlot)
                PlayEffectOrHeroes(UnitEffect.MeatScraps, UnitEffect.MeatScrapsHero);
            yield return Seconds(stroke / 2);
            AddWorkTime(stroke);
            ShowProgressSafe(rate);
        }
    }

    private string GetWorkAnim() => WorkIndex switch
    {
        MixingSlot => Mixing,
        WashingSlot => Wash,
        _ => Cook,
    };
}
