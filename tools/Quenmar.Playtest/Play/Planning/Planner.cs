using static Quenmar.BuildingID;

namespace Quenmar.Playtest;

/// <summary>Decides what to build next: what the tasks ask for, what they need first, and what pays for itself meanwhile.</summary>
internal static class Planner
{
    private const int MostWorksAtOnce = 3;

    /// <summary>A side project may cost this share of the effort of the task that is being saved for.</summary>
    private const float SideShare = 0.2f;

    /// <summary>A store this full has goods to spare.</summary>
    private const float Plenty = 0.9f;

    /// <summary>From this train level a player who neglects the defence builds and upgrades none of it.</summary>
    private const int DefenceNeglectedFrom = 5;

    private static readonly BuildingID[] Defence = [枪塔, 炮塔, 机枪塔, 火塔, 守卫营地, 士兵营地];

    private static IEnumerable<BuildingID> AllKinds => GameEntry.Data.GetAllBuildingData().Select(row => row.B_ID);

    /// <summary>The project to begin now, if any.</summary>
    /// <param name="neglectsDefence">Whether towers and fighters' camps are left as they stand once the train has level 5.</param>
    public static Project? Choose(bool neglectsDefence = false)
    {
        List<BuildBase> works = GameEntry.Build.GetAllBuilds(true).FindAll(building => building.IsNeedProcess);

        // Whatever is paid now would be missing at a site to which builders are still carrying.
        if (works.Count >= MostWorksAtOnce || works.Exists(site => site.IsNeedResource) || GameEntry.AI.IsInComBat)
            return null;
        bool defenceStands = neglectsDefence && Colony.Train.Level >= DefenceNeglectedFrom;
        List<Project> goals = [.. Goals().Where(IsWanted)];
        if (goals.Find(project => project.CanStart) is { } ready)
            return ready;
        float allowance = goals is [var awaited, ..] ? SideShare * awaited.Effort : float.MaxValue;
        return Investments(goals).FirstOrDefault(project => project.CanStart && project.Effort <= allowance)
            ?? Project.For(AllKinds.Except([篝火, 火车])).Where(IsWanted)
                .FirstOrDefault(project => project.CanStart && project.Costs.Keys.All(IsSpare));

        bool IsWanted(Project project) => !defenceStands || !Defence.Contains(project.Row.B_ID);

        bool IsSpare(ResourcesType type) => Colony.Stock(type) >= Plenty * Colony.Capacity(type)
            && goals.TrueForAll(goal => goal.Costs.GetValueOrDefault(type) <= Colony.Capacity(type) / 2);
    }

    /// <summary>The next step towards each open task, in their order; after the last task, towards every kind standing.</summary>
    public static IEnumerable<Project> Goals() => GameEntry.Task.IsCompleteAllTask
        ? AllKinds.Where(kind => GameEntry.Build.GetBuildCount(kind) == 0).Select(Project.New).OfType<Project>()
        : GameEntry.Task.GetStateTaskDatas().ToArray().Where(task => !task.IsReady2Complete)
            .Select(StepFor).OfType<Project>().Select(Groundwork);

    private static Project? StepFor(TaskData task)
    {
        if (task.Type == TaskData.ResearchLevelType)
            return null;
        int count = task.NeedCount[0], level = task.Type == TaskData.LevelType ? task.NeedCount[1] : 1;
        IReadOnlyList<BuildBase> placed = GameEntry.Build.GetBuildsByB_ID(task.TargetBuilding, containUnlock: true);
        return placed.Count < count
            ? Project.New(task.TargetBuilding)
            : placed.OrderByDescending(building => building.Level + (building.IsNeedProcess ? 1 : 0)).Take(count)
                .Where(building => building.Level < level).Select(Project.Upgrade).OfType<Project>().MinBy(project => project.Effort);
    }

    /// <summary>What a project needs first: stores that hold its costs, or more prestige. Otherwise the project itself.</summary>
    private static Project Groundwork(Project project)
    {
        foreach ((ResourcesType type, int amount) in project.Costs)
        {
            IEnumerable<BuildingID> stores =
                AllKinds.Where(kind => kind != 篝火 && GameEntry.Data.GetBuildingData(kind).StoreType == (int)type);
            if (amount > Colony.Capacity(type) && Project.For(stores).FirstOrDefault() is { } store)
                return store;
        }

        return project.LacksPrestige ? Project.For(AllKinds.Except([火车])).FirstOrDefault() ?? project : project;
    }

    /// <summary>Beds, food, gathering and whatever makes the goods that are short, which speed up all that comes after them.</summary>
    private static IEnumerable<Project> Investments(List<Project> goals)
    {
        List<BuildingID> kinds = [伐木场, 采石场];
        if (Colony.Standing.Any(building => Colony.Staff(building) < building.GetMaxWorkNpcCount) && GameEntry.AI.GetSuppotNpcCount() == 0)
            kinds.AddRange([帐篷, 房屋]);
        if (Staffing.IsShortOfFood)
            kinds.AddRange([农田, 农场, 狩猎营地, 渔场]);
        foreach (BuildingID maker in (BuildingID[])[餐厅, 酿酒屋, 咖啡炉, 制冰器, 净水器, 锯木屋, 铁矿场, 冶炼屋])
        {
            var good = (ResourcesType)GameEntry.Data.GetBuildingData(maker).StoreType;
            int wanted = goals.Select(goal => goal.Costs.GetValueOrDefault(good)).Append(Colony.People / 4).Max();
            if (Colony.Stock(good) <= wanted && Colony.Finished(maker).Count > 0)
                kinds.Add(maker);
        }

        return Project.For(kinds);
    }
}
