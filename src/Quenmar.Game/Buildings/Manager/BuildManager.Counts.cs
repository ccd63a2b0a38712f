namespace Quenmar;

// Levels, caps and costs: how far a building has come, and what the next step asks for.
public sealed partial class BuildManager
{
    private const int PrestigePerLevel = 10;
    private const int PrestigePerTrainLevel = 40;

    private readonly Dictionary<int, HouseKeys> _houseKeys = [];

    /// <summary>The prestige of the finished buildings; the train's first level counts like any other building's.</summary>
    public int CurPrestige
    {
        get
        {
            int sum = 0;
            foreach (BuildBase build in buildMap_List[Finished])
            {
                int perLevel = build.b_ID == BuildingID.火车 ? PrestigePerTrainLevel : PrestigePerLevel;
                sum += PrestigePerLevel + (build.Level - 1) * perLevel;
            }

            return sum;
        }
    }

    public HouseKeys KeysOf(int houseID)
    {
        if (!_houseKeys.TryGetValue(houseID, out HouseKeys? keys))
        {
            _houseKeys[houseID] = keys = new HouseKeys(houseID);
        }

        return keys;
    }

    /// <summary>The level of a placed building: 0 until its first construction is finished.</summary>
    public int CurLevel(int HouseID) => Save.GetInt(KeysOf(HouseID).Level, 0);

    /// <summary>The level of a kind that stands only once.</summary>
    public int CurLevel(BuildingID b_ID)
    {
        if (!IsOnlyBuild(b_ID))
        {
            Log.Error($"CurLevel,ID:{b_ID},不是唯一建筑，禁止调用该函数");
            return 0;
        }

        if (GetBuildByB_ID(b_ID) is not { } build)
        {
            Log.Error($"BuildManager=>CurLevel 发生错误，BuildingID：{b_ID}");
            return 0;
        }

        return build.Level;
    }

    /// <summary>Whether the building's first construction is finished.</summary>
    public bool IsUnlock(int HouseID) => Save.GetBool(KeysOf(HouseID).IsUnlock, false);

    public bool IsMaxLevel(int HouseID) => GetBuildByHouseID(HouseID) is { } build && build.Level >= build.b_Data.MaxLevel;

    /// <summary>The bonfire's warmth range: as it is now when <paramref name="real"/>, else as its level allows.</summary>
    public float CurOxygenRange(bool real) => real ? Bonfire.CurRadius : Bonfire.CurRealRadius;

    public int GetBuildMaxNpcCount(int houseID) => GetBuildByHouseID(houseID)?.GetMaxWorkNpcCount ?? 0;

    public int GetBuildMaxBedCount(int houseID) => GetBuildByHouseID(houseID)?.GetMaxInteractionNpcCount ?? 0;

    /// <summary>How many buildings of the kind the train's top level allows.</summary>
    public int GetBuildMaxCount(BuildingID b_ID) => Row(b_ID).UnlockCount[^1];

    public bool IsOnlyBuild(BuildingID b_ID) => GetBuildMaxCount(b_ID) == 1;

    /// <summary>How many buildings of the kind stand, sites included. A unique kind that can't be placed always counts 1.</summary>
    public int GetBuildCount(BuildingID b_ID)
    {
        bool placeable = b_ID is BuildingID.狩猎营地 or BuildingID.渔场 or BuildingID.酿酒屋
            or BuildingID.咖啡炉 or BuildingID.净水器 or BuildingID.制冰器;
        return IsOnlyBuild(b_ID) && !placeable ? 1 : GetBuildsByB_ID(b_ID, true).Count;
    }

    /// <summary>How many buildings of the kind the train's present level allows.</summary>
    public int GetBuildCurMaxCount(BuildingID b_ID) => Row(b_ID).UnlockCount[TrainLevel - 1];

    public bool IsFullBuildCount(BuildingID b_ID) => GetBuildCount(b_ID) >= GetBuildMaxCount(b_ID);

    public bool IsFullCurBuildCount(BuildingID b_ID) => GetBuildCount(b_ID) >= GetBuildCurMaxCount(b_ID);

    /// <summary>The train level that first allows the kind.</summary>
    public int CurLimitLevel(BuildingID b_ID)
    {
        int level = Row(b_ID).UnlockCount.FindIndex(count => count != 0) + 1;
        if (level == 0)
        {
            Log.Error($"BuildManager=>CurLimitLevel 发生错误，可能是配置表那边出问题了,BuildingID:{b_ID}");
        }

        return level;
    }

    /// <summary>Whether the colony holds what the next building of the kind costs.</summary>
    public bool CanDoUnlock(BuildingID b_ID) => CanPay(GameEntry.Data.GetBuildingUnlockBuildData(b_ID, GetBuildCount(b_ID)));

    /// <summary>The cost rows of a site, in a shared list that the next building query refills.</summary>
    public List<BuildData> GetUnlockBuildData(int houseID) => GetBuildByHouseID(houseID) is { } build
        ? GameEntry.Data.GetBuildingUnlockBuildData(build.b_ID, GetBuildCount(build.b_ID) - 1)
        : [];

    /// <summary>The cost rows of the next level, in a shared list that the next building query refills.</summary>
    public List<BuildData> GetUpgradeBuildData(int houseID) => GetBuildByHouseID(houseID) is { } build
        ? GameEntry.Data.GetBuildingUpgradeBuildData(build.b_Data, build.Level)
        : [];

    public float GetUpgradePrestige(int HouseID) =>
        GetBuildByHouseID(HouseID) is { } build ? EntryAtLevel(build.b_Data.Prestiges, build.Level) : 0;

    public bool CanDoUpgrade_Prestige(int HouseID) => GetUpgradePrestige(HouseID) <= GameEntry.Data.CurPrestige;

    public bool CanDoUpgrade_Res(int HouseID) => CanPay(GetUpgradeBuildData(HouseID));

    public bool CanDoUpgrade(int HouseID) => CanDoUpgrade_Prestige(HouseID) && CanDoUpgrade_Res(HouseID);

    private static BuildingData Row(BuildingID b_ID) => GameEntry.Data.GetBuildingData(b_ID);

    private static T EntryAtLevel<T>(List<T>? perLevel, int level) where T : struct =>
        perLevel != null && level >= 1 && level <= perLevel.Count ? perLevel[level - 1] : default;

    private bool CanPay(List<BuildData> costs)
    {
        foreach (BuildData cost in costs)
        {
            if (GetResCount(cost.ID) < cost.Target)
            {
                return false;
            }
        }

        return true;
    }
}
