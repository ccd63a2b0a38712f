namespace Quenmar.Playtest;

/// <summary>A new building of a kind, or the next level of an existing one.</summary>
internal sealed class Project
{
    /// <summary>The wood that one piece of each material stands for, in work.</summary>
    private static readonly Dictionary<ResourcesType, int> Worth = new()
    {
        [ResourcesType.石矿] = 3,
        [ResourcesType.木板] = 6,
        [ResourcesType.铁矿] = 2,
        [ResourcesType.铁锭] = 12,
    };

    private Project(BuildingData row, BuildBase? existing, List<BuildData> costs) =>
        (Row, Existing, Costs) = (row, existing, costs.ToDictionary(cost => (ResourcesType)cost.ID, cost => cost.Target));

    public BuildingData Row { get; }

    /// <summary>The building to upgrade; null for a new one.</summary>
    public BuildBase? Existing { get; }

    public IReadOnlyDictionary<ResourcesType, int> Costs { get; }

    public int Effort => Costs.Sum(cost => cost.Value * Worth.GetValueOrDefault(cost.Key, 1));

    public bool LacksPrestige => Existing is not null && !GameEntry.Build.CanDoUpgrade_Prestige(Existing.HouseID);

    /// <summary>Whether the game would let it begin now.</summary>
    public bool CanStart => Existing is null
        ? !GameEntry.Build.IsOnBuilding() && GameEntry.Build.CanDoUnlock(Row.B_ID)
        : GameEntry.Build.CanDoUpgrade(Existing.HouseID);

    /// <summary>One more of a kind, if the train allows it and its ground is warm.</summary>
    public static Project? New(BuildingID kind)
    {
        if (GameEntry.Build.IsFullCurBuildCount(kind) || !Siting.IsWithinReach(kind))
            return null;
        int count = GameEntry.Build.GetBuildCount(kind);
        return new(GameEntry.Data.GetBuildingData(kind), null, GameEntry.Data.GetBuildingUnlockBuildData(kind, count));
    }

    /// <summary>A building's next level, if it has one and nobody is at work on the building.</summary>
    public static Project? Upgrade(BuildBase building) =>
        building.IsNeedProcess || building.IsDestroy || GameEntry.Build.IsMaxLevel(building.HouseID)
            ? null
            : new(building.b_Data, building, GameEntry.Build.GetUpgradeBuildData(building.HouseID));

    /// <summary>Every way of having more of these kinds, cheapest first.</summary>
    public static IEnumerable<Project> For(params IEnumerable<BuildingID> kinds) =>
        kinds.SelectMany(kind => Colony.Finished(kind).Select(Upgrade).Append(New(kind)))
            .OfType<Project>().OrderBy(project => project.Effort);
}
