namespace Quenmar;

/// <summary>Presents the starter pack, whose contents follow the colony's production, and sells it once.</summary>
public sealed class UIStarterPack : UIPopup
{
    public const MyIAPID Product = MyIAPID.新手礼包;

    public Image ResIcon = null!;
    public Label txtResNum = null!, txtTechCoinNum = null!, txtDiamondNum = null!, txtPrice = null!;
    public MyButton BtnBuy = null!;
    public Widget Owned = null!;

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.IAPResultAfter && param is [true, Product])
            Close();
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        (int Code, int Amount)[] contents = IAPManager.Contents(Product);
        ResIcon.Sprite = RewardCode.Sprite(contents[0].Code);
        foreach ((Label label, (_, int amount)) in ((Label[])[txtResNum, txtTechCoinNum, txtDiamondNum]).Zip(contents))
            label.Text = amount.int2String();
        txtPrice.Text = GameEntry.IAP.GetPrice(Product);
        bool owned = GameEntry.IAP.HasBought(Product);
        Owned.SetActive(owned);
        BtnBuy.SetActive(!owned);
        BtnBuy.OnClick = () => GameEntry.IAP.Purchase(Product);
    }
}
