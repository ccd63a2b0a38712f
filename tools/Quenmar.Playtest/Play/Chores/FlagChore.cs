namespace Quenmar.Playtest;

/// <summary>Keeps each camp's flag where its gatherers find work inside the bonfire's warmth.</summary>
internal sealed class FlagChore(Hands hands) : Chore
{
    private const int GrovesTried = 8;

    /// <summary>Gatherers stand beside what they work on, and need this much room to the edge of the warmth.</summary>
    private const float Margin = 5f;

    public override float Rest => 20f;

    public override Move? Next()
    {
        // The first minutes belong to the first tasks, and the cold harms nobody yet.
        if (Colony.Train.Level < 2)
            return null;
        foreach (GatheringCamp camp in Colony.Standing.OfType<GatheringCamp>())
        {
            if (camp.IsSetFlag && WorkIsWarm(camp, camp.FlagPos))
                continue;

            // Failing a grove that lies wholly in the warmth, a flag on the bonfire leads to the warmest work there is.
            Vector3 spot = Colony.NodesNear(camp.b_ID, camp.Node.Position).Take(GrovesTried)
                .FirstOrDefault(node => WorkIsWarm(camp, node), Colony.Bonfire.Node.Position);
            if (!camp.IsSetFlag || Vector3.Distance(spot, camp.FlagPos) >= BuildManager.cellSize)
                return new Move($"flag of {Colony.Name(camp)} to {spot:0}", () => Plant(camp, spot), IsProgress: false);
        }

        return null;
    }

    private static bool WorkIsWarm(BuildBase camp, Vector3 flag) =>
        Colony.NodesNear(camp.b_ID, flag).Take(2 * camp.GetMaxWorkNpcCount).All(node => Colony.IsWarm(node, Margin));

    private void Plant(BuildBase camp, Vector3 spot)
    {
        hands.Tap(hands.Open<UIBuilding>(camp).BtnFlag);
        if (GameEntry.IsInGuide)
            return;
        hands.Carry(spot);
        hands.ConfirmPlacement();
    }
}
