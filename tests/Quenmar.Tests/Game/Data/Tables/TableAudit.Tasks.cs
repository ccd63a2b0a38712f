/*
 * Plays through the task table on a simulated colony and reports the first points where a task
 * asks for too much. CheckTasks fills _colony with the starting buildings, then hands each task in
 * table order to Follow, which validates it and passes it on to FollowResearch or FollowBuilding.
 * Those change _colony and _researched, so each task is judged by what the earlier ones left
 * behind. Prices go through Pay, which compares them with the storage at that moment. The order of
 * tasks and of steps within a task therefore decides the result.
 */
using static Quenmar.BuildingID;

namespace Quenmar.Tests;

// Follows a player who does the tasks in order and nothing else: each must then be allowed, affordable and safe.
public sealed partial class TableAudit
{
    private const int Builders = 2;

    /// <summary>
    /// One entry per building, not per kind, so that two tents can stand at different levels.
    /// </summary>
    private readonly List<(BuildingData Row, int Level)> _colony = [];

    /// <summary>
    /// Gives the level of the first building of the kind, or 0 if there is none, because Find then
    /// returns a default tuple.
    /// </summary>
    private int LevelOf(BuildingID kind) => _colony.Find(build => build.Row.B_ID == kind).Level;

    private int CountOf(BuildingData kind) => _colony.Count(build => build.Row == kind);

    private void CheckTasks()
    {
        // Each kind starts with DefaultUnlockNum buildings at level 1. The train must be among
        // them, since its level less one is used as an index later.
        foreach (BuildingData row in _data.GetAllBuildingData())
            _colony.AddRange(Enumerable.Repeat((row, 1), row.DefaultUnlockNum));
        // The beginner guide adds a third tent.
        _colony.Add((_data.GetBuildingData(帐篷), 1));

        List<TaskData> tasks = _data.GetAllTaskData();
        int stage = 1;
        foreach (TaskData task in tasks)
        {
            // The stage may stay or rise by one: after stage 3, only 3 or 4 is accepted. The row's
            // stage is then taken over even if wrong, so that one jump isn't reported again at
            // each later task.
            Require(task.StateID - stage is 0 or 1, task, "StateID", $"can't follow stage {stage}");
            stage = task.StateID;
            // Read before Follow, which may raise the bonfire, so that the map is checked with the
            // level the player had when the task began.
            int bonfireLevel = LevelOf(篝火);
            Follow(task);
            CheckMap(task, bonfireLevel);
            Require(task.RewardType is 1 or 14 or 15 || task.Reward <= Capacity(_colony, (ResourcesType)task.RewardType),
                task, "Reward", "is more than the colony can store");
        }

        Require(stage >= 11, tasks[^1], "StateID", "the rating prompt waits for stage 11");
        Require(LevelOf(火车) == TopTrainLevel, tasks[^1], "NeedCount", "the tasks end with the train below its top level");
        foreach (BuildingData row in _data.GetAllBuildingData())
            Require(tasks.Exists(task => task.TargetID == row.ID), row, "ID", "no task teaches it");
    }

    private void Follow(TaskData task)
    {
        // The count before the checks shows whether this task added a violation. Earlier tasks may
        // have left some, so testing for an empty list wouldn't do.
        int known = _violations.Count;
        Require(task.Type is >= TaskData.BuildType and <= TaskData.ResearchLevelType, task, "Type", "is no kind of task");
        RequireLength(task, "NeedCount", task.NeedCount, task.Type == TaskData.LevelType ? 2 : 1);
        if (task.Type == TaskData.ResearchLevelType)
            RequireMember<ResearchID>(task, "TargetID", task.TargetID);
        else
            RequireMember<BuildingID>(task, "TargetID", task.TargetID);

        // The steps below look up the target and index NeedCount, which only works once the checks
        // above have passed.
        if (_violations.Count > known)
            return;
        if (task.Type == TaskData.ResearchLevelType)
            FollowResearch(task, task.TargetResearch);
        else
            FollowBuilding(task, _data.GetBuildingData(task.TargetBuilding));
    }

