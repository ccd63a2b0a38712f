using System.Collections;

namespace Quenmar;

/// <summary>What the general worker and the master builder share: supplying a site, building it and repairing wrecks.</summary>
public abstract class BuilderAction : NPCAction
{
    private const float RepairPoints = 40;
    private const float LoadLeavesHandAfter = 0.5f;

    /// <summary>The resource that the site needs now.</summary>
    protected ResourcesType curResType;

    /// <summary>The store at which a load is set aside.</summary>
    private BuildBase? curResBuild;

    /// <summary>The site that is counting on a load from this builder.</summary>
    private BuildBase? _promisedTo;

    /// <summary>
    /// What this trip brings of <see cref="curResType"/>: no more than the builder can carry, than the site lacks beyond what
    /// others are bringing, nor, from a store, than the store can spare.
    /// </summary>
    private int _load;

    protected BuildBase? Site => GameEntry.Build.GetBuildByHouseID(npc.CurBuildID, false);

    protected abstract string HammerEffect { get; }

    /// <summary>The wait between two looks for a store, while the site needs something that no store has.</summary>
    protected abstract Wait StorePoll { get; }

    private bool HasFullLoad => curResType != ResourcesType.None && _load > 0 && Held >= _load;

    private int Held => npc.GetResCount(curResType);

    /// <summary>What is still to be picked up for this trip: a load that was interrupted may still be in hand.</summary>
    private int ToPickUp => Math.Max(0, _load - Held);

    private BuildBase? SiteToSupply => Site is { IsDestroy: false } site && !GameEntry.Build.IsUnlock(site.HouseID) ? site : null;

    public override void GoBuild()
    {
        if (WalkToSite())
            UpdateResSurface();
    }

    public override void DoBuild() => Begin(Deliver());

    public override void UpdateResSurface()
    {
        if (Site is not { IsNeedResource: true } || !HasFullLoad)
            return;
        npc.UpdateResSurface(true, curResType);
        npc.PlayAnim(TakeWalk);
    }

    public override void DoCancle()
    {
        base.DoCancle();
        npc.UpdateToolSurface(false);
    }

    protected override int GatherLoad => _load;

    /// <summary>Swings at the claimed tree or rock until the builder has a full load.</summary>
    protected abstract IEnumerator Gather(ResourceElement node);

    /// <summary>Whether the next load comes from a store, which is then reserved; only wood and stone can be had elsewhere.</summary>
    protected bool JudgeFetch()
    {
        WithdrawPromises();
        _load = 0;
        if (SiteToSupply is not { } site || (curResType = site.GetCurNeedResourcesType(false)) == ResourcesType.None)
            return false;
        curResBuild = GameEntry.Build.GetBuildByResType(curResType, Node.Position);
        if (curResBuild is null)
            return curResType is not (ResourcesType.木材 or ResourcesType.石矿);
        PromiseLoad(site, Held + curResBuild.GetResourcesCount(curResType) - curResBuild.CurBorrowCount(curResType));
        curResBuild.DoBorrowRes(curResType, npc.ID, ToPickUp);
        return true;
    }

    protected bool JudgeGather() => SiteToSupply is not null && curResType != ResourcesType.None;

    protected void GoFetch()
    {
        if (curResBuild is not null)
        {
            WalkOnto(curResBuild.GetItPoint_Interaction()!, 0.1f);
            npc.PlayAnim(Run);
        }
        else if (Site is { } site)
        {
            npc.SetPos(site.GetItPoint_Build()!.Position, PathRange.资源路径, () => Begin(WaitForStore(site)));
        }
        else
        {
            on2Destination = false;
        }
    }

    protected void DoFetch()
    {
        if (IsStanding(curResBuild))
        {
            int taken = Math.Min(ToPickUp, curResBuild.GetResourcesCount(curResType));
            curResBuild.UseResource(curResType, taken, true);
            npc.AddRes(curResType, taken);
            // Something else may have emptied the store on the way; then the trip brings what it got.
            _load = Math.Min(_load, Held);
        }
        ReleaseStore();
        onInteraction = false;
    }

