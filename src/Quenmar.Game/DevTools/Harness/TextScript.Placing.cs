/*
 * Turns a typed building kind or house number into orders to the build manager, the map and the
 * event system. Press reads the fields again before it runs a button, so they hold what is typed
 * at that moment. Methods that act on a house number look the building up through House, then let
 * Chosen refuse a missing one, and where it matters Suits or a test of their own refuse one that
 * the action doesn't fit. A refusal shows a toast and changes nothing.
 */
namespace Quenmar;

// Placing, finishing, moving and deleting buildings.
public sealed partial class TextScript
{
    /// <summary>The kind to place.</summary>
    public BuildingID ID;

    /// <summary>
    /// Falls back to 0 when the typed number finds no building, so that a press can't act on the
    /// building chosen before.
    /// </summary>
    public int HouseID;
    public bool IsShowRange;
    public int curInfoHouseID;

    /// <summary>
    /// The first test that matches shows its toast and ends the press, so the overall limit is
    /// reported before the one for the train's current level. EnableBuild gets only a kind that
    /// passed them all.
    /// </summary>
    public void DoBuild()
    {
        if (ID == BuildingID.火车)
            Tip("破冰船建筑是唯一的，不能再建");
        else if (ID == BuildingID.篝火)
            Tip("篝火建筑是唯一的，不能再建");
        else if (ID == BuildingID.None)
            Tip("请设置好要修建建筑的，建筑ID");
        else if (Build.IsFullBuildCount(ID))
            Tip("当前建筑已经建满，不可再建");
        else if (Build.IsFullCurBuildCount(ID))
            Tip("当前建筑在当前等级下已经建满，不可再建!当前等级{0}", Build.TrainLevel);
        else
            GameEntry.Map.EnableBuild(ID);
    }

    public void GetCurLevel() => Log.Info($"当前破冰船等级:{Build.TrainLevel}");

    public void GetCurLevelAllBuildNum()
    {
        // Relies on the enum's order: 火车 and the kinds valued below it are left out.
        foreach (BuildingID kind in Enum.GetValues<BuildingID>().Where(kind => kind > BuildingID.火车))
            Log.Info($"当破冰船等级:{Build.TrainLevel} 当前建筑:{kind} 当前能够建造的数量:{Build.GetBuildCurMaxCount(kind)}");
    }

    public void GetAllBuildHouseID()
    {
        foreach (BuildBase building in Build.GetAllBuilds(containUnlock: true))
            Log.Info($"{building.b_ID}:{building.HouseID}");
    }

    public void GetBonfireOrAttackRange()
    {
        if (Chosen(House(HouseID), nameof(HouseID)))
            Send(EventID.BuildRadius, HouseID, IsShowRange);
    }

    /// <summary>Raises the train by a level.</summary>
    public void DoIcebreakerLvUp()
    {
        // Takes the train from the build manager, so the typed HouseID plays no part. The event
        // follows the upgrade, so that it isn't sent when the train is already at its top level.
        BuildBase train = Build.Icebreaker;
        if (!Suits(!Build.IsMaxLevel(train.HouseID), train))
            return;
        Build.DoFinishUpgrade(train.HouseID);
        Send(EventID.BuildLimit);
    }

    public void DoUnlockBuild()
    {
        // A missing building fails this pattern as well, and falls through to Chosen for its
        // toast.
        if (House(HouseID) is { IsUnlock: true })
            Tip("当前建筑已经解锁");
        else if (Chosen(House(HouseID), nameof(HouseID)))
            Build.DoUnlock(HouseID);
    }

    public void DoMoveBuild()
    {
        BuildBase? building = House(HouseID);
        if (Chosen(building, nameof(HouseID)) && Suits(building.IsUnlock, building))
            GameEntry.Map.EnableMove(building);
    }

    /// <summary>Deletes a building, other than the two without which a save can't be loaded.</summary>
    public void DoDeleteBuild()
    {
        BuildBase? building = House(HouseID);
        if (Chosen(building, nameof(HouseID)) && Suits(building.b_ID is not (BuildingID.篝火 or BuildingID.火车), building))
            Send(EventID.BuildDelete, HouseID);
    }

    public void AssignNPC()
    {
        BuildBase? building = House(HouseID);
        // Chosen comes first because the second test reads the building. With room for 3 workers,
        // 2 assigned pass and 3 don't.
        if (!Chosen(building, nameof(HouseID))
            || !Suits(building.IsUnlock && GameEntry.AI.GetNpcIDByHouseID(HouseID).Count < building.GetMaxWorkNpcCount, building))
        {
            return;
        }
        if (GameEntry.AI.GetUnAssignCount() == 0)
            Tip(AIManager.NobodyFreeText);
        else
            GameEntry.AI.AssignNPC(HouseID);
    }

    /// <summary>Prints a building's kind.</summary>
    public void GetCurRestNpc()
    {
        BuildBase? building = House(curInfoHouseID);
        if (Chosen(building, nameof(curInfoHouseID)))
            Log.Error(building.b_ID.ToString());
    }

    private HarnessSection PlacingSection() => new(
        [
            HarnessField.Member<BuildingID>(nameof(ID), kind => ID = kind),
            HouseField(nameof(HouseID), building => HouseID = building?.HouseID ?? 0),
            HouseField(nameof(curInfoHouseID), building => curInfoHouseID = building?.HouseID ?? 0),
            HarnessField.Switch(nameof(IsShowRange), on => IsShowRange = on),
        ],
        [
            DoBuild, DoUnlockBuild, DoMoveBuild, DoDeleteBuild, AssignNPC, GetBonfireOrAttackRange, DoIcebreakerLvUp, GetCurLevel,
            GetCurLevelAllBuildNum, GetAllBuildHouseID, GetCurRestNpc,
        ]);
}
