/*
 * Offers either a new search or an advert that completes the running one, depending on the
 * colony's support state. OnOpen fixes needCount and starts a countdown, which updates the time
 * until none is left and then lets Refresh choose the button again. Both actions must pass
 * TryClaim before they change the colony and close the popup.
 */
using System.Collections;

namespace Quenmar;

/// <summary>Shows how many beds are free, and starts a search for survivors or finishes one after an advert.</summary>
public sealed class UISearchForSurvivors : UIPopup
{
    public Label txtPersonnelNum = null!;
    public Image TimeProgress = null!;
    public Label txtFindTimeNum = null!;
    public MyButton BtnStartSearch = null!;
    public MyButton BtnAdsSearch = null!;

    private int needCount;
    private Routine? _countdown;

    private static AIManager Colony => GameEntry.AI;

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        BtnStartSearch.OnClick = StartSearch;
        BtnAdsSearch.OnClick = () => GameEntry.SDK.ShowRewardAds(AdsType.JL_Search, FinishSearch);
        // A negative count is shown as +0 and cannot start a search.
        needCount = Math.Max(0, Colony.GetSuppotNpcCount());
        txtPersonnelNum.Text = $"+{needCount}";
        Refresh();
        _countdown?.Stop();
        // Starts after Refresh, which would otherwise overwrite the remaining time with zero.
        _countdown = StartRoutine(CountDown());
    }

    private void Refresh()
    {
        bool canRush = Colony.IsSupporting && Colony.SupportRemainCount <= 0;
        BtnStartSearch.SetActive(!canRush);
        BtnAdsSearch.SetActive(canRush);
        ShowTime(0, 0);
    }

    private void ShowTime(int seconds, float progress)
    {
        txtFindTimeNum.Text = GameEntry.Util.Second2Times_1(seconds);
        TimeProgress.FillAmount = progress;
    }

    private IEnumerator CountDown()
    {
        while (Colony.SupportRemainTime > 0)
        {
            ShowTime(Colony.SupportRemainTime, Colony.CurSuppotProgress);
            yield return CoroutineManager.Staggered(1);
        }
        // Also reached at once when no time was left to begin with.
        Refresh();
    }

    private void StartSearch()
    {
        if (!TryClaim())
            return;
        if (needCount > 0 && Colony.SupportRemainCount <= 0)
        {
            Colony.DoSuppot();
            GameEntry.Event.Send(EventID.ShowResearchTime);
        }
        else
        {
            GameEntry.Tips.ShowTips("当前人口是满员状态");
        }
        Close();
    }

    private void FinishSearch(bool watched)
    {
        // The order matters: an advert that was not watched leaves the claim untried and the popup
        // open.
        if (!watched || !TryClaim())
            return;
        Colony.CompleteSupport();
        Close();
    }
}
