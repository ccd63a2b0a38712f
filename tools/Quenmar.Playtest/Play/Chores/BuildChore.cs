/*
 * Turns the planner's choice into a single move: an upgrade if the choice holds an existing
 * building, or else a new one of the chosen kind. The taps run only when the bot makes the move,
 * and a preview that can't be confirmed is thrown as a mishap, after which the chore rests.
 */
namespace Quenmar.Playtest;

/// <summary>Builds and upgrades what the planner chooses.</summary>
/// <param name="neglectsDefence">Whether it leaves the defence as it stands once the train has level 5.</param>
internal sealed class BuildChore(Hands hands, bool neglectsDefence = false) : Chore
{
    public override Move? Next() => Planner.Choose(neglectsDefence) switch
    {
        null => null,
        { Existing: { } building } => new Move($"upgrade {Colony.Name(building)} to {building.Level + 1}", () => Upgrade(building)),
        var project => new Move($"build {project.Row.EnglishName}", () => Build(project.Row.B_ID)),
    };

    private void Upgrade(BuildBase building)
    {
        UpgradeBlock block = building == Colony.Train ? hands.Open<UITrain>(building).Upgrade : hands.Open<UIBuilding>(building).Upgrade;
        if (block.BtnUpgrade.ActiveInScene)
            hands.Tap(block.BtnUpgrade);
    }

    private void Build(BuildingID kind)
    {
        UIConstructionItem row = hands.Open<UIConstruction>(Hands.Main.BtnBuild).GetItem(kind)!;
        // Leaving here is no mishap, so the chore doesn't rest and may choose the same project at
        // the next look.
        if (!row.btnBuild.ActiveInScene)
            return;
        hands.Tap(row.btnBuild);
        if (Siting.CentreFor(kind) is { } centre)
            hands.Carry(centre);
        if (!GameEntry.Map.canSet)
            throw new MishapException($"the preview of {kind} can't be confirmed at {GameEntry.Map.centrePos}");
        hands.ConfirmPlacement();
    }
}
