using System.Collections;

namespace Quenmar;

/// <summary>
/// The base of every job and hero behaviour. The unit's tree asks it numbered conditions and starts its numbered walks
/// and actions; each behaviour maps the numbers to its hooks.
/// </summary>
public abstract partial class NPCAction : Component
{
    public const int NoSlot = -1;

    // The names of the animation states that behaviours share.
    protected const string AdvanDig = "AdvanDig";
    protected const string Eat = "Eat";
    protected const string Build = "Build";
    protected const string Cook = "Cook";
    protected const string Wash = "Wash";
    protected const string Run = "Run";
    protected const string Escape = "Escape";
    protected const string TakeWalk = "TakeWalk";
    protected const string Thorw = "Throw";
    protected const string GunTurret = "GunTurret";
    protected const string Mixing = "Mixing";
    protected const string Operation = "Fishing";
    protected const string Pickaxe = "PickaxeMining";
    protected const string PickaxeMining = "PickaxeMining";
    protected const string RangedAttack = "Archery";
    protected const string Record = "Record";
    protected const string ShovelingSoil = "ShovelingSoil";

    /// <summary>Set while a walk is under way; the tree's walking task runs until it is cleared.</summary>
    public bool on2Destination;

    /// <summary>Set while an action is under way; the tree's action task runs until it is cleared.</summary>
    public bool onInteraction;

    /// <summary>Asks a roaming hero to perform its act.</summary>
    public bool PlayFVX;

    protected string Idle = "Idle";

    /// <summary>Whether the survivor is walking to food or drink.</summary>
    protected bool onEatWap;

    protected bool onEat;
    protected bool onWork;

    /// <summary>Whether the survivor has yet to reach its workplace and change into its work clothes.</summary>
    protected bool firstGo2Build;

    private Routine? _activity;
    private Action? _endWalk;

    public NPC npc { get; private set; } = null!;

    /// <summary>The workplace.</summary>
    public BuildBase? ownBuild { get; protected set; }

    /// <summary>Whether a building, <see cref="changeHouseID"/>, was moved during the current walk.</summary>
    public bool NeedChangeDestination { get; private set; }

    public int changeHouseID { get; private set; }

    /// <summary>The work slot held at the workplace; it is saved, so that a relaunch brings the survivor back to it.</summary>
    public int WorkIndex
    {
        get => GameEntry.GameData.GetInt(npc.Keys.WorkSlot, NoSlot);
        set => GameEntry.GameData.SetInt(npc.Keys.WorkSlot, value);
    }

    /// <summary>The workplace of a behaviour that cannot exist without one.</summary>
    protected BuildBase Workplace => ownBuild ?? throw new InvalidOperationException($"{this} has no workplace.");

    /// <summary>An arrival callback that ends the current walk.</summary>
    protected Action EndWalk => _endWalk ??= () => on2Destination = false;

    public virtual void Init(object[] param)
    {
        if (Node.Get<NPC>() is not { } unit)
        {
            Log.Error("NPCAction=>Init 发生错误 没有找到NPC ");
            return;
        }
        npc = unit;
        ownBuild = GameEntry.Build.GetBuildByHouseID(npc.HouseID, false);
        on2Destination = onInteraction = onEatWap = onEat = onWork = PlayFVX = false;
        firstGo2Build = true;
        SetNpcAnimaName();
        FireStart();
    }

    public virtual bool Judgment2Conditions(int index) => false;

    /// <summary>Starts a numbered walk.</summary>
    public virtual void Go2Destination(int index) { }

    /// <summary>Lets a behaviour re-aim a walk after a building was moved.</summary>
    public virtual void ChangeGo2Destination(int index) { }

    /// <summary>Starts a numbered action.</summary>
    public virtual void Interaction(int index) { }

    /// <summary>Does a numbered action that takes no time.</summary>
    public virtual void DoAction(int index) { }

    /// <summary>Walks to the workplace.</summary>
    public virtual void GoBuild() { }

    /// <summary>Acts at the workplace.</summary>
    public virtual void DoBuild() { }

    // Hooks for a job whose trips to a store and to a resource are steps of their own.
    public virtual void GoResBuild() { }

    public virtual void DoResBuild() { }

    public virtual void GoRes() { }

    public virtual void DoRes() { }

    /// <summary>A beast or the avatar has died.</summary>
    public virtual void AIDead(int hashCode) { }

    /// <summary>The workplace was moved.</summary>
    public virtual void MoveBuild() { }

    /// <summary>Shows what the survivor carries.</summary>
    public virtual void UpdateResSurface() { }

