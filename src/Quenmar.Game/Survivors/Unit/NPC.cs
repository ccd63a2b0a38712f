/*
 * Turns a pooled unit into a survivor or a roaming hero, gives it work, and swaps the tree and
 * action that carry the work out. Both Init methods go through Become, which sets the identity and
 * save keys that nearly everything else reads. A survivor's behaviour follows from its workplace,
 * while a hero's is looked up by its hero id. SwitchTo tears the old behaviour down at once and
 * starts the new one after a short delay, during which curNpcAction is null. Game events arrive
 * through DoEvent, and OnRecycle undoes it all before the unit is reused.
 */
using System.Collections;

namespace Quenmar;

/// <summary>A survivor or roaming hero on the map: its identity, its workplace, and the behaviour and tree that drive it.</summary>
public sealed partial class NPC : AIComponent
{
    public const string Pool = "NPC";

    /// <summary>A roaming hero's unit id is its hero id less this.</summary>
    public const int HeroIdOffset = 1000;

    private const float SwitchDelay = 0.02f;
    private const float RunningSpeed = 6;
    private const float ScaredBonus = 0.3f;
    private const float NeedPenalty = 0.3f;
    private const float HurryBonus = 0.5f;
    private const float AdvertBonus = 1;
    private const float NightBonus = 0.5f;
    private const float CombatSpeed = 4;

    /// <summary>The behaviour of each roaming hero.</summary>
    public static readonly IReadOnlyDictionary<HeroID, string> hero2StrMap = new Dictionary<HeroID, string>
    {
        [HeroID.建筑大师] = nameof(BuildHero),
        [HeroID.神医] = nameof(DoctorHero),
        [HeroID.二当家] = nameof(GodfatherHero),
        [HeroID.金甲勇士] = nameof(WarriorHero),
        [HeroID.贸易大师] = nameof(TradeHero),
        [HeroID.智者] = nameof(WiseHero),
    };

    /// <summary>Every tree that the unit can run, each named after its behaviour.</summary>
    public TreeAsset[] externals = [];

    /// <summary>Where the unit's arrows, bolts and javelins start.</summary>
    public Node shootParent = null!;

    public bool IsScare;

    /// <summary>Whether the survivor is on its first, hurried walk to a new workplace.</summary>
    public bool IsRun2Build;

    public string WalkName = "Walk";
    public string RunName = "Run";
    public string EscapeName = "Escape";

    /// <summary>
    /// Null until SetUp has run, which is how Become knows to run it just once per pooled object.
    /// </summary>
    private Dictionary<string, TreeAsset>? externalsMap;
    private BehaviourTree tree = null!;
    private ResearchData? r_Data;
    /// <summary>
    /// Kept so that DestroyTess can stop a switch that is still waiting.
    /// </summary>
    private Routine? _pendingSwitch;
    private bool isHero;

    public int ID { get; private set; }

    /// <summary>The workplace, or 0 for none.</summary>
    public int HouseID { get; private set; }

    /// <summary>The roaming hero that this unit is; none for a survivor.</summary>
    public HeroID CurHeroID { get; private set; }

    public SurvivorKeys Keys { get; private set; } = null!;
    public Effects effects { get; private set; } = null!;
    public NPCAction? curNpcAction { get; private set; }
    public NPCJobType CurJob => GameEntry.AI.GetJobByHouseID(HouseID);
    /// <summary>
    /// A unit without a hero id counts too while isHero is set; Assignor(0) and the survivor's Init
    /// clear that flag.
    /// </summary>
    public bool IsHero => CurHeroID != HeroID.None || isHero;
    /// <summary>
    /// False without a workplace, since a null building doesn't match the pattern.
    /// </summary>
    public bool CanScare => Workplace is { b_Data.BeScare: true };

    /// <summary>The building that the survivor hauls to and builds, or 0 for none.</summary>
    public int CurBuildID
    {
        get => Save.GetInt(Keys.Site, 0);
        set => Save.SetInt(Keys.Site, value);
    }

    /// <summary>
    /// A speed of exactly 6 already runs; being scared changes the animation only from that speed
    /// up.
    /// </summary>
    public override string Walk => _ai.Speed < RunningSpeed ? WalkName : IsScare ? EscapeName : RunName;

