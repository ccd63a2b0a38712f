/*
 * Shows a diamond pack's amount and price and starts its purchase on a tap. The shop calls Init
 * again when a purchase result arrives, which hides the first-purchase decorations of a pack that
 * has been bought.
 */
namespace Quenmar;

/// <summary>The shop's tile of one diamond pack.</summary>
public sealed class IAPDiamondItem : PoolObj
{
    public MyIAPID myIAPID;
    public MyButton BtnBuy = null!;
    public Label txtDiamondNum = null!, txtPrice = null!;

    /// <summary>What is shown only until the first purchase.</summary>
    public List<Widget> NeedHide = [];

    public void Init()
    {
        // The id has to be set before Init; without one the tile is left unfilled and its button
        // unwired.
        if (myIAPID == MyIAPID.None)
        {
            Log.Error("IAPDiamondItem Init Error");
            return;
        }
        NeedHide.ForEach(decoration => decoration.SetActive(!GameEntry.IAP.HasBought(myIAPID)));
        txtDiamondNum.Text = $"{GameEntry.Data.GetMyIAPData(myIAPID)!.Diamond}";
        txtPrice.Text = GameEntry.IAP.GetPrice(myIAPID);
        BtnBuy.OnClick = GetDiamond;
    }

    public void GetDiamond() => GameEntry.IAP.Purchase(myIAPID);
}
