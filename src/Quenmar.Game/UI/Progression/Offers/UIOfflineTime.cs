namespace Quenmar;

/// <summary>What the colony earned while the player was away. Only a claim closes it, never a stray tap.</summary>
public sealed class UIOfflineTime : UIPopup
{
    /// <summary>Either claim pays the listed amounts this many times.</summary>
    private const int PayoutFactor = 2;

    private const int SecondsPerHour = 3600;

    private int curMin;

    public Image Progress = null!;

    /// <summary>The longest absence that counts.</summary>
    public Label txtTime = null!;

    public Label txtDes = null!;
    public Widget ResItemsContent = null!;

    /// <summary>What stands in the list's place when the colony has no surplus.</summary>
    public Widget NothingEarned = null!;

    public Button BtClaim = null!, BtAdsClaim = null!;

    public PooledRows<OfflineRewardItem> items { get; } = [];

    protected override string OpeningSound => Sounds.BuildAppear;

    public void OnBtnCloseClicked() => CloseNow();

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        Mask.OnClick = null;
        BtClaim.OnClick = () => Claim(Grant);
        BtAdsClaim.OnClick = () => ClaimAfterAdvert(AdsType.JL_OfflineTime, Grant);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        float counted = (data as UIOfflineTimeData)?.offlineTime ?? 0f;
        int away = GameEntry.OffLine.OffLineTimeReally, cap = GameEntry.OffLine.maxTime;
        txtDes.Text = "你已离线时间".AsLocalization()
            .Replace("**", $"{away / SecondsPerHour}").Replace("$$", $"{away % SecondsPerHour / 60}");
        txtTime.Text = $"{cap / SecondsPerHour}h";
        curMin = (int)counted / 60;
        Progress.FillAmount = counted / cap;

        items.Recycle();
        foreach ((ResourcesType type, int amount) in ColonyYield.WhileAway(curMin))
            items.Take(ResItemsContent).Init(type, amount);
        ResItemsContent.SetActive(items.Count > 0);
        NothingEarned.SetActive(items.Count == 0);
    }

    protected override void OnClose()
    {
        items.Recycle();
        base.OnClose();
    }

    private void Grant()
    {
        foreach ((ResourcesType type, int amount) in ColonyYield.WhileAway(curMin))
            GameEntry.Event.Send(EventID.AddReward, (int)type, PayoutFactor * amount);
        OnBtnCloseClicked();
    }
}
