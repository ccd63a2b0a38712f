/*
 * Two routines run side by side. StartWork hands over work in half-second ticks and refreshes the
 * bar, while RotateCoroutine plays one stroke after another and turns the planter between them.
 * Both ask CanWork, and the stage follows from WorkRate, so the motion keeps up with the seconds
 * that StartWork hands over.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The planter, who sows, waters, tends and harvests as the crop's cycle goes on, turning a little after each stroke.</summary>
public sealed class PlantAction : WorkStationAction
{
    private const float TickSeconds = 0.5f;
    private const float HarvestSeconds = 3;

    /// <summary>The seconds that one turn takes.</summary>
    private const float duration = 0.2f;

    private const float rotateAngle = -25;

    private static readonly Stage SowSeeds = new("SowSeeds", Tool.SeedBag, UnitEffect.Sowing);
    private static readonly Stage Watering = new("Watering", Tool.WateringCan, UnitEffect.Watering);
    private static readonly Stage Cultivation = new("Cultivation", null, null);
    private static readonly Stage Harvest = new("Harvest", Tool.Sickle, null);

    protected override bool KeepsShownProgress => true;

    public override void DoBuild()
    {
        base.DoBuild();
        // Follows the base call, which clears curAnim; the routine records its own clip there, and
        // a later reset would wipe it.
        Begin(RotateCoroutine());
    }

    protected override IEnumerator StartWork()
    {
        while (true)
        {
            if (CanWork())
                AddWorkTime(TickSeconds);
            ShowProgressSafe(WorkRate);
            yield return CoroutineManager.GetWaitSecStaggered(TickSeconds, 0, 0.1f, 0.05f);
        }
    }

    protected override void SetNpcAnimaName() => SetClips("Walk1", "Run1", "Idle1");

    private Stage CurrentStage()
    {
        float cycle = Workplace.GetWorkTime(WorkIndex);
        // The share of the cycle before the harvest, which takes the last 3 seconds. For a
        // 30-second cycle it is 0.9, so sowing lasts until 0.3, watering until 0.6 and tending
        // until 0.9. A 3-second cycle gives 0 and is all harvest.
        float growing = (cycle - HarvestSeconds) / cycle;
        float rate = WorkRate;
        return rate < growing / 3 ? SowSeeds : rate < growing * 2 / 3 ? Watering : rate < growing ? Cultivation : Harvest;
    }

    private IEnumerator RotateCoroutine()
    {
        npc.PlayAnim(curAnim = Harvest.Clip);
        while (true)
        {
            if (!CanWork())
            {
                PlayIfChanged(Idle);
                yield return CoroutineManager.Staggered(1);
                continue;
            }
            Stage stage = CurrentStage();
            // A stage without a tool passes false, which empties the hands whatever the index.
            npc.UpdateToolSurface(stage.Tool is not null, stage.Tool ?? Tool.OfJob);
            Wait half = Seconds(PlayIfChanged(stage.Clip) / 2);
            yield return half;
            if (stage.Effect is not null)
                npc.effects.PlayVFX(stage.Effect);
            yield return half;
            // Each turn starts from the present rotation, so turns add up: four strokes make -100
            // degrees.
            yield return RotateOverTime(Node.LocalRotation, Node.LocalRotation * Maths.Euler(0, rotateAngle, 0), duration);
        }
    }

    private IEnumerator RotateOverTime(Quaternion start, Quaternion end, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += World.Clock.DeltaTime)
        {
            Node.LocalRotation = Quaternion.Slerp(start, end, elapsed / seconds);
            yield return null;
        }
        // The loop ends before Slerp reaches the end, so it is set here; normalizing keeps
        // rounding errors from growing over many turns.
        Node.LocalRotation = Quaternion.Normalize(end);
    }

    /// <summary>What the planter does, holds and stirs up in one part of the cycle.</summary>
    private sealed record Stage(string Clip, int? Tool, string? Effect);
}
