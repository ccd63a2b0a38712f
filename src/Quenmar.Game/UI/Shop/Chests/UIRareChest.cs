namespace Quenmar;

/// <summary>The offer of the rare chest.</summary>
public sealed class UIRareChest : ChestOffer
{
    public const int Diamonds = 350;

    public override UIOpenChestData Chest => UIOpenChestData.Rare;
    public override int Price => Diamonds;
}
