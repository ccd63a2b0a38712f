namespace Quenmar;

// Costs and gains of buildings. The queries share one list: use or copy an answer before asking again.
public sealed partial class DataManager
{
    private readonly List<BuildData> buildTempData = [];

    /// <summary>The sum of the row's gains of one attribute, up to and including <paramref name="level"/>.</summary>
    public float GetBuildingAttribute(BuildingData row, PropertyType type, int level)
    {
        float sum = 0;
        foreach (BuildData gain in row.PromotedAttribute)
        {
            if (gain.ID == (int)type && gain.level <= level)
                sum += gain.Target;
        }

        return sum;
    }

    /// <summary>What the next upgrade of a placed building adds.</summary>
    public List<BuildData> GetNextBuildingAttribute(int houseID) =>
        GameEntry.Build.GetBuildByHouseID(houseID) is { } build ? EntriesOf(build.b_Data.PromotedAttribute, build.Level) : [];

    /// <summary>What the next upgrade of a placed building costs.</summary>
    public List<BuildData> GetBuildingUpgradeBuildData(int houseID) =>
        GameEntry.Build.GetBuildByHouseID(houseID) is { } build ? GetBuildingUpgradeBuildData(build.b_Data, build.Level) : [];

    /// <summary>What leaving <paramref name="level"/> costs.</summary>
    public List<BuildData> GetBuildingUpgradeBuildData(BuildingData row, int level) => EntriesOf(row.BuildingUpgradeDatas, level);

    /// <summary>What one more building of a kind costs when <paramref name="count"/> already stand.</summary>
    public List<BuildData> GetBuildingUnlockBuildData(BuildingID kind, int count) =>
        EntriesOf(GetBuildingData(kind).BuildingUnlockDatas, count + 1);

    private List<BuildData> EntriesOf(List<BuildData> entries, int level)
    {
        buildTempData.Clear();
        foreach (BuildData entry in entries)
        {
            if (entry.level == level)
                buildTempData.Add(entry);
        }

        return buildTempData;
    }
}
