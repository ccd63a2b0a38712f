/*
 * Draws one finished building on a panel that can be reused for another. OnOpen takes the house id
 * from the panel data, looks the building up, binds the buttons and draws everything; DoEvent then
 * redraws just the parts that an event touches. The refresh methods and button handlers read
 * houseID and _build, so both must be set before any of them runs. Worker slots and gains are
 * pooled rows, recycled before each redraw and again on closing. The building's range is shown and
 * hidden through BuildRadius events that carry the house id.
 */
namespace Quenmar;

/// <summary>The panel of a finished building: its figures, workers, upgrade and store, and moving or deleting it.</summary>
public sealed partial class UIBuilding : BuildingSheet
{
    public Label txtBuildingTitle = null!, txtBuildingLv = null!;
    public Image BuildingIcon = null!;
    public Label txtBuildingDes = null!;
    public Button BtnDel = null!, BtnFlag = null!, BtnMove = null!;

    /// <summary>From its second child on, has a group of figures for each kind, named after the kind.</summary>
    public Widget AttributeBg = null!;

    public Widget SurvivorBg = null!, SurvivorContent = null!;
    public Button BtnAddSurvivor = null!, BtnReduceSurvivor = null!;

    /// <summary>The upgrade blocks of an ordinary building and of the bonfire.</summary>
    public UpgradeBlock UpgradeBg = null!, UpgradeBonfireBg = null!;

    /// <summary>The parents of the next level's gains.</summary>
    public Widget Promotes = null!, BonfirePromotes = null!;

    /// <summary>The bonfire's range now and after the upgrade.</summary>
    public Label txtCurDistance = null!, txtNextDistance = null!;

    public Widget MaxLevelBg = null!;
    public Image BuildingMaxLevelIcon = null!;

    public Widget StorageBg = null!;
    public Label txtStorage = null!, txtStorageNum = null!;
    public Image StorageIcon = null!;

    private readonly PooledRows<MemberStateSurvivorsItem> SurvivorsItems = [];
    private readonly PooledRows<UIPromoteItem> items_Promote = [];
    /// <summary>
    /// Assigned in OnOpen. b_Data, IsBonfire and Upgrade read through it and would throw before
    /// then.
    /// </summary>
    private BuildBase _build = null!;

    /// <summary>The building that is shown.</summary>
    public int houseID { get; private set; }

    /// <summary>
    /// These four each name a fixed block, whereas Upgrade follows the kind of the shown building.
    /// </summary>
    public Button BtnUpgrade => UpgradeBg.BtnUpgrade;
    public Button BtnUpgradeGray => UpgradeBg.BtnUpgradeGray;
    public Button BtnBonfireUpgrade => UpgradeBonfireBg.BtnUpgrade;
    public Button BtnBonfireUpgradeGray => UpgradeBonfireBg.BtnUpgradeGray;

    /// <summary>The upgrade block that this building uses.</summary>
    public UpgradeBlock Upgrade => IsBonfire ? UpgradeBonfireBg : UpgradeBg;

    private BuildingData b_Data => _build.b_Data;
    private bool IsBonfire => _build.b_ID == BuildingID.篝火;
    /// <summary>
    /// Asks the AI manager anew on each read, so RefreshWorkers copies it once and draws all slots
    /// from the same number.
    /// </summary>
    private int Workers => GameEntry.AI.GetNpcIDByHouseID(houseID).Count;

    /// <summary>
    /// BuildUpgrade and BuildDelete carry the house id in param[0], but NpcAssign carries it in
    /// param[2]. Events about other buildings match no case and are ignored.
    /// </summary>
    public override void DoEvent(EventID eventID, object[] param)
    {
        switch (eventID)
        {
            // The stock is shared by the colony, so this case has no house id to compare.
            case EventID.RefreshResData:
                if (Upgrade.IsLive)
                    Upgrade.RefreshRequirements();
                RefreshStorage();
                break;
            case EventID.BuildUpgrade when (int)param[0] == houseID:
                RefreshUI();
                break;
            case EventID.NpcAssign when (int)param[2] == houseID:
                RefreshWorkers();
                RefreshAttributes();
                break;
            case EventID.BuildDelete when (int)param[0] == houseID:
                CloseNow();
                break;
        }
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        // A panel that is reused still holds the previous id. ShowRange sends whatever houseID
        // holds, so the old range must be hidden before the id is overwritten. On the first
        // opening the id is 0 and nothing is sent.
        if (houseID != 0)
            ShowRange(false);
        houseID = ((UIBuildingData)data!).HouseID;
        _build = Build.GetBuildByHouseID(houseID)!;
        // Upgrade chooses its block by the building's kind, so _build has to be assigned first.
        Upgrade.Bind(_build, OnBtnUpgradeGrayClicked);
        BtnMove.OnClick = OnBtnMoveClicked;
        BtnFlag.OnClick = OnBtnFlagClicked;
        BtnDel.OnClick = OnBtnDelClicked;
        BtnAddSurvivor.OnClick = OnBtnAddClicked;
        BtnReduceSurvivor.OnClick = OnBtnReduceClicked;
        RefreshUI();
        ShowRange(true);
    }