    private void FollowResearch(TaskData task, ResearchData research)
    {
        Require(!OnlyShown.Contains(research.R_ID), task, "TargetID", "has no effect");
        Require(task.NeedCount[0] <= research.PromotedAttribute.Count, task, "NeedCount", "is above the research's top level");
        // Level 1 is entry 0. A level above the top has just been reported and yields the default
        // here, so the walk can go on.
        _researched[research.R_ID] = research.PromotedAttribute.ElementAtOrDefault(task.NeedCount[0] - 1);
        Require(LevelOf(火车) >= 2, task, "TargetID", "research points only come once the day clock runs");
        // A research open from home level 3 requires that the first two can be left, and one open
        // from level 1 requires nothing.
        foreach (HomeLevelData home in _data.GetAllHomeLevelData().Take(research.Prestige - 1))
        {
            Require(home.LevelRequirement[0] <= Prestige(_colony) && (home.LevelRequirement[1] == 0 || LevelOf(火车) >= 5),
                task, "TargetID", $"the colony can't leave {home.ID} yet");
        }
    }

    private void FollowBuilding(TaskData task, BuildingData kind)
    {
        // NeedCount holds a count, and for LevelType also the level that so many buildings must
        // reach.
        int count = task.NeedCount[0], level = task.Type == TaskData.LevelType ? task.NeedCount[1] : 1;
        Require(count <= kind.UnlockCount[LevelOf(火车) - 1], task, "NeedCount", $"train level {LevelOf(火车)} doesn't allow so many");
        Require(level <= kind.MaxLevel, task, "NeedCount", "is above the kind's top level");
        // Each further 铁矿场 needs a warmer bonfire: the first asks for level 6, the third for level
        // 8.
        int warmth = kind.B_ID switch { 铁矿场 => 5 + count, 渔场 => 8, _ => 1 };
        Require(LevelOf(篝火) >= warmth, task, "TargetID", $"its workers need bonfire level {warmth}");

        // Only the shortfall is built, and each price is looked up by the number already standing,
        // so it must be paid before the building is added.
        while (CountOf(kind) < count)
        {
            // The first lumber camp is free.
            if (kind.B_ID != 伐木场 || CountOf(kind) > 0)
                Pay(task, _data.GetBuildingUnlockBuildData(kind.B_ID, CountOf(kind)));
            _colony.Add((kind, 1));
        }

        // Goes by index because the tuples are replaced during the loop, and the query runs over
        // numbers, not over the list being changed.
        foreach (int i in Enumerable.Range(0, _colony.Count).Where(i => _colony[i].Row == kind).Take(count))
        {
            // Starts at the building's present level, so upgrades from earlier tasks aren't paid
            // again, and stops at the top level even if the task asks for more.
            for (int from = _colony[i].Level; from < Math.Min(level, kind.MaxLevel); from++)
            {
                Pay(task, _data.GetBuildingUpgradeBuildData(kind, from));
                // Entry from - 1 belongs to the step from that level to the next, and a missing
                // entry counts as 0. The new level is stored only afterwards, so it adds no
                // prestige to its own step.
                Require(kind.Prestiges.ElementAtOrDefault(from - 1) <= Prestige(_colony), task, "NeedCount", "the colony's prestige is too low");
                _colony[i] = (kind, from + 1);
            }
        }

        int beds = _colony.Where(build => build.Row.B_ID is 帐篷 or 房屋)
            .Sum(build => AtLevel(build.Row, build.Row.BedCount, PropertyType.床位, build.Level));
        // One bed is counted per building with work, whatever its WorkCount, plus the builders:
        // six such buildings need eight beds.
        Require(beds >= _colony.Count(build => build.Row.WorkCount > 0) + Builders, task, "TargetID", "too few beds to staff every building");
    }

    private void Pay(TaskData task, List<BuildData> costs)
    {
        foreach (BuildData cost in costs)
        {
            // Each cost is held against the full capacity for its own resource, so a price passes
            // only if the stores could hold it at once.
            int room = Capacity(_colony, (ResourcesType)cost.ID);
            Require(cost.Target <= room, task, "NeedCount", $"costs {cost.Target} of resource {cost.ID}, and the stores hold {room}");
            Gather((ResourcesType)cost.ID, cost.Target);
        }
    }
}