    protected void GoGather()
    {
        if (Site is not { } site)
        {
            on2Destination = false;
            return;
        }

        bool lacks = PromiseLoad(site) > Held;
        if (lacks && WalkToNearestNode(site, curResType))
            npc.PlayAnim(Run);
        else if (lacks)
            WithdrawPromises();
        else
            on2Destination = false;
    }

    protected void DoGather()
    {
        if (curElement is null)
            onInteraction = false;
        else
            Begin(Gather(curElement));
    }

    /// <summary>Goes to the site empty-handed.</summary>
    protected void GoDestroyBuild()
    {
        npc.ResHide();
        if (WalkToSite())
            npc.PlayAnim(Run);
    }

    protected void DoBuildFixOrUpgrade()
    {
        if (Site is { } site && (site.IsDestroy || site.IsNeedProcess))
            Begin(Hammer(site, site.IsDestroy));
        else
            onInteraction = false;
    }

    /// <summary>Drops the reservations at the store and at the site, so that another builder can bring that load.</summary>
    protected void WithdrawPromises()
    {
        ReleaseStore();
        _promisedTo?.DoReturnRes(npc.ID);
        _promisedTo = null;
    }

    private void ReleaseStore()
    {
        curResBuild?.DoReturnRes(npc.ID);
        curResBuild = null;
    }

    /// <summary>Reserves this trip's load at the site, and says how much it is.</summary>
    /// <param name="most">What the source can give, with what the builder holds.</param>
    private int PromiseLoad(BuildBase site, int most = int.MaxValue)
    {
        _load = site.DoBorrowShortfall(curResType, npc.ID, Math.Min(npc.GetCarry, most));
        _promisedTo = site;
        return _load;
    }

    private bool WalkToSite()
    {
        if (Site is not { } site)
            return on2Destination = false;
        WalkOnto(site.GetItPoint_Build()!);
        return true;
    }

    // The wait also ends when other builders have brought the rest.
    private IEnumerator WaitForStore(BuildBase site)
    {
        npc.PlayAnim(Idle);
        while (Site == site && site.GetCurNeedResourcesType(false) == curResType
            && GameEntry.Build.GetBuildByResType(curResType, Node.Position) is null)
        {
            yield return StorePoll;
        }
        on2Destination = false;
    }

    private IEnumerator Deliver()
    {
        BuildBase? site = Site;
        bool throws = site is not null && HasFullLoad;
        if (throws)
        {
            ThrowToken(site!.Node.Position, curResType, _load, "-");
            float length = Perform(Thorw).Seconds;
            yield return Seconds(Math.Min(length, LoadLeavesHandAfter));
            npc.ResHide();
            yield return Seconds(Math.Max(0, length - LoadLeavesHandAfter));
        }
        npc.ResHide();
        WithdrawPromises();
        if (site is not null && site == Site)
        {
            if (throws)
            {
                site.AddBuildResource(curResType, _load);
                // Anything more in hand stays there for the next trip.
                npc.AddRes(curResType, -_load);
            }
            curResType = site.GetCurNeedResourcesType(false);
            if (curResType == ResourcesType.None && site.IsNeedProcess)
                yield return Hammer(site, repairs: false);
        }
        onInteraction = false;
    }

    private IEnumerator Hammer(BuildBase site, bool repairs)
    {
        Wait half = Seconds(Perform(Build).Seconds / 2);
        npc.UpdateToolSurface(true, Tool.Hammer);
        do
        {
            yield return half;
            npc.effects.PlayVFX(HammerEffect);
            yield return half;
        }
        while (site == Site && (repairs ? Repair(site) : Construct(site)));
        npc.UpdateToolSurface(false);
        onInteraction = false;
    }

    private static bool Repair(BuildBase wreck)
    {
        wreck.DoFix(RepairPoints);
        return wreck.IsDestroy;
    }

    private static bool Construct(BuildBase site)
    {
        bool lacksGoods = !GameEntry.Build.IsUnlock(site.HouseID) && site.GetCurNeedResourcesType(false) != ResourcesType.None;
        if (!site.IsNeedProcess || lacksGoods)
            return false;
        site.AddBuildProcess(GameEntry.AI.GetBuildAbility);
        return true;
    }
}
