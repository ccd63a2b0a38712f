using System.Collections;
using System.Globalization;

namespace Quenmar;

// A building's life: placed, finished, upgraded, moved and deleted.
public sealed partial class BuildManager
{
    private const string DigSitePathKey = "IsHasPath2RareMetal";
    private const float DeleteDelay = 0.04f;

    /// <summary>The lower-left cells of the two places where an iron mine may stand, in the order of their use.</summary>
    public static readonly IReadOnlyList<Vector3> DigSites = [new(16, 0, -22), new(37, 0, 0)];

    public static readonly Footprint DigSiteSize = new(5, 5);

    /// <summary>Hands out the next house id; none is ever used twice.</summary>
    public int GetBuildID
    {
        get
        {
            int houseID = Save.GetInt(UserData.BuildID, 1);
            Save.SetInt(UserData.BuildID, houseID + 1);
            return houseID;
        }
    }

    /// <summary>Places a new building with its centre on a cell.</summary>
    public BuildBase PutBuild(int rotateIndex, Vector3 centrePos, BuildingID b_ID)
    {
        var size = Footprint.Of(Row(b_ID), rotateIndex);
        return PutBuild(rotateIndex, GetWorldByCentre(centrePos, size), GetStartByCentre(centrePos, size), centrePos, size, b_ID);
    }

    public BuildBase PutBuild(int rotateIndex, Vector3 housePos, Vector3 startPos, Vector3 centrePos, Footprint size, BuildingID b_ID)
    {
        int houseID = GetBuildID;
        RecordBuild.AddRecord(houseID, rotateIndex, b_ID, centrePos);
        BuildBase build = CreateBuild(housePos, startPos, size, houseID, rotateIndex, b_ID);

        // One that stands finished as it is placed, as the first raid's gun tower does, has no construction whose end
        // would tell the screens: what stands has changed now.
        if (build.IsUnlock)
            GameEntry.Event.Send(EventID.BuildLimit);
        return build;
    }

    /// <summary>Puts a recorded building on the map.</summary>
    public BuildBase CreateBuild(Vector3 housePos, Vector3 startPos, Footprint size, int houseID, int rotateIndex, BuildingID b_ID)
    {
        ChangeCell(true, startPos, size);
        BuildingData row = Row(b_ID);
        BuildBase build = GameEntry.Pool.CreateObj<BuildBase>(row.PrefabName, buildRoot);
        build.Place(housePos, rotateIndex);

        if (BuildBase.StandsFinishedAtOnce(b_ID) && !IsUnlock(houseID))
        {
            UnlockBuild(houseID);
            UpgradeLevel(houseID);
        }

        if (GameEntry.FirstInitGame)
        {
            DiscoverStoredResource(row);
            RecordBuildLevel.SetBuildLevel(b_ID, 1);
        }

        build.b_ID = b_ID;
        AddBuild(houseID, build);
        build.Init(houseID, b_ID);
        return build;
    }

    public void UnlockBuild(int HouseID) => Save.SetBool(KeysOf(HouseID).IsUnlock, true);

    public void UpgradeLevel(int HouseID)
    {
        int level = CurLevel(HouseID) + 1;
        Save.SetInt(KeysOf(HouseID).Level, level);
        if (GetBuildByHouseID(HouseID, false) is { b_Data.EnglishName: var name })
        {
            GameEntry.SDK.SendOnceEvent($"{name}_{level}", "BuildLevel", new Dictionary<string, object?>
            {
                ["BuildName"] = name,
                ["Level"] = level.ToString(CultureInfo.InvariantCulture),
            });
        }
    }

    /// <summary>Ends the first construction.</summary>
    public void DoUnlock(int HouseID)
    {
        if (GetBuildByHouseID(HouseID) is not { IsUnlock: false } build)
            return;

        UpgradeLevel(HouseID);
        GameEntry.Audio.PlaySound(Sounds.BuildingFinish);
        UnlockBuild(HouseID);
        build.FinishUnlock();
        AddUnlockBuild(build);
        RecordBuildLevel.SetBuildLevel(build.b_ID, build.Level);
        GameEntry.Event.Send(EventID.BuildUnlock, HouseID, false);
        GameEntry.Event.Send(EventID.BuildLimit);
        UpdateDigging();
    }

    /// <summary>Pays for the next level and calls builders for it.</summary>
    public void DoUpgrade(int HouseID)
    {
        if (GetBuildByHouseID(HouseID) is not { } build)
            return;
        if (build.IsNeedProcess || IsMaxLevel(HouseID) || !CanDoUpgrade(HouseID))
        {
            Log.Error("BuildManager=>DoUpgrade 发生错误");
            return;
        }

        GameEntry.Audio.PlaySound(Sounds.StarBuilding);

        // A copy, since each payment refreshes open panels, whose queries refill the shared list.
        foreach (BuildData cost in GetUpgradeBuildData(HouseID).ToArray())
        {
            UseRes((ResourcesType)cost.ID, cost.Target);
        }

        build.DoUpgrade();
        GameEntry.Event.Send(EventID.BuildUpgrade, HouseID, false);
    }

    public void DoFinishUpgrade(int HouseID)
    {
        if (GetBuildByHouseID(HouseID) is not { } build)
            return;

        GameEntry.Audio.PlaySound(Sounds.BuildingFinish);
        UpgradeLevel(HouseID);
        build.FinishUpgrade();
        RecordBuildLevel.SetBuildLevel(build.b_ID, build.Level);
        GameEntry.Event.Send(EventID.BuildUpgrade, HouseID, true);
    }

