/*
 * Shows one of two tabs in the same sheet, starting with the members tab each time it opens.
 * ShowMembers rebuilds the pooled workplace rows and the three head counts, while
 * RefreshAttrbuteDetails reads the colony's averages into bars. Both run as their tab is chosen,
 * and only the head counts follow events while the sheet stays open. GetOneMemberStateBuildingItem
 * searches the rows that ShowMembers made, so it finds nothing before the sheet has opened or
 * after it has closed.
 */
namespace Quenmar;

/// <summary>The survivors overview: who works where on one tab, and how the colony fares on the other.</summary>
public sealed class UIMemberState : UISheet
{
    /// <summary>
    /// The vertical offset shared by the explanation bubbles; the horizontal one is given for each
    /// button.
    /// </summary>
    private const float TooltipRise = 147;

    public readonly PooledRows<MemberStateBuildingItem> items = [];

    // The tabs: a button to choose each, and a marker that replaces it once chosen.
    public MyButton BtnMemberState = null!, BtnAttributeDetails = null!;
    public Widget IsMemberState = null!, IsAttributeDetails = null!;

    public Widget MemberState = null!;
    public ScrollView Buildings = null!;
    public Widget BuildingsContent = null!;
    public Label txtInProgressSurvivorNum = null!, txtUnassignedSurvivorNum = null!, txtUnableToWorkSurvivorNum = null!;
    public MyButton BtnHelp = null!;

    public Widget AttrbuteDetails = null!;

    // The health index comes first and the state index second. Each has an icon and a bar for each of three steps, best first.
    public Image[] LovingHeartStates = [], BodyStates = [], FirstProgresses = [], SecondProgresses = [];
    public Label txtFirstProgressNum = null!, txtSecondProgressNum = null!;
    public MyButton BtnLovingHeartInfo = null!, BtnBodyInfo = null!;

    public Image HungryProgress = null!, SleepProgress = null!, BodyTemperatureProgress = null!;
    public Image ComfortProgress = null!, MoodProgress = null!;
    public MyButton BtnHungryInfo = null!, BtnSleepInfo = null!, BtnBodyTemperatureInfo = null!;
    public MyButton BtnComfortInfo = null!, BtnMoodInfo = null!;

    private static AIManager Colony => GameEntry.AI;

