/*
 * Sells the chest that a subclass describes through Chest and Price, then opens UIOpenChest with
 * it and closes itself.
 */
namespace Quenmar;

/// <summary>A pop-up that shows what a chest holds and takes its price.</summary>
public abstract class ChestOffer : UIPopup
{
    public MyButton BtnOpen = null!;

    public abstract UIOpenChestData Chest { get; }

    /// <summary>In diamonds.</summary>
    public abstract int Price { get; }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        BtnOpen.OnClick = Buy;
    }

    protected virtual void Buy()
    {
        if (GameEntry.Data.Diamond < Price)
        {
            GameEntry.Tips.ShowTips("资源不足");
        }
        else if (TryClaim())
        {
            // Diamonds are spent only once TryClaim has succeeded, so a refused claim costs
            // nothing.
            GameEntry.Data.UseDiamond(Price);
            OpenChest();
        }
    }

    protected void OpenChest()
    {
        GameEntry.UI.OpenUI<UIOpenChest>(UILevel.PopUI, Chest);
        CloseNow();
    }
}
