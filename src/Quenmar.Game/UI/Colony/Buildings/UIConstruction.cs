using System.Collections;

namespace Quenmar;

/// <summary>The build menu: the train's upgrade, over a list of every kind of building that can be placed.</summary>
public sealed class UIConstruction : BuildingSheet
{
    public Image IcebreakerIcon = null!;
    public Label txtIcebreakerName = null!, txtIcebreakerLv = null!, txtIcebreakerDes = null!;

    /// <summary>The parent of the train's costs.</summary>
    public Widget rtResParent = null!;

    /// <summary>The train's upgrade button, and its look while the prestige is short.</summary>
    public Button BtnUpIcebreaker = null!, BtnNoEnoughPrestige = null!;

    /// <summary>The prestige that the next level needs, on either button, and that which the colony has.</summary>
    public Label txtCurUpNeedPrestige = null!, txtCurUpNeedPrestigeGray = null!, txtPrestige = null!;

    /// <summary>The fill of the bar that shows while the train is being upgraded.</summary>
    public Image UpProgress = null!;

    public Label txtUpRemaingTime = null!;
    public ScrollView Builds = null!;
    public Widget BuildsContent = null!;

    private readonly PooledRows<UIConstructionItem> items = [];
    private readonly PooledRows<UIConstructionResItem> items_Res = [];
    private Routine? IECoroutineKeyOne;

    /// <summary>Every kind but the bonfire and the train, in table order.</summary>
    public static IEnumerable<BuildingData> PlaceableKinds =>
        GameEntry.Data.GetAllBuildingData().Where(row => row.B_ID is not (BuildingID.篝火 or BuildingID.火车));

    private static BuildBase Train => Build.Icebreaker;

    public UIConstructionItem? GetItem(BuildingID b_ID) => items.Find(item => item.b_ID == b_ID);

    /// <summary>Scrolls a kind's row into view.</summary>
    public void SlideToItem(BuildingID b_ID) => StartRoutine(ISlideToItem(b_ID));

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        BtnNoEnoughPrestige.OnClick = OnBtnNoEnoughPrestigeClicked;
        BtnUpIcebreaker.OnClick = OnBtnUpIcebreakerClicked;
        RefreshUI();
        RefreshItemUI();
    }

    // Rewards still flying to the counters land while the menu is open, so the train's costs follow the stock.
    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshResData)
            RefreshTrainCosts();
    }

    protected override void OnClose()
    {
        items.Recycle();
        items_Res.Recycle();
        base.OnClose();
    }

    /// <summary>What can be built comes first, then what is complete, then what waits for the train.</summary>
    private static int SortOrder(BuildingID kind) =>
        (int)kind + (Build.IsFullBuildCount(kind) ? 100 : Build.IsFullCurBuildCount(kind) ? 200 : 0);

    private static void LookAtTrain() => GameEntry.Map.LookAtSite(Train.Node.Position, () =>
    {
        if (GameEntry.UI.GetAllPopUICount() > 0)
            GameEntry.Camera.EnableCameraTouch(false);
    });

    private void RefreshUI()
    {
        txtIcebreakerName.Text = Train.b_Data.Name.AsLocalization();
        txtIcebreakerLv.Text = $"LV.{Train.Level}";
        txtIcebreakerDes.Text = Train.b_Data.Des.AsLocalization();
        IcebreakerIcon.Sprite = BuildingTexts.Picture(Train);

        bool upgrading = Train.IsNeedProcess;
        bool ready = !upgrading && !Build.IsMaxLevel(Train.HouseID);
        bool esteemed = Build.CanDoUpgrade_Prestige(Train.HouseID);
        rtResParent.SetActive(ready);
        BtnUpIcebreaker.SetActive(ready && esteemed);
        BtnNoEnoughPrestige.SetActive(ready && !esteemed);
        UpProgress.Parent!.SetActive(upgrading);
        txtCurUpNeedPrestige.Text = txtCurUpNeedPrestigeGray.Text = Build.GetUpgradePrestige(Train.HouseID).ToString();
        txtPrestige.Text = GameEntry.Data.CurPrestige.ToString();
        RefreshTrainCosts();

        IECoroutineKeyOne?.Stop();
        if (upgrading)
            IECoroutineKeyOne = StartRoutine(CalculateTime());
    }

    private void RefreshTrainCosts()
    {
        items_Res.Recycle();
        foreach (BuildData cost in Build.GetUpgradeBuildData(Train.HouseID))
        {
            items_Res.Take(rtResParent).Init_1((ResourcesType)cost.ID, Build.GetResCount(cost.ID), cost.Target);
        }
    }

    private void RefreshItemUI()
    {
        items.Recycle();
        foreach (BuildingID kind in PlaceableKinds.Select(row => row.B_ID).OrderBy(SortOrder))
        {
            items.Take(BuildsContent).Init(kind);
        }
    }

    private IEnumerator CalculateTime()
    {
        while (Train.IsNeedProcess)
        {
            UpProgress.FillAmount = Train.GetBuildTimeRate();
            txtUpRemaingTime.Text = BuildingTexts.Percent(UpProgress.FillAmount);
            yield return CoroutineManager.Staggered(1);
        }

        RefreshUI();
        RefreshItemUI();
    }

    private IEnumerator ISlideToItem(BuildingID b_ID)
    {
        while (items.Count == 0)
        {
            yield return null;
        }

        Builds.CentreOn((Widget)(GetItem(b_ID) ?? items[0]).Node);
    }

    private void OnBtnNoEnoughPrestigeClicked()
    {
        GameEntry.Tips.ShowTips("当前声望等级不够，无法升级");
        LookAtTrain();
    }

    private void OnBtnUpIcebreakerClicked()
    {
        if (!Build.CanDoUpgrade(Train.HouseID))
        {
            GameEntry.Tips.ShowTips(BuildingTexts.ShortOfMaterials);
            return;
        }

        LookAtTrain();
        Build.DoUpgrade(Train.HouseID);
        RefreshUI();
    }
}
