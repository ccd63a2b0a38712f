using static Quenmar.BuildingID;

namespace Quenmar.Tests;

// What the rules assume of the building table.
public sealed partial class TableAudit
{
    private const int WoodThatAGuideGrants = 20;
    private const int BeginnerGuideSurvivors = 8;

    // The first day stands still until the first raid's guide, and only sleep eases weariness: a newcomer may take half
    // an hour over the first train level, and the need tick, of about 1.1 s, must not work anybody to death meanwhile.
    private const float FirstDayWorkTicks = 30 * 60 / 1.1f;
    private const float WearinessThatKills = 130;

    /// <summary>The kinds that can be placed although only one may stand.</summary>
    private static readonly BuildingID[] PlaceableSingles = [狩猎营地, 渔场, 酿酒屋, 咖啡炉, 净水器, 制冰器];

    /// <summary>What the guides have the player build, and the lowest train level at which each can ask.</summary>
    private static readonly (BuildingID Kind, int Count, int TrainLevel)[] GuidedBuilds =
    [
        (伐木场, 1, 1), (餐厅, 1, 1), (帐篷, 3, 1), (净水器, 1, 1), (狩猎营地, 1, 1),
        (枪塔, 1, 2), (麦田, 1, 1), (酿酒屋, 1, 1), (温室, 1, 3), (咖啡炉, 1, 3),
    ];

    /// <summary>The far side of each place that a bonfire level must keep warm, in world units.</summary>
    private static readonly (string Place, Vector3 FarSide, int Level)[] WarmPlaces =
    [
        ("the guide's tent", new(92, 0, -8), 1), ("the guide's gun tower", new(24, 0, -20), 1),
        ("the first dig site", new(84, 0, -88), 6), ("the second dig site", new(168, 0, 20), 7), ("the lake shore", new(4, 0, 116), 8),
    ];

    private static readonly Dictionary<ResourcesType, PropertyType> Capacities = new()
    {
        [ResourcesType.木材] = PropertyType.木材容量,
        [ResourcesType.石矿] = PropertyType.石矿容量,
        [ResourcesType.木板] = PropertyType.木板容量,
        [ResourcesType.铁矿] = PropertyType.铁矿容量,
        [ResourcesType.铁锭] = PropertyType.铁锭容量,
    };

    private int TopTrainLevel => _data.GetBuildingData(火车).MaxLevel;

    private int AtLevel(BuildingData row, int basic, PropertyType gain, int level) =>
        basic + (int)_data.GetBuildingAttribute(row, gain, level - 1);

    private int TopSlots(BuildingData row) => AtLevel(row, row.WorkCount, PropertyType.工位, row.MaxLevel);

    /// <summary>How much of a resource a colony of these buildings can store.</summary>
    private int Capacity(IEnumerable<(BuildingData Row, int Level)> colony, ResourcesType resource) => colony
        .Where(build => build.Row.StoreType == (int)resource && build.Row.B_ID != 篝火 && Capacities.ContainsKey(resource))
        .Sum(build => AtLevel(build.Row, build.Row.StoreCapacity, Capacities[resource], build.Level));

    private static int Prestige(IEnumerable<(BuildingData Row, int Level)> colony) =>
        colony.Sum(build => build.Row.B_ID == 火车 ? 40 * build.Level - 30 : 10 * build.Level);

    private List<(BuildingData Row, int Level)> GreatestColony() =>
        [.. _data.GetAllBuildingData().SelectMany(row => Enumerable.Repeat((row, row.MaxLevel), row.UnlockCount[^1]))];

    private void CheckBuildings()
    {
        foreach (BuildingData row in _data.GetAllBuildingData())
        {
            CheckLevels(row);
            CheckCosts(row);
            Require(!_data.GetAllBuildingData().Exists(other => other != row && other.EnglishName.Contains(row.EnglishName)),
                row, "EnglishName", "is part of another kind's, whose attributes its panel would show");
        }
        CheckNewGame();
        CheckLimits();
    }

    private void CheckLevels(BuildingData row)
    {
        int levels = row.B_ID is 篝火 or 火车 ? 10 : 5;
        Require(row.MaxLevel == levels, row, "BuildingUpgradeDatas", $"ends at level {row.MaxLevel}, not {levels}");
        RequireLength(row, "HouseHp", row.HouseHp, levels);
        RequireLength(row, "Space", row.Space, 2);
        RequireLength(row, "UnlockCount", row.UnlockCount, TopTrainLevel);
        // Only the train's panels show a prestige requirement.
        RequireLength(row, "Prestiges", row.Prestiges, row.B_ID == 火车 ? levels - 1 : 0);
        Require(row.UnlockCount.SequenceEqual(row.UnlockCount.Order()), row, "UnlockCount", "falls as the train rises");
        Require(row.B_ID is 篝火 or 火车 ? row.UnlockCount[^1] == 1 : row.UnlockCount[^1] >= (PlaceableSingles.Contains(row.B_ID) ? 1 : 2),
            row, "UnlockCount", "ends in a cap at which the kind counts as built");
        Require(row.MaxIcon == IconAtLevel(row, levels), row, "MaxIcon", "is not Icon, stepped to the top level");

        if (row.WorkCount > 0)
        {
            Require(row.Profession > 0, row, "Profession", "its workers have no job");
            RequireLength(row, "NPCType", row.NPCType, 2);
            RequireLength(row, "HungerValue", row.HungerValue, levels);
            RequireLength(row, "TiredValue", row.TiredValue, levels);
            Require(row.UnlockCount[0] == 0 || row.TiredValue[0] * FirstDayWorkTicks < WearinessThatKills, row, "TiredValue",
                "works a newcomer to death before the first raid");
            RequireLength(row, "BodyTemperatureValue", row.BodyTemperatureValue, levels);
            RequireLength(row, "MoodValue", row.MoodValue, levels);
        }

        // The farm and the fishery subtract their time gains; every other kind adds them.
        int sign = row.B_ID is 农场 or 渔场 ? -1 : 1;
        Require(row.PromotedAttribute.TrueForAll(gain => gain.ID != (int)PropertyType.时间 || gain.Target * sign < 0),
            row, "PromotedAttribute", "an upgrade lengthens the cycle");
        Require(row.TimeValue == 0 || row.TimeValue + sign * _data.GetBuildingAttribute(row, PropertyType.时间, levels) >= 10,
            row, "TimeValue", "upgrades leave no time for research to shorten");
        for (int level = 1; level < levels && row.B_ID != 火车; level++)
            Require(row.PromotedAttribute.Exists(gain => gain.level == level), row, "PromotedAttribute", $"leaving level {level} adds nothing");
    }

