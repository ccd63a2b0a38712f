/*
 * Remembers what each survivor and the guide looked like and since when, and reports those that
 * stay the same for too long. Each call to Problems takes a fresh Progress of each recorded
 * survivor and restarts the survivor's clock if something changed or if there is an excuse to
 * wait. The guide is handled likewise, by its running step. The clocks move only through Problems,
 * so one instance has to be asked again and again, and its result read to the end.
 */
namespace Quenmar.Playtest;

/// <summary>Notices a survivor with a task who gets nothing done, and a guide that waits for something that doesn't come.</summary>
internal sealed class StallWatch(World world)
{
    /// <summary>
    /// Both limits are in seconds of the world's clock, not real time.
    /// </summary>
    private const double LongestIdle = 120;
    private const double LongestGuideWait = 300;

    /// <summary>
    /// Keyed by the record's key; Since is when the survivor last changed or was last excused.
    /// </summary>
    private readonly Dictionary<int, (Progress Seen, double Since)> _survivors = [];
    private (TreeTask? Task, double Since) _guideWait;

    private double Now => world.Clock.Time;

    public IEnumerable<string> Problems()
    {
        foreach (RecordNPC_S record in RecordNPC.Instance.records)
        {
            NPC? unit = GameEntry.AI.GetNPCByID(record.key);
            // A survivor without a unit has an all-zero progress, so it counts as unchanged until
            // a unit appears.
            Progress progress = unit is null ? default : ProgressOf(unit);
            bool excused = unit is null ? MayStayInside(record) : HasReasonToWait(unit);
            // An excuse restarts the clock, so the full 120 seconds run again once it ends. After
            // a report the entry stays, and the problem is repeated on later calls until something
            // changes.
            if (excused || !_survivors.TryGetValue(record.key, out (Progress Seen, double Since) last) || last.Seen != progress)
                _survivors[record.key] = (progress, Now);
            else if (Now - last.Since > LongestIdle)
                yield return $"survivor {record.key} ({GameEntry.AI.GetJobByHouseID(record.houseKey)}) is idle {Whereabouts(unit)}";
        }

        // Null when there is no tree or no task is running; during a guide, that too is timed and
        // reported as "no step".
        TreeTask? step = GameEntry.Guide.Node.Get<BehaviourTree>()?.Tasks.LastOrDefault(task => task.IsRunning);
        if (!GameEntry.IsInGuide || step != _guideWait.Task || GuideWaitsForPlayer(step))
            _guideWait = (step, Now);
        else if (Now - _guideWait.Since > LongestGuideWait)
            yield return $"the guide {GameEntry.Guide.curGuidID} is stuck at {step?.GetType().Name ?? "no step"}";
    }

    private static string Whereabouts(NPC? unit) => unit is null ? "in bed by day" : $"at {unit.Node.Position:0}";

    /// <summary>
    /// Only a housed survivor who is in one of these two buildings by day, outside combat, is
    /// expected to come out.
    /// </summary>
    private static bool MayStayInside(RecordNPC_S record) =>
        record.houseKey == 0 || record.curID is not (BuildingID.帐篷 or BuildingID.房屋) || !GameEntry.Time.IsDay || GameEntry.AI.IsInComBat;

    private static BuildBase? SiteOf(NPC unit) => GameEntry.Build.GetBuildByHouseID(unit.CurBuildID, false);

    private static Progress ProgressOf(NPC unit)
    {
        NPCAction? action = unit.curNpcAction;
        BuildBase? site = SiteOf(unit);
        // Compared exactly, so the slightest step or a single point of work counts as progress.
        // Parts that don't apply are 0.
        return new Progress(
            unit.Node.Position,
            action is { ownBuild: { } workplace, WorkIndex: >= 0 and int slot } ? workplace.GetCurWorkTime(slot) : 0,
            action?.curElement?.CurHP ?? 0,
            site is null ? 0 : site.CurUnlockOrUpgradeHouseHp + site.CurDestroyHP);
    }

    /// <summary>
    /// A bonfire short of wood is no excuse, nor is one short of ice while the stores have some;
    /// with no ice in store, waiting is allowed.
    /// </summary>
    private static bool HasReasonToWait(NPC unit) => unit.curNpcAction switch
    {
        BonfireAction { ownBuild: Bonfire fire } =>
            !fire.IsLackWood && !(fire.IsLackIceCube && GameEntry.Build.GetResCount(ResourcesType.冰) > 0),
        GathererAction { ownBuild: { } camp } =>
            IsFull(camp) || GameEntry.Build.FindNearestResource(camp.FlagPos, (ResourcesType)camp.b_Data.StoreType) is null,
        WorkStationAction { ownBuild: { } station, WorkIndex: >= 0 and int slot } =>
            station.IsOnWork(slot) && (IsFull(station) || LacksInput(station, slot)),

        // Goods that no store has, or that other builders are still bringing.
        NormalAction => SiteOf(unit) is { IsNeedResource: true } site && site.GetCurNeedResourcesType(false) is var lacking
            && (lacking == ResourcesType.None || (lacking is not (ResourcesType.木材 or ResourcesType.石矿)
                && GameEntry.Build.GetBuildByResType(lacking, site.Node.Position) is null)),
        _ => false,
    };

    /// <summary>
    /// For 食物 and the types before it the answer is always false, so a full store of those excuses
    /// nobody.
    /// </summary>
    private static bool IsFull(BuildBase building) =>
        (ResourcesType)building.b_Data.StoreType is > ResourcesType.食物 and var type && building.IsFullRes(type);

    /// <summary>
    /// With 3 in store and 5 needed for a round the input is lacking; with 5 it isn't. A station
    /// that consumes nothing, or a slot for which IsPayAddWork holds, lacks nothing.
    /// </summary>
    private static bool LacksInput(BuildBase station, int slot) =>
        station.b_Data.ConsumeType != 0 && !station.IsPayAddWork(slot)
        && GameEntry.Build.GetResCount(station.b_Data.ConsumeType)
            < GameEntry.Build.GetAttributeValue_1(station.HouseID, AttributeResType.消耗);

    /// <summary>Whether the player can move the guide on. A pointer counts only while a tap can reach what it shows.</summary>
    private bool GuideWaitsForPlayer(TreeTask? step)
    {
        // The pointer is judged first, since a hidden button counts as waiting, but a shown one
        // that can't be tapped lets the clock run.
        UIManager ui = GameEntry.UI;
        if (ui.GetUI<UIFinger>() is { } finger)
            return !finger.btnFinger.ActiveSelf || world.UI.CanTap(finger.btnFinger);

        // A guide that is due lets the player close the pop-ups first.
        return step is null ? ui.GetAllPopUICount() > 0 : ui.GetUI<UIDialog>() is not null || ui.GetUI<UIPreface>() is not null;
    }

    /// <summary>All that changes while a survivor gets something done.</summary>
    private readonly record struct Progress(Vector3 Position, float WorkSeconds, int NodePoints, float SitePoints);
}
