namespace Quenmar.Playtest;

/// <summary>What the player owns, for checking that the buildings, their records and the grid agree, and that a relaunch keeps it.</summary>
public static class Estate
{
    private static BuildManager Build => GameEntry.Build;

    /// <summary>One line for each thing that a relaunch must leave as it is.</summary>
    public static string[] Describe() =>
    [
        .. Build.GetAllBuilds(true).Select(building => $"{Name(building)} of level {building.Level} at {building.Node.Position.Flat():0}"),
    ];

    public static IEnumerable<string> Problems()
    {
        HashSet<Vector3> taken = [];
        foreach (BuildBase building in Build.GetAllBuilds(true))
        {
            if (!RecordBuild.GetRecord(building.HouseID, out var record))
            {
                yield return $"{Name(building)} has no record";
                continue;
            }

            bool isLifted = GameEntry.Map.curBuildType == BuildType.Move && GameEntry.Map.curHouseID == building.HouseID;
            foreach (Vector3 cell in CellsOf(building, Footprint.Of(building.b_Data, record.rotateIndex)))
            {
                if (!taken.Add(cell))
                    yield return $"{Name(building)} overlaps another building";
                if (!isLifted && Build.IsEmptyCell(cell, Footprint.OneCell))
                    yield return $"the ground under {Name(building)} counts as free";
            }

            if (building.Level > building.b_Data.MaxLevel)
                yield return $"{Name(building)} is above its top level";
        }
    }

    private static IEnumerable<Vector3> CellsOf(BuildBase building, Footprint size)
    {
        Vector3 start = Build.GetStartByWorld(building.Node.Position, size);
        return from x in Enumerable.Range(0, size.Width)
               from z in Enumerable.Range(0, size.Depth)
               select Vector3.Round(start + new Vector3(x, 0, z));
    }

    private static string Name(BuildBase building) => $"{building.GetType().Name} {building.HouseID}";
}
