using System.Collections;

namespace Quenmar;

/// <summary>Decides when each guide is due, and runs their trees one at a time, first come first served.</summary>
public sealed partial class GuideManager : Manager<GuideManager>, IPhysicsStep
{
    private readonly OrderedDictionary<GuideID, Func<bool>> _dicGuides = [];
    private readonly List<GuideID> _listGuides = [];
    private Routine? _preparation;

    /// <summary>Whether a guide is being prepared or runs. Needs, beasts and the clocks stand still meanwhile.</summary>
    public bool IsInGuide { get; private set; }

    /// <summary>The saved flag for which the running guide waits, while it waits for one.</summary>
    public string? AwaitedFlag { get; set; }

    /// <summary>
    /// Whether the running guide waits for a raid's attack to begin. The raid's warning and countdown run on meanwhile,
    /// since otherwise the guide would wait for ever.
    /// </summary>
    public bool IsAwaitingAttack => IsInGuide && AwaitedFlag == UserData.IsInComBat;

    /// <summary>The guide whose tree was loaded last.</summary>
    public GuideID curGuidID { get; private set; }

    /// <summary>The guide that <see cref="TestGuide"/> runs.</summary>
    public GuideID guide { get; set; }

    /// <summary>The variable "target" that the guides' trees share.</summary>
    public SharedVariable<Node> Target { get; } = new();

    private BehaviourTree _behavior => Node.GetOrAdd<BehaviourTree>();

    /// <summary>Told when a guide takes away a flag that was being set, which the player may set again afterwards.</summary>
    public const string FlagCalledOff = "有话要说，已取消插旗";

    public void PhysicsStep()
    {
        foreach ((GuideID id, Func<bool> isDue) in _dicGuides)
        {
            if (IsGuideClear(id) || _listGuides.Contains(id) || !isDue())
                continue;
            _listGuides.Add(id);
        }

        // Also the guide that waited for the player to finish placing a building.
        DoGuide();
    }

    public void CompleteGuide(GuideID id)
    {
        SetFlag(true, ClearedKeys[id]);
        if (id is GuideID.TemperatureGuidance_1 or GuideID.MoodGuidance_1)
            ShowStandIn(id, false);
        if (_listGuides.IndexOf(id) == 0)
            DropHead();
        else if (!_listGuides.Remove(id) && _listGuides.Count == 0)
            IsInGuide = false;
    }

    /// <summary>Runs <see cref="guide"/> at once, whether or not it is due.</summary>
    public void TestGuide()
    {
        IsInGuide = true;
        Run(guide);
    }

    public void SetGuideID(GuideID id) => curGuidID = id;

    protected override void OnSingletonInit()
    {
        foreach (GuideID id in Enum.GetValues<GuideID>().Where(id => IsTriggerGuide(id) && !IsGuideClear(id)))
            Repair(id);
        foreach ((GuideID id, Func<bool> isDue) in Triggers().Where(trigger => !IsGuideClear(trigger.Id)))
            _dicGuides.Add(id, isDue);
    }

    private static bool NothingIsBeingBuilt() => GameEntry.IsLoaded && !GameEntry.Build.IsOnBuilding();