    protected override void OnClose()
    {
        SurvivorsItems.Recycle();
        items_Promote.Recycle();
        // Both blocks are released, not just Upgrade, which covers a block bound earlier for a
        // building of the other kind.
        UpgradeBg.Release();
        UpgradeBonfireBg.Release();
        base.OnClose();
        // Closing doesn't clear houseID, so it still names the right building here, and the next
        // OnOpen sends one more hide for it.
        ShowRange(false);
    }

    private void ShowRange(bool shown) => GameEntry.Event.Send(EventID.BuildRadius, houseID, shown);

    private void RefreshUI()
    {
        txtBuildingTitle.Text = b_Data.ID.AsLocalization();
        txtBuildingLv.Text = _build.Level.AsLevel();
        txtBuildingDes.Text = b_Data.Des.AsLocalization();
        BuildingIcon.Sprite = BuildingTexts.Picture(_build);
        BtnFlag.SetActive(b_Data.Flag);
        BtnDel.SetActive(b_Data.BeDelete);
        // The table's BeDelete flag also governs moving. Combat is looked at only in this full
        // refresh, so a fight that starts later doesn't hide the button by itself.
        BtnMove.SetActive(b_Data.BeDelete && !GameEntry.AI.IsInComBat);
        RefreshAttributes();
        RefreshWorkers();
        RefreshBuildingState();
        RefreshStorage();
    }

    private void RefreshAttributes()
    {
        // The first child isn't a group and is skipped. Groups match by substring, so one whose
        // name contains the English names of several kinds serves all of them.
        foreach (Node? group in AttributeBg.Children.Skip(1))
        {
            group.SetActive(group.Name.Contains(b_Data.EnglishName));
            if (group.ActiveSelf)
                group.GetAllInChildren<UIAttributeItem>().ForEach(item => item.Refresh(houseID));
        }
    }

    private void RefreshWorkers()
    {
        (int slots, int workers) = (_build.GetMaxWorkNpcCount, Workers);
        SurvivorsItems.Recycle();
        for (int slot = 0; slot < slots; slot++)
        {
            // With 4 slots and 2 workers, slots 0 and 1 are drawn taken, and 2 and 3 empty.
            SurvivorsItems.Take(SurvivorContent).Init(taken: slot < workers);
        }

        // OnBtnAddClicked tests the same two conditions itself and answers with a tip, so keep the
        // two in step.
        BtnAddSurvivor.Grey = workers >= slots || GameEntry.AI.GetUnAssignCount() == 0;
        BtnReduceSurvivor.Grey = workers == 0;
        // The table's WorkCount decides whether the block shows, not the number of slots at the
        // current level.
        SurvivorBg.SetActive(b_Data.WorkCount > 0);
    }

    private void RefreshBuildingState()
    {
        bool isTop = Build.IsMaxLevel(houseID);
        MaxLevelBg.SetActive(isTop);
        UpgradeBg.Node.SetActive(!isTop && !IsBonfire);
        UpgradeBonfireBg.Node.SetActive(!isTop && IsBonfire);
        // Recycled before the return below, so that a building which has just reached its top
        // level doesn't keep the gains of the last upgrade.
        items_Promote.Recycle();
        if (isTop)
        {
            BuildingMaxLevelIcon.Sprite = BuildingTexts.Picture(b_Data.MaxIcon);
            return;
        }

        if (IsBonfire)
        {
            string metres = "米".AsLocalization();
            // Levels count from 1 and the table from 0: at level 2, entry 1 is the present range
            // and entry 2 the next. Reading the next entry relies on the top level having returned
            // above.
            txtCurDistance.Text = $"{b_Data.OxygenRange[_build.Level - 1]}{metres}";
            txtNextDistance.Text = $"{b_Data.OxygenRange[_build.Level]}{metres}";
        }

        Upgrade.Refresh();
        List<BuildData> gains = GameEntry.Data.GetNextBuildingAttribute(houseID);
        foreach ((int i, BuildData gain) in gains.Index())
        {
            // The last row gets no separator: of 3 gains, rows 0 and 1 pass true and row 2 passes
            // false.
            items_Promote.Take(IsBonfire ? BonfirePromotes : Promotes).Init((PropertyType)gain.ID, gain.Target, i < gains.Count - 1);
        }
    }

    private void RefreshStorage()
    {
        var stored = (ResourcesType)b_Data.StoreType;
        // The bonfire, the train and the hunting camp hide the block even if their row names a
        // stored resource.
        StorageBg.SetActive(stored != ResourcesType.None && _build.b_ID is not (BuildingID.篝火 or BuildingID.火车 or BuildingID.狩猎营地));
        if (!StorageBg.ActiveSelf)
            return;

        txtStorageNum.Text = $"{_build.GetResourcesCount(stored)}/{Build.GetMaxStoreCount(houseID)}";
        StorageIcon.Sprite = GameEntry.Atlas.LoadIcon(stored);
    }
}
