namespace Quenmar.Playtest;

/// <summary>Keeps each camp's flag where its gatherers find work inside the bonfire's warmth.</summary>
internal sealed class FlagChore(Hands hands) : Chore
{
    /// <summary>Gatherers spread round a flag by about this much.</summary>
    private const float Spread = 14f;

    /// <summary>They stand beside what they work on, and need this much room to the edge of the warmth.</summary>
    private const float Margin = 5f;

    public override float Rest => 30f;

    public override Move? Next()
    {
        // The first minutes belong to the first tasks, and the cold harms nobody yet.
        if (Colony.Train.Level < 2)
            return null;
        foreach (GatheringCamp camp in Colony.Standing.OfType<GatheringCamp>())
        {
            bool isFine = camp.IsSetFlag && Colony.NodesNear(camp, camp.FlagPos).Take(camp.GetMaxWorkNpcCount + 1).All(node => Colony.IsWarm(node, Margin));
            if (isFine)
                continue;
            Vector3 spot = Colony.NodesNear(camp, camp.Node.Position).FirstOrDefault(node => Colony.IsWarm(node, Margin + Spread));
            if (spot == default || Vector3.Distance(spot, camp.FlagPos) < BuildManager.cellSize)
                spot = Colony.Bonfire.Node.Position;
            if (Vector3.Distance(spot, camp.FlagPos) >= BuildManager.cellSize && (!camp.IsSetFlag || !IsAtBonfire(camp)))
                return new Move($"flag of {Colony.Name(camp)} to {spot:0}", () => Plant(camp, spot), IsProgress: false);
        }

        return null;
    }

    private static bool IsAtBonfire(BuildBase camp) => Vector3.Distance(camp.FlagPos, Colony.Bonfire.Node.Position) < BuildManager.cellSize;

    private void Plant(BuildBase camp, Vector3 spot)
    {
        hands.Tap(hands.Open<UIBuilding>(camp).BtnFlag);
        if (GameEntry.IsInGuide)
            return;
        hands.Carry(spot);
        hands.ConfirmPlacement();
    }
}
