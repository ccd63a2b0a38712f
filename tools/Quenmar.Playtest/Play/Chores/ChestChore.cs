namespace Quenmar.Playtest;

/// <summary>Opens the chests that lie on the map.</summary>
internal sealed class ChestChore(Hands hands, AdvertBudget adverts) : Chore
{
    public override float Rest => 5f;

    public override Move? Next()
    {
        // The supply crate opens only for an advert.
        SupplyBox? chest = GameEntry.Build.box_Technology
            ?? (adverts.Allows(typeof(UISupplyCreate)) ? GameEntry.Build.box_Res : null)
            ?? World.Current.Find(BuildManager.RewardChestName)?.Get<SupplyBox>();
        return chest is null ? null : new Move($"open the {chest.type} chest", () => Open(chest), IsProgress: false);
    }

    private void Open(SupplyBox chest)
    {
        hands.TapOnMap(chest.Node);
        hands.Until(() => PopUps.AnyOpen, "the chest's panel");
    }
}
