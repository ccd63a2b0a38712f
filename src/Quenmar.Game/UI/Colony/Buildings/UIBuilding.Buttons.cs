/*
 * Turns clicks on the building panel into calls to the worker, map, guide and UI managers, passing
 * on the shown building's id or object. Adding or removing a worker doesn't redraw the figures
 * here: the panel's DoEvent does that on NpcAssign. While the beginner guide is unfinished, those
 * clicks also close the panel after a short delay. Moving and flag placing close it at once, and
 * deleting only opens a confirmation.
 */
namespace Quenmar;

// What the building panel's own buttons do.
public sealed partial class UIBuilding
{
    /// <summary>Long enough to see the slot fill before a guide's next step takes the panel away.</summary>
    private const float GuideCloseDelay = 0.3f;

    /// <summary>The guide's click on the add-worker button.</summary>
    public void GuideClickedBtnAdd()
    {
        OnBtnAddClicked();
        CloseSoon();
    }

    private static void OnBtnUpgradeGrayClicked() => GameEntry.Tips.ShowTips(BuildingTexts.ShortOfMaterials);

    private void CloseSoon() => Tween.Delay(this, GuideCloseDelay, Close);

    private void OnBtnAddClicked()
    {
        // Capacity is tested before free hands, so a full building reports that it is full even
        // when nobody is free either.
        if (Workers >= _build.GetMaxWorkNpcCount)
        {
            GameEntry.Tips.ShowTips(AIManager.FullyStaffedText);
        }
        else if (GameEntry.AI.GetUnAssignCount() > 0)
        {
            GameEntry.AI.AssignNPC(houseID);
            if (!GuideProgress.IsBeginnerFinished)
                CloseSoon();
        }
        else
        {
            GameEntry.Tips.ShowTips(AIManager.NobodyFreeText);
            // Without a UIMain the panel stays open and only the tip appears. Otherwise the finger
            // is placed from Close's callback.
            if (GameEntry.UI.GetUI<UIMain>() is { } main)
                Close(() => UIInGameFinger.PointAt(main.BtnSearch));
        }
    }

    private void OnBtnReduceClicked()
    {
        GameEntry.AI.UnAssignNPCByHouseID(houseID);
        if (!GuideProgress.IsBeginnerFinished)
            CloseSoon();
    }

    private void OnBtnMoveClicked()
    {
        GameEntry.Map.EnableMove(_build);
        CloseNow();
    }

    private void OnBtnFlagClicked()
    {
        GameEntry.Guide.IsStartFlageGuidance = true;
        GameEntry.Map.EnableFlag(houseID, _build.FlagPos);
        CloseNow();
    }

    private void OnBtnDelClicked()
    {
        // Only the list under Finished is counted: at 1 the deletion is refused, at 2 the
        // confirmation opens.
        if (_build is BedBuild && Build.bedBuilds[BuildManager.Finished].Count == 1)
            GameEntry.Tips.ShowTips("不能删除最后一个休息室");
        else
            GameEntry.UI.OpenUI<UIBuildingDelete>(UILevel.PopUI, new UIBuildingDeleteData { HouseID = houseID });
    }
}
