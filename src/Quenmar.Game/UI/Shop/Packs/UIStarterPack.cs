/*
 * Fills the panel on opening from the code and amount pairs of the starter pack. Their order
 * matters: the first gives the icon, and the amounts go to the resource, tech coin and diamond
 * labels in turn.
 */
namespace Quenmar;

/// <summary>Presents the starter pack, whose contents follow the colony's production.</summary>
public sealed class UIStarterPack : UIPopup
{
    public Image ResIcon = null!;
    public Label txtResNum = null!, txtTechCoinNum = null!, txtDiamondNum = null!;

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        (int Code, int Amount)[] contents = IAPManager.Contents(MyIAPID.新手礼包);
        ResIcon.Sprite = RewardCode.Sprite(contents[0].Code);
        foreach ((Label label, (_, int amount)) in ((Label[])[txtResNum, txtTechCoinNum, txtDiamondNum]).Zip(contents))
            label.Text = amount.int2String();
    }
}
