using System.Collections;

namespace Quenmar;

// The branches that meet a need, which all jobs share.
public abstract partial class NPCAction
{
    private const float SearchInterval = 0.5f;
    private const float EatingSeconds = 2.2f;

    private readonly Dictionary<string, InteractionCache> _interactionCaches = [];
    private Tween? tweener_Eat;

    /// <summary>The kind of the building at which the survivor holds its one reserved place, if any.</summary>
    public BuildingID InteractionB_ID { get; private set; }

    public int InteractionHouseID { get; private set; }
    public int InteractionIndex { get; private set; }

    /// <summary>Whether the last walk to bed found one.</summary>
    public bool IsHaveRoome { get; private set; }

    private BuildBase? Reserved => GameEntry.Build.GetBuildByHouseID(InteractionHouseID, false);

    public void SetInteractionHouseID(int houseID, int index, BuildingID b_ID)
    {
        CancleInteractionHouseID();
        (InteractionHouseID, InteractionIndex, InteractionB_ID) = (houseID, index, b_ID);
    }

    /// <summary>Gives up the reserved place and whatever was set aside there.</summary>
    public void CancleInteractionHouseID()
    {
        DoReturnRes();
        Reserved?.ExitItPoint_Interaction(InteractionIndex, npc.ID);
        (InteractionHouseID, InteractionIndex, InteractionB_ID) = (0, 0, BuildingID.None);
    }

    public void DoReturnRes() => Reserved?.DoReturnRes(npc.ID);

    /// <summary>Logs the reservation, for the developer tools.</summary>
    public void TestGetInteraction()
    {
        Log.Info($"当前员工信息: {npc.ID} 交互建筑ID: {InteractionHouseID} 建筑建筑BID: {InteractionB_ID}");
        Log.Info(Reserved is { } build
            ? $"当前建筑信息 当前交互人数{build.GetCurInteractionNpc.Count} 最大交互人数{build.GetMaxInteractionNpcCount}"
            : "NPC当前要交互的建筑ID有误");
    }

    public virtual bool JudgeEat() => npc.IsHunger && JudgeNeed(Refreshment.Meal);

    /// <summary>Whether the survivor is unhappy and has coffee to go to.</summary>
    public virtual bool JudgeUnHealth() => npc.IsUnHappy && JudgeNeed(Refreshment.Coffee);

    /// <summary>Whether the survivor is hot and has wine to go to.</summary>
    public virtual bool JudgeHot() => npc.IsHot && JudgeNeed(Refreshment.Wine);

    public virtual bool JudgeIll() => InteractionB_ID == BuildingID.医务所 || (npc.IsIll && Reserve(BuildingID.医务所) is not null);

    public virtual void GoEat() => GoConsume(Refreshment.Meal);

    /// <summary>Walks to the reserved coffee.</summary>
    public virtual void GoDealUnHealth() => GoConsume(Refreshment.Coffee);

    /// <summary>Walks to the reserved wine.</summary>
    public virtual void GoCoolDown() => GoConsume(Refreshment.Wine);

    public virtual void DoEat() => Begin(Consume(Refreshment.Meal));

    /// <summary>Drinks the coffee.</summary>
    public virtual void DoDealUnHealth() => Begin(Consume(Refreshment.Coffee));

    /// <summary>Drinks the wine.</summary>
    public virtual void DoCoolDown() => Begin(Consume(Refreshment.Wine));

    public virtual void GoCure()
    {
        if (Reserved is not { } clinic)
        {
            GiveUpWalk();
            return;
        }
        npc.ClearRes();
        npc.ResHide();
        WalkTo(clinic.GetItPoint_Interaction()!.Position);
    }

    public virtual void DoCure()
    {
        if (TakeReservation() is not { } clinic)
            return;
        npc.UpdateSurface(false);
        clinic.DoInteraction(npc);
    }

    public virtual void GoSleep()
    {
        npc.ResHide();
        npc.UpdateToolSurface(false);
        npc.UpdateSurface(false);
        // Should the walk be called off, the survivor changes back at its workplace.
        firstGo2Build = true;
        // A bed that the survivor already holds must not count against it.
        CancleInteractionHouseID();
        BuildBase? bed = Reserve(BuildingID.帐篷) ?? Reserve(BuildingID.房屋);
        IsHaveRoome = bed is not null;
        if (bed is null)
        {
            LeaveColony();
            return;
        }
        npc.UpdateMoveSpeed();
        WalkTo(bed.GetItPoint_Interaction()!.Position);
        npc.PlayAnim(Run);
    }

