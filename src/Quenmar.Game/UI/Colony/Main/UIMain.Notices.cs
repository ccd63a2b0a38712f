/*
 * Raises the main screen's passing notices and runs its small clocks. Game events reach the
 * methods here through DoEvent, and OnOpen starts the avatar, shortage and search displays as
 * well. Timed banners hide themselves through ShowFor, while the countdowns are coroutines whose
 * handles are kept in _avatarNotice, _nightClock and _searchClock. Starting a clock stops the one
 * its handle holds, so repeated events don't pile up loops.
 */
using System.Collections;

namespace Quenmar;

// The messages that come and go.
public sealed partial class UIMain
{
    /// <summary>How far to either side of the middle the search's rider enters and leaves.</summary>
    public const float SearchRideReach = 950f;

    private const float BriefNoticeSeconds = 1.5f;
    private const float DeathNoticeSeconds = 10f;
    private const float ReportNoticeSeconds = 60f;
    private const int LastDeathIcon = 4;

    /// <summary>The texts of the causes of death: exhaustion, hunger, illness, heat, despair and an attack.</summary>
    private static readonly string[] DeathKeys = ["成员疲惫死亡", "成员饿死", "成员因病去世", "成员活活热死", "成员抑郁自杀", "成员被袭击身亡"];

    private Routine? _avatarNotice;
    private Routine? _nightClock;
    private Routine? _searchClock;

    /// <summary>Shows the avatar's respawn notice for as long as it is down.</summary>
    public void StartPlayerTime() => Restart(ref _avatarNotice, WatchAvatar());

    private IEnumerator WatchAvatar()
    {
        // The countdown may be set just after the death is announced.
        yield return null;
        ImgArthurDieInfo.SetShown(GameEntry.AI.PlayerCountdownToResurrectionTime > 0);
        ShowTime(txtArthurTime, GameEntry.AI.PlayerCountdownToResurrectionTime);
        // This loop only waits for the end. The text itself moves on when DoEvent handles
        // RefreshArthurTime.
        while (GameEntry.AI.PlayerCountdownToResurrectionTime > 0)
            yield return CoroutineManager.Staggered(1f);
        ImgArthurDieInfo.SetShown(false);
    }

    private void ShowDeathReport()
    {
        if (!GameEntry.Time.IsDay || !RecordDie.NeedReport)
            return;
        RescueReport.ShowFor(ReportNoticeSeconds);
        GameEntry.Audio.PlaySound(Sounds.Report);
    }

    private void ShowDeath(int cause)
    {
        // Cause 5, an attack, has its own text but shares icon 4 through the clamp. A cause
        // outside 0 to 5 still gets the nearest icon, and the label keeps its previous text.
        NpcDieInfoIcon.Sprite = GameEntry.Atlas.LoadIcon($"Img_zy_sw{Math.Clamp(cause, 0, LastDeathIcon)}");
        if (cause >= 0 && cause < DeathKeys.Length)
            txtNpcDieInfoDes.Text = DeathKeys[cause].AsLocalization();
        ImgNpcDieInfo.ShowFor(DeathNoticeSeconds);
        GameEntry.Audio.PlaySound(Sounds.Report);
    }

    private void ShowArrival()
    {
        ImgMeberArrivedfo.ShowFor(BriefNoticeSeconds);
        GameEntry.Audio.PlaySound(Sounds.NewStaff);
    }

    /// <param name="kind">0 for wood, 1 for ice.</param>
    private void ShowShortage(bool lacking, int kind)
    {
        // The children must stand in the order of kind, since the index alone picks the picture.
        // When nothing is lacking the loop is skipped, and the pictures stay as they were while
        // the notice is hidden.
        IReadOnlyList<Node> kinds = ImgMaterialShortage.Node.Children;
        for (int i = 0; lacking && i < kinds.Count; i++)
            kinds[i].SetActive(i == kind);
        ImgMaterialShortage.SetShown(lacking);
    }

    private void ShowNight(bool isDay)
    {
        BtnNight.SetActive(!isDay);
        // CountDownNight never ends by itself, so it must be stopped here at dawn, and also when
        // night is announced twice, or two loops would run.
        _nightClock?.Stop();
        if (!isDay)
            _nightClock = StartRoutine(CountDownNight());
    }

    private IEnumerator CountDownNight()
    {
        while (true)
        {
            ShowTime(txtNightRemainTime, GameEntry.Time.CurTime);
            yield return OneSecond;
        }
    }

    /// <summary>
    /// Both clocks write txtSearchTime, so they share one handle and switching modes stops the
    /// other.
    /// </summary>
    private void ShowSearchClock(bool automatic) => Restart(ref _searchClock, automatic ? CountDownAutoSearch() : CountDownSearch());

    private IEnumerator CountDownSearch()
    {
        while (GameEntry.AI.SupportRemainTime > 0)
        {
            ShowTimeLeft(txtSearchTime, GameEntry.AI.SupportRemainTime);
            yield return CoroutineManager.Staggered(1f);
        }
        // Zero hides the label. This also covers a start with no search under way, when the loop
        // never runs.
        ShowTimeLeft(txtSearchTime, 0);
    }

    private IEnumerator CountDownAutoSearch()
    {
        // A manual countdown that ran out has hidden the label, and the loop below sets only its
        // text.
        txtSearchTime.SetActive(true);
        while (true)
        {
            txtSearchTime.Text = GameEntry.Util.Second2Times(GameEntry.AI.AutoSearchTime);
            yield return CoroutineManager.Staggered(1f);
        }
    }

    /// <summary>A rider gallops in, rears, and rides off to look for survivors.</summary>
    private void ShowSearchTip()
    {
        const float RideSeconds = 0.7f, HaltSeconds = 1.1f;
        // A ride still under way would keep moving the same widget after the reset below. A full
        // ride takes 0.7 + 1.1 + 0.7 = 2.5 seconds.
        SearchInfoBg.KillTweens();
        SearchInfoBg.AnchoredPosition = new Vector2(-SearchRideReach, 0f);
        SearchTips.SetActive(true);
        SearchSp_Tx.Play("ma_run");
        new Sequence(SearchInfoBg)
            .Append(SearchInfoBg.TweenAnchoredPosition(Vector2.Zero, RideSeconds))
            .Call(() => SearchSp_Tx.Play("ma_xia"))
            .Wait(HaltSeconds)
            .Call(() => SearchSp_Tx.Play("ma_run"))
            .Append(SearchInfoBg.TweenAnchoredPosition(new Vector2(SearchRideReach, 0f), RideSeconds))
            .OnComplete(() => SearchTips.SetActive(false));
    }
}
