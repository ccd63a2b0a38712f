/*
 * Each pass of the loop takes one of three ways: hammer for one clip when the smithy accepts work,
 * fetch iron when SetCanAddWork returns something, or rest for one idle clip. The fetch is a
 * nested routine, so the loop asks again only once the smith is back at the bench.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The smith, who fetches hot iron from the furnace and hammers it at the bench.</summary>
public sealed class IronIngotAction : WorkStationAction
{
    private const string CarryIron = "CarryIron";
    private const string TakeIron = "TakeIron";

    private SmeltingHouse Smithy => (SmeltingHouse)Workplace;

    protected override IEnumerator StartWork()
    {
        while (true)
        {
            bool canWork = CanWork();
            // Stays 0 when the smith fetches or rests, so the call at the end of the pass keeps
            // the bar hidden.
            float rate = canWork ? WorkRate : 0;
            Smithy.SetTieKuai(WorkIndex, canWork);
            npc.UpdateToolSurface(canWork);
            if (canWork)
            {
                Wait half = Seconds(PlayIfChanged(Build) / 2);
                yield return half;
                npc.effects.PlayVFX(UnitEffect.SmallSparks);
                yield return half;
                AddWorkTime(npc.GetAnimatorLength(Build));
            }
            else if (Smithy.SetCanAddWork(WorkIndex) is not null)
            {
                // Hidden before the trip, because the end of the pass is reached only after it.
                ShowProgressSafe(0);
                Smithy.UpdateResTip();
                yield return Go2GetResConsumeWork();
            }
            else
            {
                yield return Seconds(Rest());
            }
            ShowProgressSafe(rate);
        }
    }

    /// <summary>The trip to the furnace and back.</summary>
    private IEnumerator Go2GetResConsumeWork()
    {
        yield return Errand(Smithy.CurGetResPos);
        SnapTo(Smithy.CurGetResPos);
        Smithy.PlayOnceAnima();
        // Polls once a frame, for as long as the furnace takes to raise its flag.
        while (!Smithy.IsLv5WaitIorn)
            yield return null;
        npc.UpdateToolSurface(true, Tool.Tongs);
        yield return Perform(TakeIron);
        // Switched on directly, because UpdateToolSurface would hide the tongs.
        npc.toolModles[Tool.HotIron].SetActive(true);
        Smithy.SetTieKuaiState(false);
        yield return Errand(WorkPoint, CarryIron);
        SnapToWorkPoint();
        npc.toolModles[Tool.HotIron].SetActive(false);
        Smithy.SetTieKuai(WorkIndex, true);
    }
}
