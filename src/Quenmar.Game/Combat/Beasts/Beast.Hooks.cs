/*
 * Answers a behaviour tree's numbered questions and carries out its numbered orders.
 * Go2Destination raises on2Destination and starts a walk, which lowers the flag on arrival;
 * Interaction raises onInteraction, which the act lowers when it ends. Roaming circles the
 * bonfire, while a raid reserves a place at a tent or house, walks there and claws until it is
 * stopped. The handles _roaming and _bedRaid let a fight or a new order stop those endless
 * routines.
 */
using System.Collections;

namespace Quenmar;

// The numbered hooks of a beast's behaviour tree, and its ways of passing the day and the night.
public sealed partial class Beast
{
    private const float WanderPatience = 3f;
    private const float FlightPatience = 2f;
    private const float FlightRadius = 20f;
    private const int EveryBedTaken = -1;

    private Routine? _roaming;
    private Routine? _bedRaid;

    /// <summary>The tent or house that it raids, or 0.</summary>
    public int HouseID { get; private set; }

    /// <summary>Its place at that building.</summary>
    public int HouseIndex { get; private set; }

    /// <summary>
    /// Looked up at each use, not stored; null, for no building or one of another kind, is taken as
    /// having no bed to raid.
    /// </summary>
    private BedBuild? RaidedBuilding => GameEntry.Build.GetBuildByHouseID(HouseID, false) as BedBuild;

    public override bool Judgment2Conditions(int index)
    {
        switch (index)
        {
            case 1: return IsExit;
            case 2: return GameEntry.Time.IsDay;
            // This question counts a gatherer but not the avatar; the next one counts the avatar
            // but not a gatherer.
            case 3: return huntNpc is not null || normalNpc is not null;
            case 4: return huntNpc is not null || player is not null;
            case 5: return OnClick;
            default: LogBadIndex(nameof(Judgment2Conditions), index); return false;
        }
    }

    public override void Go2Destination(int index)
    {
        // Raised before the walk begins, so that an arrival reported at once is not overwritten.
        on2Destination = true;
        switch (index)
        {
            case 1: WalkTo(MapPoints.BeastExit(World.Random.Range(0, MapPoints.BeastExits))); break;
            case 2: Roam(Wander()); break;
            case 3: GoToBed(index); break;
            default: LogBadIndex(nameof(Go2Destination), index); break;
        }
    }

    public override void Interaction(int index)
    {
        onInteraction = true;
        // These acts happen on the spot; a roam left running would send the beast off in the
        // middle of one.
        if (index is 2 or 3 or 4)
        {
            StopMove();
            _roaming?.Stop();
        }
        switch (index)
        {
            case 1: onInteraction = false; Dead(); break;
            case 2: AnswerByTemperament(); break;
            case 3: FightBack(); break;
            case 4: RaidBed(); break;
            case 5: OnPlayerClick(); break;
            default: LogBadIndex(nameof(Interaction), index); break;
        }
    }

    private static void LogBadIndex(string hook, int index) => Log.Error($"Beast=>{hook} index;{index},发生错误");

    private void WalkTo(Vector3 point) => SetPos(point, PathRange.资源路径, () => on2Destination = false);

    private void Roam(IEnumerator way)
    {
        _roaming?.Stop();
        _roaming = StartRoutine(way);
    }

    /// <summary>
    /// The added 1 lets the upper bound itself be drawn, so Pause(5, 19) waits from 5 to 19 whole
    /// seconds.
    /// </summary>
    private Wait Pause(int least, int most) => CoroutineManager.GetWaitSecStaggered(World.Random.Range(least, most + 1));

    private IEnumerator Wander()
    {
        while (true)
        {
            // Fetched on each round, so a change in the fire's radius shapes the next stroll.
            Bonfire bonfire = GameEntry.Build.Bonfire;
            yield return Stroll(GameEntry.Point.GetWanderPos(bonfire.Node.Position, bonfire.CurRealRadius / 2f), WanderPatience);
            yield return Pause(5, 19);
            if (_specialIdles.Count > 0)
            {
                string clip = World.Random.Pick(_specialIdles);
                PlayAnim(clip);
                // Waits out the clip, since the idle below would cut it short.
                yield return CoroutineManager.GetWaitSecStaggered(GetAnimatorLength(clip));
            }
            PlayAnim(Idle);
            yield return Pause(5, 19);
        }
    }

    /// <summary>The flight of a meek beast, in short hops.</summary>
    private IEnumerator IAttackedWander()
    {
        while (true)
        {
            yield return Pause(2, 9);
            // Centred on the beast itself, not on the bonfire, so successive hops can carry it
            // ever further from where it was attacked.
            yield return Stroll(GameEntry.Point.GetWanderPos(Node.Position, FlightRadius), FlightPatience);
        }
    }

    private void GoToBed(int hookIndex)
    {
        // A place reserved earlier is kept while its building can be found. ReserveBed runs before
        // HouseIndex is read, so the new place number is the one used.
        if ((RaidedBuilding ?? ReserveBed(hookIndex))?.GetItPoint_Interaction(HouseIndex) is { } place)
            WalkTo(place.Position);
    }

    private BedBuild? ReserveBed(int hookIndex)
    {
        List<BedBuild> homes = [.. AIManager.BedBuildings];
        // The first home with a free place wins, so tents fill up before houses.
        foreach (BedBuild home in homes)
        {
            if (!home.CanIt_Interaction(out int place))
                continue;
            (HouseID, HouseIndex) = (home.HouseID, place);
            return home;
        }
        // The logged number tells the cases apart: with no homes it is the hook's own index, 3,
        // and with homes that are all full it is -1.
        LogBadIndex(nameof(Go2Destination), homes.Count == 0 ? hookIndex : EveryBedTaken);
        return null;
    }

    private void RaidBed()
    {
        if (RaidedBuilding is not { } home)
        {
            // The building is gone, so the act ends at once.
            onInteraction = false;
            return;
        }
        Face(home.Node.Position);
        _bedRaid?.Stop();
        _bedRaid = StartRoutine(ClawAtBed());
        // The hash code identifies this beast to the building; LeaveBed must pass the same one to
        // end the disturbance.
        home.DoDisturb(GetHashCode());
    }

    private IEnumerator ClawAtBed()
    {
        while (true)
        {
            PlayAnim(AnimaAttack);
            yield return CoroutineManager.GetWaitSecStaggered(curAttackSpeed);
        }
    }

    /// <summary>
    /// Stops the clawing in any case, then gives back the reserved place if there is one. The two
    /// numbers are zeroed last, because finding the building and freeing the place both read them.
    /// </summary>
    private void LeaveBed()
    {
        _bedRaid?.Stop();
        if (HouseID == 0)
            return;
        onInteraction = false;
        RaidedBuilding?.ExitItPoint_Interaction(HouseIndex);
        RaidedBuilding?.ExitDisturb(GetHashCode());
        HouseID = HouseIndex = 0;
    }
}
