/*
 * Reads the state of the running game through GameEntry and reduces it to the few figures and
 * lists that the planning code compares. It caches nothing: a property or method asks the game
 * again at every use, so two reads may differ once game time has passed between them. Planner,
 * Project, Siting and Staffing build their choices on these answers, and Status condenses them
 * into a line for people to read.
 */
namespace Quenmar.Playtest;

/// <summary>What the bot reads off the colony.</summary>
internal static class Colony
{
    public static Bonfire Bonfire => GameEntry.Build.Bonfire;

    public static BuildBase Train => GameEntry.Build.Icebreaker;

    public static int People => GameEntry.AI.GetCurNpcCount();

    /// <summary>The finished buildings that are no wrecks.</summary>
    public static IEnumerable<BuildBase> Standing => GameEntry.Build.GetAllBuilds(false).Where(building => !building.IsDestroy);

    /// <summary>
    /// The false leaves out sites still being unlocked; Planner.StepFor asks the game itself with
    /// true, because a site already placed counts towards a task.
    /// </summary>
    public static IReadOnlyList<BuildBase> Finished(BuildingID kind) => GameEntry.Build.GetBuildsByB_ID(kind, false);

    public static int Staff(BuildBase building) => GameEntry.AI.GetNpcIDByHouseID(building.HouseID).Count;

    public static int Stock(ResourcesType type) => GameEntry.Build.GetResCount(type);

    /// <summary>
    /// Adds up the room of the stores for this type, so it is 0 while there are none, and
    /// Planner.Groundwork then puts a store before any project that costs the type.
    /// </summary>
    public static int Capacity(ResourcesType type) =>
        GameEntry.Build.GetBuildsByResType(type).Sum(store => GameEntry.Build.GetMaxStoreCount(store.HouseID));

    /// <summary>
    /// The margin shortens the reach, so a larger one demands a spot deeper in the warmth: with a
    /// CurRealRadius of 100 and a margin of 12, the limit is 38 from the centre.
    /// </summary>
    public static bool IsWarm(Vector3 point, float margin) => !GameEntry.AI.IsExitOxg(point, Bonfire.CurRealRadius / 2 - margin);

    /// <summary>Where the trees or rocks stand that a camp's workers can get at, nearest first.</summary>
    public static IEnumerable<Vector3> NodesNear(BuildingID camp, Vector3 point) =>
        (camp == BuildingID.伐木场 ? GameEntry.Build.treeRes : GameEntry.Build.stoneRes)
        .Where(node => node.CanFind).Select(node => node.Node.Position).OrderBy(node => Vector3.DistanceSquared(node, point));

    /// <summary>
    /// The HouseID tells apart two buildings of one kind.
    /// </summary>
    public static string Name(BuildBase building) => $"{building.b_Data.EnglishName}#{building.HouseID}";

    /// <summary>
    /// Skip(1) drops the lowest value of the enum, and the other types appear as stock/capacity.
    /// </summary>
    public static string Status() =>
        $"stage {GameEntry.Task.CurStateID}, train {Train.Level}, prestige {GameEntry.Data.CurPrestige}, people {People} " +
        $"({GameEntry.AI.GetUnAssignCount()} free), diamonds {GameEntry.Data.Diamond}, points {GameEntry.Data.CurTechnologyCount}, " +
        $"trees {GameEntry.Build.treeRes.Count}, rocks {GameEntry.Build.stoneRes.Count}, " +
        string.Join(' ', Enum.GetValues<ResourcesType>().Skip(1).Select(type => $"{type} {Stock(type)}/{Capacity(type)}"));
}
