/*
 * Turns the offer's type into an advert placement, a reward and pictures, and pays once the
 * advert's claim goes through. OnOpen stores the offer, stops the bubble on UIMain and lets
 * Refresh fill the fields that Grant later reads. Every way out runs through Close, which reports
 * the offer's end to UIMain.
 */
namespace Quenmar;

/// <summary>The advert bubble's offer: food, wood, diamonds or faster walking. Closing it ends the offer, taken or not.</summary>
public sealed class UISpeedup : UIPopup
{
    private const int OfferedDiamonds = 20;

    private AdType _offer = AdType.None;
    private AdsType CurType = AdsType.JL_SpeedUp;
    /// <summary>
    /// Stays at Nothing for the walking offer, which hides the reward's icon and number and keeps
    /// Grant from sending a reward.
    /// </summary>
    private int _rewardCode = RewardCode.Nothing;
    /// <summary>
    /// Set only when the walking offer is granted; goods leave it false even after their advert.
    /// </summary>
    private bool watchAd;

    public Label txtTitle = null!, txtDes = null!, txtRewardNum = null!, txtSpeedUpDes = null!;
    public Image DesIcon = null!, RewardIcon = null!;
    public Button BtnGet = null!;

    public int rewardCount { get; private set; }

    public override void Close()
    {
        // Close can be called again while the pop-up is already closing, and UIMain should hear of
        // the offer's end once.
        if (!IsClosing)
            GameEntry.UI.GetUI<UIMain>()?.ClickAds(_offer, watchAd);
        base.Close();
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        _offer = (data as UISpeedupData ?? new()).type;
        GameEntry.UI.GetUI<UIMain>()?.StopAds();
        Refresh();
        // Grant runs through ClaimAfterAdvert, with the placement that Refresh has chosen by the
        // time of the tap.
        BtnGet.OnClick = () => ClaimAfterAdvert(CurType, Grant);
    }

    private void Refresh()
    {
        txtTitle.Text = _offer.ToString().AsLocalization();
        txtDes.Text = $"{_offer}描述".AsLocalization();
        switch (_offer)
        {
            case AdType.自然馈赠:
                ShowGoods(AdsType.JL_Meat, RewardCode.Food, ColonyYield.Offer(ResourcesType.食物), "Img_gg_rou2", "Img_gg_rou");
                break;
            case AdType.森林之星:
                ShowGoods(AdsType.JL_Wood, RewardCode.Wood, ColonyYield.Offer(ResourcesType.木材), "Img_gg_mt2", "Img_gg_mt");
                break;
            case AdType.钻石奖励:
                ShowGoods(AdsType.JL_Diamonds, RewardCode.Diamonds, OfferedDiamonds, "Img_gg_zs2", "Img_gg_zs");
                break;
            // No goods here, so CurType keeps its first value, JL_SpeedUp, and the reward stays at
            // Nothing.
            case AdType.疾步如飞:
                DesIcon.Sprite = GameEntry.Atlas.LoadIcon("Img_gg_xz");
                txtSpeedUpDes.Text = "移动速度x200%(持续5分钟)".AsLocalization();
                break;
        }
        txtSpeedUpDes.SetActive(_offer == AdType.疾步如飞);
        txtRewardNum.SetActive(_rewardCode != RewardCode.Nothing);
        RewardIcon.SetActive(_rewardCode != RewardCode.Nothing);
    }

    /// <summary>
    /// Stores the amount as well as showing it, so Grant pays exactly the number on the screen.
    /// </summary>
    private void ShowGoods(AdsType placement, int code, int amount, string picture, string icon)
    {
        (CurType, _rewardCode, rewardCount) = (placement, code, amount);
        DesIcon.Sprite = GameEntry.Atlas.LoadIcon(picture);
        RewardIcon.Sprite = GameEntry.Atlas.LoadIcon(icon);
        txtRewardNum.Text = amount.int2String();
    }

    private void Grant()
    {
        // Must be set before Close, which passes it to UIMain.
        watchAd = _offer == AdType.疾步如飞;
        if (_rewardCode != RewardCode.Nothing)
            GameEntry.Event.Send(EventID.AddReward, _rewardCode, rewardCount);
        Close();
    }
}