    public float CurMoveSpeed
    {
        get
        {
            NPCJobType job = CurJob;
            r_Data ??= GameEntry.Data.GetResearchData(ResearchID.速度提升);
            // The bonuses add up rather than multiply. Research of 20, a scare and hunger give 1 +
            // 0.2 + 0.3 - 0.3 = 1.2 times MoveSpeed; being weary as well costs nothing more.
            float factor = 1 + r_Data.CurValue / 100
                + (IsScare ? ScaredBonus : 0)
                - (IsHunger || IsWeary ? NeedPenalty : 0)
                + (IsRun2Build ? HurryBonus : 0)
                + (Save.GetInt(UserData.SpeedUpRemainTime, 0) >= 1 ? AdvertBonus : 0)
                + (!GameEntry.Time.IsDay && job != NPCJobType.BonfireAction ? NightBonus : 0);
            // A roaming hero has no workplace and so can't be told by its job, only by its hero
            // id. The combat speed is added after the factor, so no bonus scales it.
            bool fights = job is NPCJobType.GuardAction or NPCJobType.SoldierAction || CurHeroID == HeroID.金甲勇士;
            return factor * MoveSpeed + (fights && GameEntry.AI.IsInComBat ? CombatSpeed : 0);
        }
    }

    private static GameDataManager Save => GameEntry.GameData;

    private BuildBase? Workplace => GameEntry.Build.GetBuildByHouseID(HouseID, false);

    /// <summary>Makes this unit a survivor.</summary>
    public void Init(int ID, int HouseID, Vector3 pos)
    {
        isHero = false;
        // Must come first: it sets the keys and the tree that the calls below use, and stops the
        // old needs loop before its handle is overwritten.
        Become(ID, HouseID, HeroID.None, pos);
        InitNormalModles();
        Assignor(HouseID);
        IeUpdateNpcState = StartRoutine(TickNeeds());
    }

    /// <summary>Makes this unit a roaming hero.</summary>
    public void Init(HeroID h_ID, Vector3 pos)
    {
        Smoke.Puff(pos);
        // Hero id 1004, for example, would become unit id 4. House 0 means no workplace, and no
        // needs loop is started.
        Become((int)h_ID - HeroIdOffset, 0, h_ID, pos);
        CurLiveValue = GameEntry.Data.GetBuildingData(BuildingID.士兵营地).LifeValue;
        ClearRes();
        ResHide();
        UpdateSurface(true);
        // The hero needs an entry in hero2StrMap, or this lookup throws, and a tree in externals
        // under the same name.
        UpdateAI(hero2StrMap[h_ID]);
        _tips.ShowHeroName(GameEntry.Localization.GetValue(GameEntry.Data.GetHeroData(h_ID).Name));
    }

    /// <summary>Gives the survivor a workplace, or none for 0.</summary>
    public void Assignor(int HouseID)
    {
        // Set before the rest, because the speed below and the delayed switch both work out the
        // job from it.
        this.HouseID = HouseID;
        ClearRes();
        ResHide();
        UpdateAI();
        // Must precede UpdateMoveSpeed, which would otherwise miss the hurry bonus.
        IsRun2Build = HouseID != 0;
        if (HouseID == 0)
        {
            isHero = false;
            UpdateSurface(false);
        }
        UpdateMoveSpeed();
        RecordNPC.UpdateRecord(ID, HouseID);
    }

    /// <summary>Switches to the behaviour of the workplace's job.</summary>
    public void UpdateAI() => SwitchTo(null);

    public void UpdateAI(string actionValue) => SwitchTo(actionValue);

    public void UpdateMoveSpeed() => ChangeMoveSpeed(CurMoveSpeed);

    public void ShowCurProgress(float rate) => _tips.ShowCurProgress(rate);

    public void RecordNpcPos()
    {
        if (!RecordNPC.TryGetRecord(ID, out _))
            return;
        RecordNPC.UpdateRecord(ID, Node.Position);
        RecordNPC.SaveRecord(RecordNPC.Instance);
    }

    public void OnBuildDeleteOrDestroy() => Assignor(0);