    private (GuideID Id, Func<bool> IsDue)[] Triggers() =>
    [
        (GuideID.BeginnerGuidance, () => !GuideProgress.IsBeginnerFinished),
        (GuideID.FlagGuidance, () => IsStartFlageGuidance),
        (GuideID.IntrusionGuidance_1, () => TrainGates.IsOpen(TrainGates.FirstRaid) && NothingIsBeingBuilt()
            && GameEntry.UI.GetUI<UIMain>() is not null),
        (GuideID.IntrusionGuidance_2, () => IsSuccessfulIntrusionDefense),
        (GuideID.NightGuidance, () => GameEntry.IsLoaded && !GameEntry.Time.IsDay),
        (GuideID.TechnologyGuidance, () => IsCreateTechTreasureChest),
        (GuideID.TemperatureGuidance_1, () => IsStartTemperatureGuidance1 && NothingIsBeingBuilt() && !IsGuideClear(GuideID.TemperatureGuidance_2)),
        (GuideID.TemperatureGuidance_2, () => IsStartTemperatureGuidance2 && NothingIsBeingBuilt()),
        (GuideID.MoodGuidance_1, () => IsStartMoodGuidance1 && NothingIsBeingBuilt() && !IsGuideClear(GuideID.MoodGuidance_2)),
        (GuideID.MoodGuidance_2, () => IsStartMoodGuidance2 && NothingIsBeingBuilt()),
        (GuideID.HeroGuidance, () => TrainGates.IsOpen(TrainGates.Heroes)),
        (GuideID.LevelGuidance, () => TrainGates.IsOpen(TrainGates.FightLevels)),
    ];

    /// <summary>Settles a guide that the last run left half done: it either runs again from its start, or counts as finished.</summary>
    private void Repair(GuideID id)
    {
        switch (id)
        {
            case GuideID.BeginnerGuidance or (>= GuideID.TemperatureGuidance_1 and <= GuideID.MoodGuidance_2):
            case GuideID.HeroGuidance when !Flag(HeroGuidanceOpenChest):
                return;
            case GuideID.IntrusionGuidance_1 when !Flag(IntrusionGuidanceCreateGunTower):
                IsStartCreateIntrusionGuidance = false;
                return;
            case GuideID.HeroGuidance:
                // What the chest still owes comes first, so that his card isn't given twice.
                OwedRewards.Instance.PayOverdue(RewardCode.CardOf(HeroID.建筑大师));
                if (GameEntry.Data.GetHeroData(HeroID.建筑大师) is { IsUnlock: false } builder)
                    builder.AddCard(1);
                break;
        }
        CompleteGuide(id);
    }

    /// <summary>
    /// A building that the player is placing or moving is never thrown away: its guide waits for the tick or the cancel, and
    /// meanwhile the world goes on and the camera stays free.
    /// </summary>
    private static bool PlayerIsPlacing => MapManager.Existing is { IsPlacingBuilding: true };

    private void DoGuide()
    {
        if (_listGuides.Count == 0 || IsInGuide || PlayerIsPlacing)
            return;
        IsInGuide = true;
        Routine preparation = StartRoutine(Ready2Guide());
        if (preparation.IsRunning)
            _preparation = preparation;
    }

    private IEnumerator Ready2Guide()
    {
        while (GameEntry.UI.GetAllPopUICount() > 0)
            yield return null;
        if (PlayerIsPlacing)
        {
            // The pop-up was the build menu or a building's panel, and what was chosen there is placed first.
            IsInGuide = false;
            yield break;
        }

        CallOffFlag();
        GameEntry.UI.CloseUI<UIInGameFinger>();
        if (_dicGuides[_listGuides[0]]())
        {
            Run(_listGuides[0]);
            yield break;
        }
        DropHead();
        // The pop-up that this guide waited for left the camera locked on its account.
        GameEntry.Camera.EnableCameraTouch(!IsInGuide);
    }

    /// <summary>A flag costs nothing to set again, and the flag's own guide asks for just that.</summary>
    private static void CallOffFlag()
    {
        if (MapManager.Existing is not { flag: not null } map)
            return;
        map.DoCancleFlag();
        GameEntry.Tips.ShowTips(FlagCalledOff);
    }

    /// <summary>Ends the turn of the guide that runs or is being prepared, and goes on to the next.</summary>
    private void DropHead()
    {
        _preparation?.Stop();
        _listGuides.RemoveAt(0);
        IsInGuide = false;
        DoGuide();
    }

    private void Run(GuideID id)
    {
        curGuidID = id;
        _behavior.Load(id.ToString());
    }
}
