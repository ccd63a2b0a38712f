namespace Quenmar;

/// <summary>The offer of the normal chest, which an advert opens a few times a day and diamonds after that.</summary>
public sealed class UINormalChest : ChestOffer
{
    public const int Diamonds = 50;

    /// <summary>The name by which the guide finds an offer's open button.</summary>
    public const string OpenName = "ChestOfferOpen";

    public NormalChestPrice PriceTag = null!;

    public override UIOpenChestData Chest => UIOpenChestData.Normal;
    public override int Price => Diamonds;

    /// <summary>Opens the hero guide's chest, which costs nothing.</summary>
    public void GuideClickedOpen() => Claim(OpenChest);

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        PriceTag.Refresh();
    }

    protected override void Buy()
    {
        if (GameEntry.IAP.DailyChestTime <= 0)
        {
            base.Buy();
            return;
        }
        ClaimAfterAdvert(AdsType.JL_OpenChest, () =>
        {
            GameEntry.IAP.DailyChestTime--;
            OpenChest();
        });
    }
}