    /// <summary>Stops the unit and takes its tree and behaviour away.</summary>
    public void DestroyTess()
    {
        // First, or a switch still waiting would load a behaviour after the teardown.
        _pendingSwitch?.Stop();
        StopMove();
        tree.Enabled = false;
        // Ends only when no action is found, so it relies on Destroy taking the component off the
        // node at once. Each action is cancelled before it goes.
        while (Node.Get<NPCAction>() is { } action)
        {
            action.DoCancleAction();
            action.Destroy();
        }
        curNpcAction = null;
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        base.DoEvent(eventID, param);
        switch (eventID)
        {
            // Both events only recompute the speed; the research value is read afresh each time.
            case EventID.RefreshResearch when (ResearchID)param[0] == ResearchID.速度提升:
            case EventID.NpcUpdateSpeed:
                UpdateMoveSpeed();
                break;
            case EventID.BuildMove when (int)param[0] == HouseID:
                curNpcAction?.MoveBuild();
                break;
            case EventID.BuildUpgrade when (int)param[0] == HouseID && (bool)param[1]:
                (curNpcAction as WinemakerAction)?.BuildLevelUp();
                break;
            // Only a removal counts here, told by a false second parameter; the house is compared
            // with the site being built, not with the workplace.
            case EventID.BuildEmployee when !(bool)param[1] && (int)param[0] == CurBuildID:
            case EventID.BuildDelete when (int)param[0] == CurBuildID:
                LeaveSite();
                ResHide();
                break;
            // Here the house id is the second parameter, unlike in the other building events.
            case EventID.BuildDestroy when (int)param[1] == HouseID:
                OnBuildDeleteOrDestroy();
                break;
            case EventID.NpcStage:
                UpdateState();
                break;
            case EventID.NpcChangeDestination:
                curNpcAction?.ChangeDestination((int)param[0]);
                break;
            case EventID.FireFinish:
                IsScare = false;
                break;
            case EventID.FireStart:
                curNpcAction?.FireStart();
                break;
            case EventID.AIDead:
                curNpcAction?.AIDead((int)param[0]);
                break;
        }
    }

    public override void OnRecycle()
    {
        IeUpdateNpcState?.Stop();
        IeUpdateNpcState = null;
        // Cleared here because a complaint cut short might not call back, and the flag would then
        // silence the reused unit.
        IsShowNow = false;
        Node.Name = PoolName;
        UpdateSurface(false);
        _tips.OnRecycle();
        // Done before the base class recycles the node, while its position is still the unit's
        // own.
        RecordNpcPos();
        base.OnRecycle();
        DestroyTess();
        LeaveSite();
    }

    private void Become(int id, int houseID, HeroID hero, Vector3 pos)
    {
        (ID, HouseID, CurHeroID) = (id, houseID, hero);
        // Must precede LeaveSite, which reads the saved site through these keys. The site given up
        // is therefore the one saved under the new id.
        Keys = GameEntry.AI.KeysOf(id);
        Node.Position = pos;
        IsScare = exitOxy = false;
        IeUpdateNpcState?.Stop();
        LeaveSite();
        if (externalsMap is null)
            SetUp();
        if (Node.Child("Modle") is { } model)
            (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        UpdateToolSurface(false);
        ShowCurProgress(0);
    }

    private void SetUp()
    {
        if (modles.Length == 0)
            Log.Error("NPC=>Init,modles 没有手动赋值 ");
        if (externals.Length == 0)
            Log.Error("NPC=>Init,externals 没有手动赋值 ");
        effects = new Effects(Node);
        tree = Node.GetOrAdd<BehaviourTree>();
        // Throws if two trees share a name. With no trees, the map is empty and each later switch
        // logs an error.
        externalsMap = externals.ToDictionary(asset => asset.Name);
    }

    // A builder who stayed on a site's list after leaving it would hold one of its five places for good.
    private void LeaveSite()
    {
        BuildBase? site = GameEntry.Build.GetBuildByHouseID(CurBuildID, false);
        // Cleared before the site is told, so the unit no longer claims it while AssignOrDead
        // runs.
        CurBuildID = 0;
        site?.AssignOrDead(ID);
    }

    private void SwitchTo(string? behaviour)
    {
        // Also drops a switch still waiting, so of two calls within the delay only the later takes
        // effect.
        DestroyTess();
        _pendingSwitch = StartRoutine(StartBehaviour(behaviour));
    }

    private IEnumerator StartBehaviour(string? name)
    {
        yield return CoroutineManager.GetWaitSecStaggered(SwitchDelay);
        // Worked out after the delay, so the job is that of the workplace held by then.
        name ??= CurJob.ToString();
        if (!externalsMap!.TryGetValue(name, out TreeAsset? asset))
            Log.Error($"NPC=>UpdateAI NPCJob:{name} 发生错误。");
        tree.Load(asset);
        curNpcAction = NPCActions.Create(name) is { } action ? Node.Add(action) : null;
        curNpcAction?.Init([]);
        // Enabled last, so that the tree starts with its action already in place and initialised.
        tree.Enabled = true;
    }
}