    /// <summary>Whether a <see cref="StateIcon"/> may show; for <see cref="StateIcon.None"/>, whether all must hide.</summary>
    public virtual bool CanShowNpcState(int index) => index switch
    {
        StateIcon.GoingToEat => onEatWap,
        StateIcon.None => onEat || onWork || (GameEntry.AI.IsInComBat && IsDefender),
        _ => true,
    };

    /// <summary>Stops the current activity, so that a need can take over.</summary>
    public virtual void DoCancle()
    {
        _activity?.Stop();
        ReleaseNode();
        if (CancelCombatTimers())
            npc.UpdateToolSurface(false);
        StopEating();
        LeaveSlot();
        onEatWap = onEat = onWork = false;
    }

    /// <summary>Gives up everything that the behaviour holds, before it is removed.</summary>
    public virtual void DoCancleAction()
    {
        _interactionCaches.Clear();
        CancleInteractionHouseID();
        StopHurrying();
        npc.UpdateSurface(false);
        npc.UpdateToolSurface(false);
        DoCancle();
        Timer.CancelByHashValue(GetHashCode());
    }

    public void ChangeDestination(int houseID) => (NeedChangeDestination, changeHouseID) = (true, houseID);

    /// <summary>Forgets that a building was moved.</summary>
    public void CancleChangeDestination() => (NeedChangeDestination, changeHouseID) = (false, 0);

    /// <summary>A wait of exactly this much game time.</summary>
    protected static Wait Seconds(float seconds) => CoroutineManager.GetWaitSecStaggered(seconds);

    /// <summary>Whether a building that was chosen earlier has not been deleted since.</summary>
    protected static bool IsStanding([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] BuildBase? build) =>
        build is not null && GameEntry.Build.GetBuildByHouseID(build.HouseID, false) == build;

    /// <summary>Runs a routine as the behaviour's one activity, ending the one before; <see cref="DoCancle"/> ends it too.</summary>
    protected void Begin(IEnumerator activity)
    {
        _activity?.Stop();
        _activity = StartRoutine(activity);
    }

    /// <summary>Plays a state from its start and gives a wait as long as it.</summary>
    protected Wait Perform(string clip)
    {
        npc.PlayAnim(clip);
        return Seconds(npc.GetAnimatorLength(clip));
    }

    /// <summary>Chooses the clips with which the survivor walks, runs and stands in this job.</summary>
    protected virtual void SetNpcAnimaName() => SetClips("Walk", Run, "Idle");

    protected void SetClips(string walk, string run, string idle) =>
        (npc.WalkName, npc.RunName, npc.Idle, Idle) = (walk, run, idle, idle);

    /// <summary>Walks to a position, where the current walk ends.</summary>
    protected void WalkTo(Vector3 position) => npc.SetPos(position, PathRange.资源路径, EndWalk);

    /// <summary>Walks to a point and takes its place and heading there, turning for the given time.</summary>
    protected void WalkOnto(Node point, float turnSeconds = 0) => npc.SetPos(point.Position, PathRange.资源路径, () =>
    {
        if (point.ActiveInScene)
            ExtendTool.RotationByTr(Node, point, turnSeconds);
        on2Destination = false;
    });

    /// <summary>Runs, if the survivor is on its first way to a new workplace.</summary>
    protected void HurryIfNew()
    {
        if (!npc.IsRun2Build)
            return;
        npc.UpdateMoveSpeed();
        npc.PlayAnim(Run);
    }

    protected void StopHurrying()
    {
        npc.IsRun2Build = false;
        npc.UpdateMoveSpeed();
    }

    /// <summary>Raises the puff of smoke that covers the change of clothes, and says whether this is the first arrival.</summary>
    protected bool PuffOnFirstArrival()
    {
        if (!firstGo2Build)
            return false;
        firstGo2Build = false;
        Smoke.Puff(Node.Position);
        return true;
    }

    /// <summary>Stops running and changes into the job's look.</summary>
    protected void ReportForWork()
    {
        StopHurrying();
        npc.UpdateSurface(true);
    }

    /// <summary>Sends a token flying from the survivor's hand, which ends in a rising signed amount.</summary>
    protected void ThrowToken(Vector3 target, ResourcesType type, int count, string sign) =>
        GameEntry.Pool.CreateObj<ThrowRes3D>(nameof(ThrowRes3D)).Init(npc.handPos, target, type, count, sign);

    protected void LogBadIndex(string hook, int index) => Log.Error($"{GetType().Name}=>{hook},参数发生错误：{index} ");

    // After a relaunch the saved slot may have gone to a colleague who came back sooner.
    private void LeaveSlot()
    {
        int slot = WorkIndex;
        if (slot == NoSlot)
            return;
        if (ownBuild?.ItWork_ID.ElementAtOrDefault(slot) == npc.ID)
            ownBuild.ExitItPoint_Work(slot);
        WorkIndex = NoSlot;
    }
}
