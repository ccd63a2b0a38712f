using Quenmar.Content;

namespace Quenmar.Playtest;

/// <summary>Arranges buildings and people in the running game, free of charge, for tests and pictures.</summary>
public static class PreparedColony
{
    /// <summary>The workplaces of a colony that makes every resource and looks after its people, with their staff.</summary>
    private static readonly (BuildingID Kind, int Staff)[] Trades =
    [
        (BuildingID.餐厅, 3), (BuildingID.餐厅, 2), (BuildingID.伐木场, 4), (BuildingID.伐木场, 3), (BuildingID.采石场, 1),
        (BuildingID.净水器, 2), (BuildingID.农田, 2), (BuildingID.农场, 3), (BuildingID.狩猎营地, 1), (BuildingID.渔场, 2),
        (BuildingID.锯木屋, 1), (BuildingID.铁矿场, 2), (BuildingID.冶炼屋, 1), (BuildingID.麦田, 1), (BuildingID.酿酒屋, 1),
        (BuildingID.温室, 1), (BuildingID.咖啡炉, 1), (BuildingID.医务所, 1),
    ];

    /// <summary>Marks every guide as done in a save that is about to be launched.</summary>
    public static void SkipGuides(PreferenceStore store)
    {
        store.SetInt(UserData.BeginnerFinishGuidance, 1);
        foreach (GuideID guide in Enum.GetValues<GuideID>())
            store.SetInt(GuideManager.ClearedKeys[guide], 1);
    }

    /// <summary>Turns a new game into a colony in which every trade is plied; its stores start all but empty.</summary>
    public static void Flourish(int level = 4, int builders = 3)
    {
        BuildManager build = GameEntry.Build;
        Raise(build.Bonfire, 8);
        Raise(build.Icebreaker, 7);
        GameEntry.Data.GetResearchData(ResearchID.负重训练).DoUnlock();
        for (int houses = 0; houses < 3; houses++)
            Put(BuildingID.房屋, level);
        Hire(build.Bonfire, 3);
        Hire(Raise(build.GetBuildsByB_ID(BuildingID.制冰器, false)[0], level), 2);
        foreach ((BuildingID kind, int staff) in Trades)
            Hire(Put(kind, level), staff);
        Hire(null, builders);
        build.Bonfire.AddResource(ResourcesType.木材, 40, true);
        build.Bonfire.AddResource(ResourcesType.冰, 40, true);
    }

    /// <summary>Places a construction site on the free ground nearest to a point, by default the bonfire.</summary>
    public static BuildBase Site(BuildingID kind, Vector3? near = null)
    {
        BuildManager build = GameEntry.Build;
        Footprint size = Footprint.Of(GameEntry.Data.GetBuildingData(kind));
        return build.PutBuild(0, build.GetCentreByWorld(PlaceFor(kind, size, near ?? build.Bonfire.Node.Position)), kind);
    }

    /// <summary>Places a finished building.</summary>
    public static BuildBase Put(BuildingID kind, int level = 1, Vector3? near = null) => Finish(Site(kind, near), level);

    /// <summary>Places a finished building with its centre on a cell, whatever else is there.</summary>
    public static BuildBase PutOnCell(BuildingID kind, Vector3 cell, int level = 1) => Finish(GameEntry.Build.PutBuild(0, cell, kind), level);

    public static BuildBase Raise(BuildBase building, int level)
    {
        while (building.Level < level)
        {
            building.DoUpgrade();
            GameEntry.Build.DoFinishUpgrade(building.HouseID);
        }
        return building;
    }

    /// <summary>Moves an unturned building to the free ground nearest to a point.</summary>
    public static void Move(BuildBase building, Vector3 near)
    {
        BuildManager build = GameEntry.Build;
        Footprint size = Footprint.Of(building.b_Data);
        Vector3 place = PlaceFor(building.b_ID, size, near);
        build.ChangeCell(false, build.GetStartByWorld(building.Node.Position, size), size);
        build.MoveBuild(building.HouseID, 0, place, size);
    }

    /// <summary>Has survivors step off the train, as far as there are beds, and gives them a workplace if one is named.</summary>
    public static void Hire(BuildBase? workplace, int count = 1)
    {
        AIManager colony = GameEntry.AI;
        for (int hired = 0; hired < count; hired++)
        {
            colony.CreateNpc();
            if (workplace is not null && colony.GetNpcIDByHouseID(workplace.HouseID).Count < workplace.GetMaxWorkNpcCount)
                colony.AssignNPC(workplace.HouseID);
        }
    }

    /// <summary>Makes every dawn of this launch one without a raid.</summary>
    public static void KeepPeace() => GameEntry.Event.RegisterAll((eventID, param) =>
    {
        if (eventID == EventID.SetNight && !(bool)param[0])
            GameEntry.GameData.SetInt(nameof(TimeManager.DaysOfInvasion), 0);
    });

    private static BuildBase Finish(BuildBase site, int level)
    {
        GameEntry.Build.DoUnlock(site.HouseID);
        return Raise(site, level);
    }

    private static Vector3 PlaceFor(BuildingID kind, Footprint size, Vector3 near)
    {
        BuildManager build = GameEntry.Build;
        if (kind == BuildingID.铁矿场)
            return build.GetWorldStart(build.NextDigSite(), size);
        if (kind == BuildingID.渔场)
            return build.GetWorldStart(build.World2Cell(Geography.Wharf.Centre.OnGround()) - new Vector3(2f, 0f, 0f), size);
        return build.TraversedCoords
            .Select(cell => new Vector3(cell.X, 0f, cell.Z))
            .Where(start => build.IsEmptyCell(start, size))
            .Select(start => build.GetWorldStart(start, size))
            .Where(LeavesRoom)
            .MinBy(place => Vector3.Distance(place, near));
    }

    private static bool LeavesRoom(Vector3 place) =>
        Geography.TrailDistance(new Vector2(place.X, place.Z)) > 10f && Vector3.Distance(place, Geography.Bonfire.OnGround()) > 20f;
}
