namespace Quenmar;

/// <summary>The supply crate: for an advert, the building material that the colony is shortest of.</summary>
public sealed class UISupplyCreate : MapBoxPopup
{
    public Label txtRewardNum = null!;
    public Image RewardIcon = null!;

    public ResourcesType awardType { get; private set; }

    /// <summary>The listed amount, before the trader's bonus.</summary>
    public int count { get; private set; }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        (awardType, count) = ColonyYield.SupplyChest();
        txtRewardNum.Text = count.int2String();
        RewardIcon.Sprite = RewardCode.Sprite((int)awardType);
        BtnGet.OnClick = () => ClaimAfterAdvert(AdsType.JL_SupplyCreate, Grant);
    }

    private void Grant()
    {
        // In decimal, so that a float's rounding can't drop a unit.
        decimal traderBonus = (decimal)GameEntry.Data.GetHeroData(HeroID.贸易大师).CurValue;
        Collect((int)awardType, (int)((1 + traderBonus) * count));
    }
}
