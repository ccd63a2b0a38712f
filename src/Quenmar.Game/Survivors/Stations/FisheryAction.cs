using System.Collections;

namespace Quenmar;

/// <summary>The angler, who walks to the fishery's entrance and fishes from its pier.</summary>
public sealed class FisheryAction : WorkStationAction
{
    private const float TickSeconds = 0.5f;

    protected override Vector3 Entrance(Vector3 slotPosition) => ((Fishery)Workplace).EnterPos.Position;

    protected override IEnumerator StartWork()
    {
        npc.UpdateToolSurface(true);
        PlayIfChanged(Operation);
        while (true)
        {
            OnWork(true, TickSeconds);
            yield return CoroutineManager.Staggered(TickSeconds);
        }
    }
}