    /// <summary>Scrolls to the first workplace, the bonfire aside, from which a worker could be taken.</summary>
    public MemberStateBuildingItem? GetOneMemberStateBuildingItem()
    {
        // Bonfire rows are in the list but skipped here. The result is null, and nothing scrolls,
        // when no other workplace has anyone assigned.
        MemberStateBuildingItem? row = items.Find(each => each.b_ID != BuildingID.篝火 && Colony.GetNpcIDByHouseID(each.houseID).Count > 0);
        if (row is not null)
            Buildings.CentreOn((Widget)row.Node);
        return row;
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        // An assignment updates the three counts alone; the rows are not rebuilt.
        if (eventID == EventID.NpcAssign)
            RefreshCounts();
    }

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        GameEntry.Audio.PlaySound(Sounds.BuildAppear);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        BtnMemberState.OnClick = ShowMembers;
        BtnAttributeDetails.OnClick = RefreshAttrbuteDetails;
        BtnHelp.OnClick = () => GameEntry.UI.OpenUI<UIPioneerState>();
        // The last argument moves the middle of the bubble sideways from its button, before
        // UITooltip clamps it to the screen. With 253 the bubble sits well to one side, with -152
        // to the other, while the arrow stays at the button.
        Explain(BtnHungryInfo, "饱腹值", "饱腹值说明", 253);
        Explain(BtnSleepInfo, "疲劳值", "疲劳值说明", 78);
        Explain(BtnBodyTemperatureInfo, "温度值", "温度值说明", 78);
        Explain(BtnComfortInfo, "舒适值", "舒适值说明", 33);
        Explain(BtnMoodInfo, "心情值", "心情值说明", -152);
        // The long sentence is itself the localization key, so rewording it here looks up a
        // different entry.
        Explain(BtnLovingHeartInfo, "健康指数", "受饱腹值、疲劳值、温度值影响，如果健康指数过低则员工会生病", 78);
        Explain(BtnBodyInfo, "状态指数", "受舒适值、心情值影响，如果状态指数过低则员工懈怠工作。", -48);
        ShowMembers();
    }

    protected override void OnClose()
    {
        items.Recycle();
        base.OnClose();
    }

    /// <summary>
    /// Position and texts are read at the click, not when the handler is bound, so the bubble
    /// follows wherever the button is by then.
    /// </summary>
    private static void Explain(MyButton button, string titleKey, string textKey, float shift) =>
        button.OnClick = () => GameEntry.UI.OpenUI<UISurvivalStateInfoItemTips>(UILevel.PopUI, new UISurvivalStateInfoItemTipsData
        {
            TipsPos = button.Position,
            Offset = new Vector3(shift, TooltipRise, 0),
            TipsTitle = titleKey.AsLocalization(),
            TipsDes = textKey.AsLocalization(),
        });

    private static void ShowIndex(float index, Label percent, Image[] icons, Image[] bars)
    {
        // Both limits are exclusive: 0.81 gives step 0, exactly 0.8 gives step 1, and exactly 0.5
        // gives step 2.
        int step = index > 0.8f ? 0 : index > 0.5f ? 1 : 2;
        percent.Text = BuildingTexts.Percent(index);
        // Icons are indexed by the count of bars, so each icon array needs at least as many
        // entries as its bar array.
        for (int i = 0; i < bars.Length; i++)
        {
            bars[i].FillAmount = index;
            bars[i].SetActive(i == step);
            icons[i].SetActive(i == step);
        }
    }

    private void SelectTab(bool members)
    {
        // The chosen tab shows its page, its marker and the button of the other tab; its own
        // button is hidden by the second loop.
        foreach (Widget widget in (Widget[])[MemberState, IsMemberState, BtnAttributeDetails])
            widget.SetActive(members);
        foreach (Widget widget in (Widget[])[AttrbuteDetails, IsAttributeDetails, BtnMemberState])
            widget.SetActive(!members);
    }

    private void ShowMembers()
    {
        SelectTab(members: true);
        RefreshCounts();
        // The tab button can bring the player back here without the sheet closing, so the old rows
        // must go first or they would be listed twice.
        items.Recycle();
        foreach (BuildBase build in GameEntry.Build.GetAllBuilds(false))
        {
            // The train, tents and houses get no row; the bonfire does.
            if (build.b_ID is not (BuildingID.火车 or BuildingID.帐篷 or BuildingID.房屋))
                items.Take(BuildingsContent).Init(build.HouseID);
        }
    }

    private void RefreshCounts()
    {
        txtInProgressSurvivorNum.Text = $"{Colony.GetInProcessCount()}";
        txtUnassignedSurvivorNum.Text = $"{Colony.GetUnAssignCount()}";
        txtUnableToWorkSurvivorNum.Text = $"{Colony.GetUnableWorkCount()}";
    }

    private void RefreshAttrbuteDetails()
    {
        SelectTab(members: false);
        ShowIndex(Colony.GetAllAIAverageHealthyValue(), txtFirstProgressNum, LovingHeartStates, FirstProgresses);
        ShowIndex(Colony.GetAllAIAveragePersonalValue(), txtSecondProgressNum, BodyStates, SecondProgresses);
        // These averages go straight into the fill amounts, without the steps and percentages that
        // the two indices get.
        HungryProgress.FillAmount = Colony.GetAllAIAverageHungerValue();
        SleepProgress.FillAmount = Colony.GetAllAIAverageSleepValue();
        BodyTemperatureProgress.FillAmount = Colony.GetAllAIAverageBodyTemperatureValue();
        ComfortProgress.FillAmount = Colony.GetAllAIAverageComfortValue();
        MoodProgress.FillAmount = Colony.GetAllAIAverageMoodValue();
    }
}
