/*
 * Follows one construction site by polling. OnOpen fills in the fixed texts, binds the buttons and
 * starts KeepFresh, which redraws the state and the resource slots between waits. IsNeedResource
 * splits the display into two phases: deliveries with a delete button, then construction with the
 * diamond finish. The panel keeps only the house id and looks the site up again when it needs it,
 * so a missing site is logged and that step skipped. A matching BuildUnlock event stops the loop
 * and closes the panel.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The panel of a construction site: its deliveries, then its progress with the diamond finish.</summary>
public sealed class UIBuildingUnlock : BuildingSheet
{
    /// <summary>The children of a resource's slot.</summary>
    private const int WaitingMark = 0, DeliveredMark = 1, ResourceIcon = 2, DeliveredTick = 3;

    public Label txtBuildingName = null!, txtBuildingLv = null!, txtTeamNum = null!;
    public Image BuildingIcon = null!;

    /// <summary>The fills of the delivery bar and of the construction bar.</summary>
    public Image Progress = null!, imgFinishProgress = null!;

    /// <summary>
    /// The delivery text is a percentage, the construction text a time.
    /// </summary>
    public Label txtProgress = null!, txtFinishProgress = null!;

    /// <summary>A slot for each resource that the site needs.</summary>
    public Widget[] imgResArray = [];

    /// <summary>The diamond finish, and its look while the diamonds are short.</summary>
    public Button BtnSpeedUp = null!, BtnUnSpeedUp = null!;

    /// <summary>
    /// Both get the same price, as either button may be the one that shows.
    /// </summary>
    public Label txtSpeedUpDiamondNum = null!, txtUnSpeedUpDiamondNum = null!;
    public Button BtnDel = null!;

    /// <summary>
    /// The running KeepFresh loop, or null until an opening has found its site.
    /// </summary>
    private Routine? IECoroutine;

    /// <summary>The site that is shown.</summary>
    public int houseID { get; private set; }

    public override void DoEvent(EventID eventID, object[] param)
    {
        // The panel closes only when the event names this site and its second parameter is false.
        if (eventID != EventID.BuildUnlock || (int)param[0] != houseID || (bool)param[1])
            return;

        IECoroutine?.Stop();
        Close();
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        houseID = ((UIBuildingUnlockData)data!).HouseID;
        // Without a site the opening ends here, before the handlers are bound or a new loop
        // starts.
        if (FindSite("RrfreshUI") is not { } site)
            return;

        txtBuildingName.Text = site.b_Data.Name.AsLocalization();
        txtBuildingLv.Text = site.Level.AsLevel();
        BuildingIcon.Sprite = BuildingTexts.Picture(site);
        BtnSpeedUp.OnClick = DoSpeedUp;
        BtnUnSpeedUp.OnClick = RefuseSpeedUp;
        BtnDel.OnClick = DoDelete;
        // The panel can be opened again while an earlier loop still runs; without this stop, two
        // loops would redraw it.
        IECoroutine?.Stop();
        IECoroutine = StartRoutine(KeepFresh());
    }

    private static void RefuseSpeedUp() => GameEntry.Tips.ShowTips("当前没有足够的钻石可以快速建筑");

    /// <summary>
    /// The operation only labels the log entry. Callers must handle null themselves.
    /// </summary>
    private BuildBase? FindSite(string operation)
    {
        BuildBase? site = Build.GetBuildByHouseID(houseID, false);
        if (site is null)
            Log.Error($"UIBuildingUnlockData=>{operation} 发生错误");
        return site;
    }

    private IEnumerator KeepFresh()
    {
        // The loop has no end of its own and runs until it is stopped from outside. It draws
        // before it waits, so a new panel isn't left blank for the first interval, and a missing
        // site costs only that pass.
        while (true)
        {
            if (FindSite("RrfreshUI") is { } site)
            {
                RefreshState(site);
                RefreshResources(site);
            }

            yield return CoroutineManager.GetWaitSecStaggered(1);
        }
    }

    private void RefreshState(BuildBase site)
    {
        bool delivering = site.IsNeedResource;
        BtnDel.SetActive(delivering);
        Progress.Parent!.SetActive(delivering);
        imgFinishProgress.Parent!.SetActive(!delivering);
        // While deliveries are due neither diamond button shows; after that, CanFinishByDiamond
        // picks exactly one of the two.
        BtnSpeedUp.SetActive(!delivering && site.CanFinishByDiamond);
        BtnUnSpeedUp.SetActive(!delivering && !site.CanFinishByDiamond);
        txtTeamNum.Text = $"{site.GetCurEmployeeCount}/{BuildBase.ItPoints_BuildCount}";
        if (delivering)
        {
            Progress.FillAmount = site.GetBuildProcessRate();
            txtProgress.Text = BuildingTexts.Percent(Progress.FillAmount);
            return;
        }

        imgFinishProgress.FillAmount = site.GetBuildTimeRate();
        // The cast drops the fraction, so 59.9 is shown as 59 seconds.
        txtFinishProgress.Text = GameEntry.Util.Second2TimesFull((int)site.GetBuildTime());
        txtSpeedUpDiamondNum.Text = txtUnSpeedUpDiamondNum.Text = site.CurFinishDiamond.int2String();
    }

    private void RefreshResources(BuildBase site)
    {
        List<(ResourcesType Type, int Target, bool Done)> deliveries = site.GetBuildProcess();
        foreach ((int i, Widget slot) in imgResArray.Index())
        {
            // With 4 slots and 2 deliveries, slots 2 and 3 are hidden and skipped, which keeps
            // deliveries[i] in range. Deliveries beyond the last slot aren't shown.
            slot.SetActive(i < deliveries.Count);
            if (!slot.ActiveSelf)
                continue;

            // Once the site needs no more resources, each slot counts as delivered, whatever its
            // own flag says.
            bool done = deliveries[i].Done || !site.IsNeedResource;
            slot.Children[WaitingMark].SetActive(!done);
            slot.Children[DeliveredMark].SetActive(done);
            slot.Children[DeliveredTick].SetActive(done);
            ((Image)slot.Children[ResourceIcon]).Sprite = GameEntry.Atlas.LoadIcon(deliveries[i].Type);
        }
    }

    private void DoSpeedUp()
    {
        if (FindSite(nameof(DoSpeedUp)) is not { } site)
            return;

        // Asked again at the click, because the buttons reflect the last redraw and the answer may
        // have changed since.
        if (site.CanFinishByDiamond)
            site.UnlockOrUpgradeFinishByDiamond();
        else
            RefuseSpeedUp();
    }

    private void DoDelete()
    {
        // Unlike a finished building, a site is deleted without a confirmation.
        GameEntry.Event.Send(EventID.BuildDelete, houseID);
        CloseNow();
    }
}
