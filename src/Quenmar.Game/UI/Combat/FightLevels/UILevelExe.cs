/*
 * Shows how long stones have gathered for the current fight level, how many there are and at what
 * rate, refreshed by a looping timer that OnClose cancels. Both buttons end in Collect, which adds
 * the stones once or twice over, restarts the level's clock if there were any, and closes the
 * panel.
 */
namespace Quenmar;

/// <summary>Hands over the experience stones that the current fight level has yielded, as they are or doubled for an advert.</summary>
public sealed class UILevelExe : UIPopup
{
    private const int AdvertFactor = 2;

    public Label txtTime = null!, txtNum = null!, txtDes = null!;
    public Image imgTime = null!;
    public MyButton BtnClaim = null!, BtnAdsClaim = null!;

    private Timer? timer_RefreshUI;

    private static LevelManager Level => GameEntry.Level;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        BtnClaim.OnClick = () => Collect(1);
        // If the advert reports false, nothing is collected and the panel stays open.
        BtnAdsClaim.OnClick = () => GameEntry.SDK.ShowRewardAds(AdsType.JL_ExpStone, watched =>
        {
            if (watched)
                Collect(AdvertFactor);
        });
        timer_RefreshUI = this.AttachTimer(1f, RefreshUI, isLooped: true);
        RefreshUI();
    }

    protected override void OnClose()
    {
        timer_RefreshUI?.Cancel();
        base.OnClose();
    }

    private static string Rate(string key, LevelData level) => $"{key.AsLocalization()}{level.Exe}/{"分钟".AsLocalization()}";

    private void RefreshUI()
    {
        // Capped so that the bar stops at full: with a limit of 7200, an idle time of 9000 counts
        // as 7200 and fills it to 1.
        int seconds = Math.Min(LevelManager.LongestIdleTime, Level.GetCurLevelExeTime());
        txtTime.Text = GameEntry.Util.Second2Times_2(seconds);
        imgTime.FillAmount = (float)seconds / LevelManager.LongestIdleTime;
        txtNum.Text = Level.GetCurExe().int2String();
        string rate = Rate("生产速度", Level.GetCurLevelData());
        txtDes.Text = !Level.IsPassAllLevel && Level.GetNextLevelData() is { } next ? $"{rate} {Rate("下一关 ", next)} " : rate;
    }

    private void Collect(int factor)
    {
        if (!TryClaim())
            return;
        // Read at the moment of paying and before the clock restarts, so an advert doubles the sum
        // as it stands then: 30 stones give 60.
        int stones = Level.GetCurExe();
        GameEntry.Data.AddExeWater(stones * factor);
        // Collecting nothing keeps the minute that has begun.
        if (stones > 0)
            Level.SetLevelExeTime();
        Close();
    }
}
