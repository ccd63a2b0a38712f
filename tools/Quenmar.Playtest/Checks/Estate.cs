/*
 * Turns the running game's state into plain strings that can be compared or printed. Describe
 * writes one line per level reached, not just the current level, so progress between two calls
 * only adds lines for levels, and a lost level shows up as a missing line. Problems goes building
 * by building, fetches the record for its rotation, has CellsOf turn the footprint into grid
 * cells, and yields a sentence for each disagreement.
 */
namespace Quenmar.Playtest;

/// <summary>What the player owns: buildings, records and grid must agree, and a relaunch must keep it all.</summary>
public static class Estate
{
    private static BuildManager Build => GameEntry.Build;

    /// <summary>One line for each thing that has been achieved, and that a relaunch must not take away.</summary>
    public static string[] Describe() =>
    [
        .. Build.GetAllBuilds(true).Select(building => $"{Name(building)} at {building.Node.Position.Flat():0}"),
        .. Build.GetAllBuilds(true).SelectMany(building => Levels(Name(building), building.Level)),
        .. GameEntry.Data.GetAllHeroData().SelectMany(hero => Levels($"hero {hero.ID}", hero.CurLevel)),
        .. GameEntry.Data.GetAllResearchData().SelectMany(research => Levels($"research {research.ID}", research.CurLevel)),
        .. GameEntry.Data.GetAllTaskData().Where(task => task.IsCompleted).Select(task => task.ID),
    ];

    public static IEnumerable<string> Problems()
    {
        // Shared by the whole walk, so a cell that a second building claims fails to be added and
        // counts as an overlap.
        HashSet<Vector3> taken = [];
        foreach (BuildBase building in Build.GetAllBuilds(true))
        {
            if (!RecordBuild.GetRecord(building.HouseID, out RecordBuild_S record))
            {
                yield return $"{Name(building)} has no record";
                // Without a record there is no rotation, so the footprint can't be worked out.
                continue;
            }

            // A building that the player is moving may have its ground free, so only the
            // free-ground check is skipped for it.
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
        // Rounded to whole coordinates, because the set compares vectors exactly and a tiny float
        // difference would hide an overlap.
        Vector3 start = Build.GetStartByWorld(building.Node.Position, size);
        return from x in Enumerable.Range(0, size.Width)
               from z in Enumerable.Range(0, size.Depth)
               select Vector3.Round(start + new Vector3(x, 0, z));
    }

    /// <summary>
    /// Level 3 gives the lines for levels 1, 2 and 3; level 0 gives none.
    /// </summary>
    private static IEnumerable<string> Levels(string what, int level) => Enumerable.Range(1, level).Select(n => $"level {n} of {what}");

    private static string Name(BuildBase building) => $"{building.GetType().Name} {building.HouseID}";
}
