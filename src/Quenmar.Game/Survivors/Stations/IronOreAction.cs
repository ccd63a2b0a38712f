/*
 * Works in passes as long as one pickaxe clip, asking the building in each whether to play the
 * swing or the idle clip.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The iron miner.</summary>
public sealed class IronOreAction : WorkStationAction
{
    protected override IEnumerator StartWork()
    {
        npc.UpdateToolSurface(true);
        // Measured once, so an idle pass lasts as long as a swing.
        float stroke = npc.GetAnimatorLength(Pickaxe);
        while (true)
        {
            bool canWork = CanWork();
            PlayIfChanged(canWork ? Pickaxe : Idle);
            ShowProgressSafe(canWork ? WorkRate : 0);
            yield return Seconds(stroke);
            AddWorkTime(stroke);
        }
    }
}
