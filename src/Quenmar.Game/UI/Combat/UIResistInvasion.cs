/*
 * Pays out the chest that comes with the panel's data. OnOpen reads its first two rewards, the
 * resource and then the diamonds, and ties the buttons to Collect with a factor of 1 or 3. Collect
 * sends both rewards as AddReward events, passes the chest to ClickBox and closes the panel.
 */
namespace Quenmar;

/// <summary>The chest of a won invasion: a resource and diamonds, or three times as much for an advert.</summary>
public sealed class UIResistInvasion : UIPopup
{
    private const int AdvertFactor = 3;

    private SupplyBox? _box;

    public Label txtTitle = null!;
    public Widget PoliceBox = null!;
    public Widget HunterBox = null!;
    public Label txtDiamondNum = null!;
    public Label txtExtraRewardNum = null!;
    public Image ExtraRewardIcon = null!;
    public Button BtnGet = null!;
    public Button BtnAdsGet = null!;

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        _box = (data as UIResistInvasionData)?.box;
        // Fails when there is no box, no monster data or fewer than two rewards, and then the
        // labels and buttons are left as they were. Rewards after the second are ignored.
        if (_box?.monsterData?.Rewards is not [var resource, var diamonds, ..])
            return;
        bool police = _box.type == BoxType.DefensePolice;
        txtTitle.Text = (police ? "警察宝箱" : "赏金猎人宝箱").AsLocalization();
        PoliceBox.SetActive(police);
        HunterBox.SetActive(!police);
        ExtraRewardIcon.Sprite = RewardCode.Sprite(int.Parse(resource.ID));
        txtExtraRewardNum.Text = GameEntry.Util.Num2String(resource.Target);
        txtDiamondNum.Text = diamonds.Target.ToString();
        BtnGet.OnClick = () => Claim(() => Collect(resource, diamonds, 1));
        BtnAdsGet.OnClick = () => ClaimAfterAdvert(AdsType.JL_InvasionChest, () => Collect(resource, diamonds, AdvertFactor));
    }

    private void Collect(ConditionData resource, ConditionData diamonds, int factor)
    {
        // With 200 of the resource and 10 diamonds, the advert's factor sends 600 and 30.
        GameEntry.Event.Send(EventID.AddReward, int.Parse(resource.ID), resource.Target * factor);
        GameEntry.Event.Send(EventID.AddReward, RewardCode.Diamonds, diamonds.Target * factor);
        // The box can't be null here, since OnOpen sets the buttons that lead here only after
        // finding rewards in it.
        GameEntry.Build.ClickBox(_box!);
        Close();
    }
}
