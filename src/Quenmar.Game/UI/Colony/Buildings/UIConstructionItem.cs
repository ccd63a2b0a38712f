namespace Quenmar;

/// <summary>A row of the build menu: one kind, how many stand and may stand, and what the next one costs.</summary>
public sealed class UIConstructionItem : PoolObj
{
    private const string PlainButtonName = "BtnBuild";

    /// <summary>The bonfire level whose range reaches each dig site.</summary>
    private static readonly int[] BonfireLevelForMine = [6, 7];

    public BuildingID b_ID;
    public Image BuildIcon = null!;
    public Label txtBuildName = null!, txtBuildDes = null!, txtBuildCount = null!;

    /// <summary>Names the train level that first allows the kind.</summary>
    public Label txtUnlockNeed = null!;

    /// <summary>Says that no more may be built.</summary>
    public Label txtLimitDes = null!;

    /// <summary>The build button, and its look while the costs aren't covered.</summary>
    public Button btnBuild = null!, btnBuildGray = null!;

    /// <summary>The parent of the costs.</summary>
    public Widget rtResParent = null!;

    private readonly PooledRows<UIConstructionResItem> items = [];

    private static BuildManager Build => GameEntry.Build;

    public void Init(BuildingID b_ID)
    {
        this.b_ID = b_ID;
        BuildingData row = GameEntry.Data.GetBuildingData(b_ID);
        txtBuildName.Text = row.Name.AsLocalization();
        txtBuildDes.Text = row.Des.AsLocalization();
        BuildIcon.Sprite = BuildingTexts.Picture(row.Icon);
        btnBuild.Name = GuideButtonName(b_ID) ?? PlainButtonName;
        btnBuild.OnClick = OnBtnBuildClicked;
        btnBuildGray.OnClick = OnBtnBuildGrayClicked;
        RefreshUI();
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshResData)
            RefreshUI();
    }

    public override void OnRecycle()
    {
        items.Recycle();
        btnBuild.OnClick = btnBuildGray.OnClick = null;
        base.OnRecycle();
    }

    /// <summary>The name by which a guide that is still to come finds the kind's build button.</summary>
    private static string? GuideButtonName(BuildingID kind) => kind switch
    {
        BuildingID.伐木场 when !GuideProgress.IsBeginnerFinished => "GuideBuidBtn",
        BuildingID.餐厅 when !GuideProgress.IsBeginnerFinished => "GuideBuidBtnCateen",
        BuildingID.帐篷 when !GuideProgress.IsBeginnerFinished => "GuideBuidBtnTent",
        BuildingID.净水器 when !GuideProgress.IsBeginnerFinished => "GuideBuidBtnWater",
        BuildingID.狩猎营地 when !GuideProgress.IsBeginnerFinished => "GuideBuidBtnHunter",
        BuildingID.枪塔 when GuideProgress.IsPending(GuideID.IntrusionGuidance_1) => "GuideBuidBtnGunTower",
        BuildingID.麦田 when GuideProgress.IsPending(GuideID.TemperatureGuidance_1) => "GuideBuidBtnWheatField",
        BuildingID.酿酒屋 when GuideProgress.IsPending(GuideID.TemperatureGuidance_2) => "GuideBuidBtnWinery",
        BuildingID.温室 when GuideProgress.IsPending(GuideID.MoodGuidance_1) => "GuideBuidBtnGreenhouse",
        BuildingID.咖啡炉 when GuideProgress.IsPending(GuideID.MoodGuidance_2) => "GuideBuidBtnCoffeeStove",
        _ => null,
    };

    private static void OnBtnBuildGrayClicked() => GameEntry.Tips.ShowTips("当前资源不足，无法建筑");

    private void RefreshUI()
    {
        (int count, int cap) = (Build.GetBuildCount(b_ID), Build.GetBuildCurMaxCount(b_ID));
        bool isComplete = Build.IsFullBuildCount(b_ID);
        bool hasRoom = !isComplete && count < cap;
        bool isLocked = !isComplete && cap == 0;

        // Without a lumber camp there is no wood to pay for one.
        bool affordable = Build.CanDoUnlock(b_ID) || (b_ID == BuildingID.伐木场 && Build.GetBuildsByResType(ResourcesType.木材).Count == 0);

        txtBuildCount.Text = $"<color=#ff634e>{count}</color>/{Math.Max(cap, 1)}";
        BuildIcon.Grey = !hasRoom;
        btnBuild.SetActive(hasRoom && affordable);
        btnBuildGray.SetActive(hasRoom && !affordable);
        txtLimitDes.SetActive(!hasRoom && !isLocked);
        txtLimitDes.Text = "已达到上限".AsLocalization();
        txtUnlockNeed.SetActive(isLocked);
        if (isLocked)
            txtUnlockNeed.Text = "火车Lv.** 解锁".AsLocalization().Replace("**", Build.CurLimitLevel(b_ID).ToString());

        items.Recycle();
        rtResParent.SetActive(hasRoom);
        if (!hasRoom)
            return;

        foreach (BuildData cost in GameEntry.Data.GetBuildingUnlockBuildData(b_ID, count))
        {
            items.Take(rtResParent).Init_2((ResourcesType)cost.ID, Build.GetResCount(cost.ID), cost.Target);
        }
    }

    private void OnBtnBuildClicked()
    {
        if (b_ID == BuildingID.铁矿场 && Build.Bonfire.Level < BonfireLevelForMine.ElementAtOrDefault(Build.GetBuildCount(b_ID)))
        {
            GameEntry.Tips.ShowTips("当前氧气范围没有覆盖到");
            return;
        }

        GameEntry.Map.EnableBuild(b_ID);
        GameEntry.UI.CloseUI<UIConstruction>();
    }
}
