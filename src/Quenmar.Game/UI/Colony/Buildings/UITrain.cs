namespace Quenmar;

/// <summary>The train's panel: what its next level allows and asks for, and its upgrade.</summary>
public sealed class UITrain : BuildingSheet
{
    public Label txtName = null!, txtLevel = null!;
    public Image TrainIcon = null!;
    public Label txtDes = null!;

    /// <summary>The prestige that the colony has.</summary>
    public Label txtPrestige = null!;

    public UpgradeBlock Upgrade = null!;

    /// <summary>The parent of the tiles of what the next level allows.</summary>
    public Widget BuildsContent = null!;

    /// <summary>The prestige that the next level needs, on the upgrade button and on its grey twin.</summary>
    public Label txtNeedPrestige = null!, txtNeedPrestigeGray = null!;

    private readonly PooledRows<UIBuildItem> items_Build = [];

    public float CurNeedPrestige => Build.GetUpgradePrestige(rocketHouseID);
    public bool EnoughPrestige => Build.CanDoUpgrade_Prestige(rocketHouseID);
    public bool EnoughRes => Build.CanDoUpgrade_Res(rocketHouseID);

    private static BuildBase build => Build.Icebreaker;

    /// <summary>The train's house id.</summary>
    private static int rocketHouseID => build.HouseID;

    /// <summary>The train's level.</summary>
    private static int rocketLevel => build.Level;

    private static bool isMaxLevel => Build.IsMaxLevel(rocketHouseID);

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.BuildUpgrade && (int)param[0] == rocketHouseID)
            RefreshUI();
        if (eventID == EventID.RefreshResData && !isMaxLevel)
            Upgrade.RefreshRequirements();
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        Upgrade.Bind(build, Refuse);
        RefreshUI();
    }

    protected override void OnClose()
    {
        items_Build.Recycle();
        Upgrade.Release();
        base.OnClose();
    }

    private void RefreshUI()
    {
        txtName.Text = build.b_Data.Name.AsLocalization();
        txtLevel.Text = rocketLevel.AsLevel();
        txtDes.Text = build.b_Data.Des.AsLocalization();
        txtPrestige.Text = GameEntry.Data.CurPrestige.ToString();
        TrainIcon.Sprite = BuildingTexts.Picture(build);
        items_Build.Recycle();
        Upgrade.Node.SetActive(!isMaxLevel);
        if (isMaxLevel)
            return;

        Upgrade.Refresh();
        txtNeedPrestige.Text = txtNeedPrestigeGray.Text = CurNeedPrestige.ToString();
        foreach (BuildingData row in UIConstruction.PlaceableKinds)
        {
            (int now, int next) = (row.UnlockCount[rocketLevel - 1], row.UnlockCount[rocketLevel]);
            if (next != now)
                items_Build.Take(BuildsContent).Init(row.B_ID, isNew: now == 0, next - now);
        }
    }

    private void Refuse()
    {
        if (!EnoughPrestige)
            GameEntry.Tips.ShowTips("当前的声望等级不够");
        if (!EnoughRes)
            GameEntry.Tips.ShowTips("当前的资源不够");
    }
}