    private static string IconAtLevel(BuildingData row, int level)
    {
        string prefix = row.Icon.TrimEnd("0123456789".ToCharArray());
        return int.TryParse(row.Icon.AsSpan(prefix.Length), out int first) ? prefix + (first + level - 1) : "";
    }

    private void CheckCosts(BuildingData row)
    {
        for (int count = row.DefaultUnlockNum; count < row.UnlockCount[^1]; count++)
            Require(_data.GetBuildingUnlockBuildData(row.B_ID, count).Count > 0, row, "BuildingUnlockDatas", $"number {count + 1} has no cost");
        for (int level = 1; level < row.MaxLevel; level++)
            Require(_data.GetBuildingUpgradeBuildData(row, level).Count > 0, row, "BuildingUpgradeDatas", $"level {level} has no cost");

        List<(BuildingData, int)> colony = GreatestColony();
        foreach ((string field, List<BuildData> costs) in new[]
            { ("BuildingUnlockDatas", row.BuildingUnlockDatas), ("BuildingUpgradeDatas", row.BuildingUpgradeDatas) })
        {
            foreach (BuildData cost in costs)
                Require(cost.Target <= Capacity(colony, (ResourcesType)cost.ID), row, field, $"no stores hold {cost.Target} of resource {cost.ID}");
        }
    }

    private void CheckNewGame()
    {
        // The beginner guide finds its buildings by house id, and these take the first five.
        foreach (BuildingData row in _data.GetAllBuildingData())
        {
            int standing = row.B_ID switch { 篝火 or 火车 or 制冰器 => 1, 帐篷 => 2, _ => 0 };
            Require(row.DefaultUnlockNum == standing, row, "DefaultUnlockNum", $"must be {standing}");
            RequireLength(row, "DefaultPosition", row.DefaultPosition, standing);
        }

        // Nobody eats during the beginner guide and its hunters come last, so the first restaurant must fill its shelf and stop
        // before it has cooked all the food that a new game starts with.
        BuildingData restaurant = _data.GetBuildingData(餐厅);
        double firstCycles = Math.Ceiling(restaurant.StoreCapacity / Math.Max(restaurant.OutputValue, 1));
        Require(firstCycles * restaurant.ConsumeValue < DataManager.StartingFood, restaurant, "StoreCapacity",
            "is filled only after the restaurant has cooked all the food of a new game");

        BuildingData tent = _data.GetBuildingData(帐篷);
        Require(3 * tent.BedCount >= BeginnerGuideSurvivors, tent, "BedCount", "three tents can't hold the beginner guide's survivors");

        foreach ((BuildingID kind, int count, int trainLevel) in GuidedBuilds)
        {
            BuildingData row = _data.GetBuildingData(kind);
            Require(row.UnlockCount[trainLevel - 1] >= count, row, "UnlockCount", $"a guide needs {count} at train level {trainLevel}");
            Require(_data.GetBuildingUnlockBuildData(kind, count - 1) is [{ ID: (int)ResourcesType.木材, Target: <= WoodThatAGuideGrants }],
                row, "BuildingUnlockDatas", "costs more than its guide can grant");
        }
    }

    private void CheckLimits()
    {
        BuildingData bonfire = _data.GetBuildingData(篝火), mine = _data.GetBuildingData(铁矿场), clinic = _data.GetBuildingData(医务所);
        Require(mine.Space is [5, 5], mine, "Space", "doesn't fit a dig site");
        Require(AtLevel(clinic, clinic.BedCount, PropertyType.床位, clinic.MaxLevel) <= 4, clinic, "BedCount", "its panel shows 4 beds at most");
        foreach ((BuildingID kind, int most) in new[] { (锯木屋, 3), (农场, 5) })
            Require(TopSlots(_data.GetBuildingData(kind)) <= most, _data.GetBuildingData(kind), "WorkCount", $"rises above {most}");

        // Stokers fetch only when less than a minute of fuel is left, in whole pieces: at 1 the fire would be out by then.
        Require(bonfire.ConsumeRate >= 2, bonfire, "ConsumeRate", "stokers would wait until the fire is out");
        Require(bonfire.IceCubeConsumeRate >= 2, bonfire, "IceCubeConsumeRate", "stokers would wait until the fire is out");

        RequireLength(bonfire, "OxygenRange", bonfire.OxygenRange, bonfire.MaxLevel);
        Vector3 centre = 4 * bonfire.DefaultPosition[0].GetCentrePos() + new Vector3(4, 0, 4);
        foreach ((string place, Vector3 farSide, int level) in WarmPlaces)
        {
            Require(bonfire.OxygenRange.ElementAtOrDefault(level - 1) / 2 >= Vector3.Distance(centre, farSide),
                bonfire, "OxygenRange", $"level {level} leaves {place} in the cold");
        }
    }
}