    /// <summary>The instant-finish button.</summary>
    public void DoFinishByDiamond(BuildBase build)
    {
        if (!build.IsNeedProcess)
            return;
        if (!build.CanFinishByDiamond)
        {
            GameEntry.Tips.UnDiamond();
            return;
        }

        GameEntry.Audio.PlaySound(Sounds.BuildingFinish);
        build.UnlockOrUpgradeFinishByDiamond();
    }

    /// <summary>Sets a building down at its new place. Its old cells were freed when the move began.</summary>
    public void MoveBuild(int houseID, int rotateIndex, Vector3 newWorldPos, Footprint size)
    {
        if (GetBuildByHouseID(houseID) is not { } build)
            return;

        ChangeCell(true, GetStartByWorld(newWorldPos, size), size);
        build.Place(newWorldPos.Flat(), rotateIndex);
        RecordBuild.UpdateRecord(houseID, rotateIndex, GetCentreByWorld(newWorldPos.Flat()));
        GameEntry.Event.Send(EventID.NpcChangeDestination, houseID);
        GameEntry.Event.Send(EventID.BuildMove, houseID);
    }

    /// <summary>Deletes a building a moment from now, so that everyone who hears the same notice still finds it.</summary>
    public void DeleteBuild_Delay(int houseID)
    {
        buildEmployeeID.Remove(houseID);
        GameEntry.Co.RunCoroutine(Delete(), GameEntry.Co.GenerateUniqueKey(RoutinePrefix), true, nameof(DeleteBuild_Delay), null);

        IEnumerator Delete()
        {
            yield return CoroutineManager.GetWaitSecStaggered(DeleteDelay);
            DeleteBuild(houseID);
        }
    }

    public void DeleteBuild(int HouseID)
    {
        if (GetBuildByHouseID(HouseID) is not { } build)
            return;

        ChangeCellsOf(build, false);
        RecordBuild.RemoveRecord(HouseID);
        build.DoDelete();
        build.RecycleSelf();
        RemoveBuild(build);

        // A mine's or a fishery's cells stay kept for the next one.
        ReserveDigSites();
        ChangeResStateWhenIsFisheryMove(true);
        UpdateDigging();
        GameEntry.Event.Send(EventID.BuildLimit);
        GameEntry.Event.Send(EventID.RefreshResData);
    }

    /// <summary>Takes or frees the cells on which a building is recorded as standing.</summary>
    public void ChangeCellsOf(BuildBase build, bool taken)
    {
        if (!RecordBuild.GetRecord(build.HouseID, out RecordBuild_S record))
            return;

        var size = Footprint.Of(build.b_Data, record.rotateIndex);
        ChangeCell(taken, GetStartByCentre(record.cellPos, size), size);
    }

    /// <summary>Whether the rock in the way of a dig site has been cleared.</summary>
    public bool IsHasPath2RareMetal(int index) => Save.GetBool(DigSitePathKey + index, false);

    public void DoHasPath2RareMetal(int index) => Save.SetBool(DigSitePathKey + index, true);

    public void UpdateDigging()
    {
        for (int site = 0; site < diggings.Length; site++)
        {
            diggings[site].SetActive(!HasMine(DigSites[site], Finished));
        }
    }

    /// <summary>The lower-left cell of the first dig site that has no iron mine yet.</summary>
    public Vector3 NextDigSite() => DigSites.FirstOrDefault(site => !HasMine(site, Placed), DigSites[^1]);

    /// <summary>Makes the resource that a kind stores for the colony known to the player.</summary>
    public void DiscoverStoredResource(BuildingData kind)
    {
        if (kind.B_ID != BuildingID.篝火 && kind.StoreType != 0)
            DoActivateRes((ResourcesType)kind.StoreType);
    }

    public IEnumerator ISendBuildLimit()
    {
        yield return CoroutineManager.GetWaitSecStaggered(1);
        GameEntry.Event.Send(EventID.BuildLimit);
    }

    private bool HasMine(Vector3 site, int list) =>
        OfKind(BuildingID.铁矿场, list).Any(mine => GetStartByWorld(mine.Node.Position, DigSiteSize) == site);

    private void ReserveDigSites()
    {
        foreach (Vector3 site in DigSites)
        {
            ChangeCell(true, site, DigSiteSize);
        }
    }

    private void InitBuild()
    {
        ReserveDigSites();
        if (GameEntry.FirstInitGame)
        {
            PutDefaultBuildings();
            return;
        }

        foreach (RecordBuild_S record in RecordBuild.Instance.records.ToArray())
        {
            var size = Footprint.Of(Row(record.b_ID), record.rotateIndex);
            Vector3 housePos = GetWorldByCentre(record.cellPos, size);
            CreateBuild(housePos, GetStartByWorld(housePos, size), size, record.key, record.rotateIndex, record.b_ID);
        }

        UpdateDigging();
    }

    private void PutDefaultBuildings()
    {
        foreach (BuildingData? row in GameEntry.Data.GetAllBuildingData().Where(row => row.DefaultUnlockNum != 0))
        {
            foreach (Vector3Data position in row.DefaultPosition)
            {
                PutBuild(0, position.GetCentrePos(), row.B_ID);
            }
        }

        GameEntry.Map.ChangeSky(0);
    }
}
