namespace Quenmar;

/// <summary>The offer of the golden chest.</summary>
public sealed class UIGoldenChest : ChestOffer
{
    public const int Diamonds = 800;

    public override UIOpenChestData Chest => UIOpenChestData.Golden;
    public override int Price => Diamonds;
}