    public virtual void DoSleep()
    {
        if (TakeReservation() is { } bed)
            bed.DoInteraction(npc);
        else
            LeaveColony();
    }

    public virtual void GoScare()
    {
        GoSleep();
        if (IsHaveRoome && npc.IsScare)
            npc.PlayAnim(Escape);
    }

    /// <summary>Hides in bed while the raid lasts; after it the survivor is simply itself again.</summary>
    public virtual void DoScare()
    {
        npc.IsScare = false;
        if (GameEntry.AI.IsInComBat)
        {
            DoSleep();
            return;
        }
        int id = npc.ID;
        CancleInteractionHouseID();
        GameEntry.AI.ColletNpc(npc, BuildingID.None, 0);
        if (RecordNPC.GetRecord(id, out RecordNPC_S record))
            GameEntry.AI.CreateNpc(id, record.houseKey, record.curPosition, false);
    }

    /// <summary>Whether food, coffee or wine is due and can be had.</summary>
    protected bool JudgeAnyRefreshment() => JudgeEat() || JudgeUnHealth() || JudgeHot();

    private bool JudgeNeed(Refreshment need)
    {
        if (Refreshment.IsServedAt(InteractionB_ID))
            return InteractionB_ID == need.Kind;
        double now = World.Clock.Time;
        if (_interactionCaches.TryGetValue(need.Key, out InteractionCache last) && now - last.lastCheckTime < SearchInterval)
            return last is { houseID: not null, index: not null };
        BuildBase? build = Reserve(need.Kind, need.Resource);
        build?.DoBorrowRes(need.Resource, npc.ID, 1);
        _interactionCaches[need.Key] = new InteractionCache(build?.HouseID, build is null ? null : InteractionIndex, now);
        return build is not null;
    }

    /// <summary>Reserves a place at the first building of a kind that has room, and stock if one is named.</summary>
    private BuildBase? Reserve(BuildingID kind, ResourcesType stock = ResourcesType.None)
    {
        IReadOnlyList<BuildBase> builds = GameEntry.Build.GetBuildsByB_ID(kind, false);
        for (int i = 0; i < builds.Count; i++)
        {
            BuildBase build = builds[i];
            if ((stock == ResourcesType.None || !build.IsLackRes(stock, true)) && build.CanIt_Interaction(npc.ID, out int index))
            {
                SetInteractionHouseID(build.HouseID, index, kind);
                return build;
            }
        }
        return null;
    }

    // A building that admits any number of guests hands out no place numbers.
    private Node? ReservedSeat(Refreshment need) =>
        InteractionB_ID == need.Kind ? Reserved?.GetItPoint_Interaction(Math.Max(InteractionIndex, 0)) : null;

    private void GoConsume(Refreshment need)
    {
        if (ReservedSeat(need) is not { } seat)
        {
            GiveUpWalk();
            return;
        }
        npc.ResHide();
        onEatWap = true;
        npc.SetPos(seat.Position, PathRange.资源路径, () => onEatWap = on2Destination = false);
    }

    private IEnumerator Consume(Refreshment need)
    {
        if (ReservedSeat(need) is { } seat)
        {
            ExtendTool.RotationByTr(Node, seat, 0);
            onEat = true;
            npc.UpdateNpcState();
            npc.UpdateToolSurface(false);
            npc.UpdateEatTools(true);
            tweener_Eat = npc._tips.ShowEatProgress(EatingSeconds, need.Icon, () => npc.UpdateEatTools(false));
            yield return Perform(Eat);
        }
        if (TakeReservation() is { } build && onEat)
        {
            build.UseResource(need.Resource, 1, true);
            need.Relieve(npc, build);
        }
        onEat = false;
    }

    private void StopEating()
    {
        tweener_Eat?.Kill();
        tweener_Eat = null;
        npc._tips.ShowEatProgress(0, 0, null);
        npc.UpdateEatTools(false);
    }

    /// <summary>Ends the action and the reservation, and gives the reserved building if it still stands.</summary>
    private BuildBase? TakeReservation()
    {
        BuildBase? build = Reserved;
        CancleInteractionHouseID();
        onInteraction = false;
        return build;
    }

    private void GiveUpWalk()
    {
        CancleInteractionHouseID();
        on2Destination = false;
    }

    private void LeaveColony()
    {
        GameEntry.AI.SpecialRemoveNpc(npc.ID);
        if (npc.Node.ActiveInScene)
            npc.RecycleSelf();
    }

    /// <summary>What the last search for one need found, and when.</summary>
    private readonly record struct InteractionCache(int? houseID, int? index, double lastCheckTime);
}
