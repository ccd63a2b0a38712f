namespace Quenmar;

// The "go" guidance: it opens the panel in which a task can be done, and points at the thing to press.
public sealed partial class TaskManager
{
    // Long enough for a panel to have slid into place.
    private const float PointerDelay = 0.5f;

    private Timer? timerFinger;

    public void OnTaskGoAction(TaskData task)
    {
        switch (task.Type)
        {
            case TaskData.BuildType:
                GoToBuildMenu(task.TargetBuilding);
                break;
            case TaskData.LevelType when task.TargetBuilding == BuildingID.火车:
                GoToTrain();
                break;
            case TaskData.LevelType:
                GoToUpgrade(task.TargetBuilding, task.NeedCount[1]);
                break;
            case TaskData.ResearchLevelType:
                GoToResearch(task.TargetResearch);
                break;
        }
    }

    /// <summary>Calls off the pointer that is about to appear.</summary>
    public void DoTaskAdvanceTreatment()
    {
        Timer.Cancel(timerFinger);
        timerFinger = null;
    }

    /// <summary>Opens the build menu, unless a construction site stands in the way.</summary>
    private static UIConstruction? OpenBuildMenu()
    {
        if (!GameEntry.Build.IsOnBuilding())
            return GameEntry.UI.OpenUI<UIConstruction>(UILevel.PopUI);

        GameEntry.Tips.ShowTips("当前已有建筑在修建");
        return null;
    }

    private void GoToBuildMenu(BuildingID kind)
    {
        if (OpenBuildMenu() is not { } menu)
            return;

        if (menu.GetItem(kind) is { txtLimitDes.ActiveSelf: true })
        {
            GameEntry.Tips.ShowTips("当前还没达到条件解锁");
            return;
        }

        menu.SlideToItem(kind);
        PointAt(menu, () =>
        {
            Widget? button = menu.GetItem(kind)?.btnBuild;
            if (button is null)
                Log.Error($"TaskManager=>OnTaskGoAction 1 发生错误{kind}");
            return button;
        });
    }

    /// <summary>Points at whichever of the train's two buttons is shown: the upgrade, or its look while the prestige is short.</summary>
    private void GoToTrain()
    {
        if (OpenBuildMenu() is { } menu && !GameEntry.Build.Icebreaker.IsNeedProcess)
            PointAt(menu, () => new Widget[] { menu.BtnUpIcebreaker, menu.BtnNoEnoughPrestige }.FirstOrDefault(button => button.ActiveInScene));
    }

    private void GoToUpgrade(BuildingID kind, int level)
    {
        if (GameEntry.Build.GetBuildsByB_ID(kind, containUnlock: true).FirstOrDefault(build => build.Level < level) is not { } lagging)
        {
            GoToBuildMenu(kind);
            return;
        }

        int houseID = lagging.HouseID;
        Vector3 spot = lagging.Node.Position + GameEntry.Map.buildOpenOffset;
        GameEntry.Camera.Move2Pos(spot with { Y = GameEntry.Camera.Node.Position.Y }, () => OpenBuilding(houseID));
    }

    private void OpenBuilding(int houseID)
    {
        // While the camera was on its way, something else may have taken the screen, or the building been demolished.
        if (!GameEntry.UI.IsMapInFront || GameEntry.Build.GetBuildByHouseID(houseID, logE: false) is not { } build)
            return;

        if (!GameEntry.Build.IsUnlock(houseID))
        {
            GameEntry.UI.OpenUI<UIBuildingUnlock>(UILevel.PopUI, new UIBuildingUnlockData { HouseID = houseID });
            return;
        }

        if (GameEntry.UI.OpenUI<UIBuilding>(UILevel.PopUI, new UIBuildingData { HouseID = houseID }) is not { } panel)
            return;

        (Widget upgrade, Widget grey) = build.b_ID == BuildingID.篝火
            ? (panel.BtnBonfireUpgrade, panel.BtnBonfireUpgradeGray)
            : (panel.BtnUpgrade, panel.BtnUpgradeGray);
        PointAt(panel, () => upgrade.ActiveInScene || grey.ActiveInScene ? upgrade : null);
    }

    private void GoToResearch(ResearchData research)
    {
        UIResearchData selection = new() { researchID = research.R_ID, researchType = (ResearchType)research.ResearchTypw };
        if (GameEntry.UI.OpenUI<UIResearch>(UILevel.PopUI, selection) is { } panel)
            PointAt(panel, () => panel.GetItem(research.R_ID)?.Node as Widget);
    }

    /// <summary>Shows the pointer in a moment, if the panel is then still open and has the target.</summary>
    private void PointAt(UIBase panel, Func<Widget?> findTarget) => timerFinger = Timer.Register(PointerDelay, () =>
    {
        if (!panel.IsDestroyed && findTarget() is { } target)
            UIInGameFinger.PointAt(target);
    });
}
