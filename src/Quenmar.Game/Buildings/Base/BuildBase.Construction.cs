namespace Quenmar;

// Construction and upgrades: first the resources are carried to the site, then builders work off its points.
public abstract partial class BuildBase
{
    /// <summary>The most builders that one site takes, and the number of its build points in use.</summary>
    public const int ItPoints_BuildCount = 5;

    private const int PointsPerDiamond = 20;
    private const string FinishEffect = "TX_Pr_BuildFinish";

    /// <summary>Where builders and raiders stand.</summary>
    public List<Node> ItPoints_Build = [];

    /// <summary>The builders assigned to the present construction or repair.</summary>
    public readonly List<int> CurBuildEmployee = [];

    private readonly List<(ResourcesType Type, int Target, bool Done)> curBuildProcess = [];
    private int index_Build;

    /// <summary>Whether resources are still to be carried to the site.</summary>
    public bool IsNeedResource
    {
        get => Save.GetBool(Keys.IsNeedResource, true);
        set => Save.SetBool(Keys.IsNeedResource, value);
    }

    /// <summary>Whether work on the construction or an upgrade is still due.</summary>
    public bool IsNeedProcess
    {
        get => Save.GetBool(Keys.IsNeedProcess, true);
        set => Save.SetBool(Keys.IsNeedProcess, value);
    }

    /// <summary>The construction points that leaving this level takes, which are also the hit points against raiders.</summary>
    public int HouseHP => b_Data.HouseHp[Math.Max(Level - 1, 0)];

    /// <summary>The construction points still to do.</summary>
    public int CurUnlockOrUpgradeHouseHp
    {
        get => Save.GetInt(Keys.PointsLeft, HouseHP);
        set => Save.SetInt(Keys.PointsLeft, value);
    }

    public int CurFinishDiamond => (CurUnlockOrUpgradeHouseHp + PointsPerDiamond - 1) / PointsPerDiamond;
    public bool CanFinishByDiamond => GameEntry.Data.Diamond >= CurFinishDiamond;
    public bool IsFullBuildEmployee => GetNeedEmployeeCount <= 0;
    public int GetNeedEmployeeCount => ItPoints_BuildCount - CurBuildEmployee.Count;
    public int GetCurEmployeeCount => CurBuildEmployee.Count;

    private List<BuildData> SiteCosts => GameEntry.Build.GetUnlockBuildData(HouseID);

    private bool HasBuilder => CurBuildEmployee.Count > 0 || GameEntry.AI.GetHeroBuH_ID(HeroID.建筑大师)?.CurBuildID == HouseID;

    /// <summary>The amount delivered to the site, with what is on its way unless <paramref name="really"/>.</summary>
    public int GetUnlockCount(bool really, ResourcesType type) =>
        Save.GetInt(Keys.Delivered(type), 0) + (really ? 0 : CurBorrowCount(type));

    /// <summary>
    /// Reserves for a carrier, in place of their earlier reservation of a resource, what the site still lacks of it beyond what
    /// is delivered and what others are bringing, but no more than <paramref name="most"/>: so however many carry to a site,
    /// it gets its price and no more.
    /// </summary>
    /// <returns>The amount reserved.</returns>
    public int DoBorrowShortfall(ResourcesType type, int npcId, int most)
    {
        CheckBorrowType(type).Remove(npcId);
        int price = SiteCosts.Find(cost => cost.ID == (int)type)?.Target ?? 0;
        int load = Math.Clamp(price - GetUnlockCount(false, type), 0, most);
        DoBorrowRes(type, npcId, load);
        return load;
    }

    /// <summary>The next resource that the site is short of, counting what is on its way unless <paramref name="relly"/>.</summary>
    public ResourcesType GetCurNeedResourcesType(bool relly)
    {
        // The beginner's lumber camp is built before there is any wood to carry.
        bool isFree = b_ID == BuildingID.伐木场 && !GuideProgress.IsBeginnerFinished;
        ResourcesType missing = isFree ? ResourcesType.None : FirstShort(true);
        if (missing != ResourcesType.None)
            return relly ? missing : FirstShort(false);

        if (IsNeedResource)
        {
            IsNeedResource = false;
            CurUnlockOrUpgradeHouseHp = HouseHP;
        }

        return ResourcesType.None;
    }

    /// <summary>How much of a resource the site still lacks, and the share that it has.</summary>
    public void GetCurNeedResourcesTypeCountAndRate(ResourcesType type, out int count, out float rate)
    {
        foreach (BuildData cost in SiteCosts)
        {
            if (cost.ID != (int)type)
                continue;

            int delivered = GetUnlockCount(true, type);
            (count, rate) = (cost.Target - delivered, (float)delivered / cost.Target);
            return;
        }

        Log.Error($"BuildBase=>GetCurNeedResourcesTypeCountAndRate 发生错误,BuildID:{b_ID},HouseID:{HouseID},type:{type}");
        (count, rate) = (0, 0);
    }

    /// <summary>The site's checklist of resources, in a list that the next call refills.</summary>
    public List<(ResourcesType Type, int Target, bool Done)> GetBuildProcess()
    {
        curBuildProcess.Clear();
        foreach (BuildData cost in SiteCosts)
        {
            var type = (ResourcesType)cost.ID;
            curBuildProcess.Add((type, cost.Target, GetUnlockCount(true, type) >= cost.Target));
        }

        return curBuildProcess;
    }

    /// <summary>
    /// The delivered share of all the site's resources. A surplus of one resource doesn't count, or the site would read as
    /// complete while another is still short.
    /// </summary>
    public float GetBuildProcessRate()
    {
        List<BuildData> costs = SiteCosts;
        int needed = costs.Sum(cost => cost.Target);
        int delivered = costs.Sum(cost => Math.Min(GetUnlockCount(true, (ResourcesType)cost.ID), cost.Target));
        return needed == 0 ? 1 : (float)delivered / needed;
    }

    /// <summary>The share of the construction points that is done.</summary>
    public float GetBuildTimeRate() => (float)(HouseHP - CurUnlockOrUpgradeHouseHp) / HouseHP;

    /// <summary>The seconds that the present builders will need, roughly.</summary>
    public float GetBuildTime()
    {
        float pace = GameEntry.AI.GetBuildAbility * CurBuildEmployee.Count;
        return CurUnlockOrUpgradeHouseHp / (pace == 0 ? 1 : pace);
    }

    /// <summary>A carrier hands over a load.</summary>
    public void AddBuildResource(ResourcesType type, int value)
    {
        Save.SetInt(Keys.Delivered(type), GetUnlockCount(true, type) + value);
        GetCurNeedResourcesType(true);
        if (IsNeedProcess)
            UpdateShowUnlockOrUpgrade();
    }

    /// <summary>A builder's stroke.</summary>
    public void AddBuildProcess(int value)
    {
        if (IsNeedResource || !IsNeedProcess)
            return;

        if (HasBuilder)
            CurUnlockOrUpgradeHouseHp -= value;
        if (CurUnlockOrUpgradeHouseHp > 0)
            UpdateShowUnlockOrUpgrade();
        else
            Finish();
    }

    /// <summary>Pays for the work that is left, if there is any and the diamonds cover it, and finishes at once.</summary>
    public void UnlockOrUpgradeFinishByDiamond()
    {
        if (!IsNeedProcess || !CanFinishByDiamond)
            return;

        GameEntry.Data.UseDiamond(CurFinishDiamond);
        Finish();
    }

    public void AddBuildEmployee(int id)
    {
        if (CurBuildEmployee.Contains(id))
        {
            Log.Error($"BuildBase=>AddBuildEmployee 发生错误,BuildID:{b_ID},HouseID:{HouseID},npcID:{id}");
            return;
        }

        CurBuildEmployee.Add(id);
        UpdateShowUnlockOrUpgrade();
    }

    /// <summary>A builder leaves, having been given a job or having died.</summary>
    public void AssignOrDead(int id)
    {
        if (CurBuildEmployee.Remove(id))
            UpdateShowUnlockOrUpgrade();
    }

    /// <summary>Frees the places of builders who left without a notice: called back to a job, or lost with a deleted building.</summary>
    public void DropAbsentBuilders()
    {
        int left = CurBuildEmployee.RemoveAll(id => !RecordNPC.TryGetRecord(id, out RecordNPC_S record) || record.houseKey != 0);
        if (left > 0)
            UpdateShowUnlockOrUpgrade();
    }

    /// <summary>The next of the build points, so that builders spread round the site.</summary>
    public Node GetItPoint_Build() => ItPoints_Build[index_Build++ % ItPoints_BuildCount];

    /// <summary>Refreshes the construction tip: nobody at work, the next resource to bring, or the progress.</summary>
    public void UpdateShowUnlockOrUpgrade()
    {
        if (!IsNeedProcess && !IsDestroy)
        {
            HideConstructionTip();
            return;
        }

        bool hasBuilder = HasBuilder;
        tip.ShowHouseNoEmployees(!hasBuilder);
        ResourcesType missing = hasBuilder && IsNeedResource ? GetCurNeedResourcesType(true) : ResourcesType.None;
        if (missing == ResourcesType.None)
        {
            tip.ShowUnlockOrUpgrade(GetBuildTimeRate(), 0, HeadTips_Build.ProgressIcon, isComplete: !hasBuilder || IsDestroy);
        }
        else if (HeadTips_Build.DeliveryIcon(missing) is { } icon)
        {
            GetCurNeedResourcesTypeCountAndRate(missing, out int count, out float rate);
            tip.ShowUnlockOrUpgrade(rate, count, icon, isComplete: false);
        }
    }

    /// <summary>The first construction has ended and the building is at level 1.</summary>
    public virtual void FinishUnlock()
    {
        EndConstruction();
        BounceToFullSize(Node, new Vector3(1, 0, 1), 0.8f);
        GameEntry.Build.DiscoverStoredResource(b_Data);
        GuideProgress.OnBuilt(b_ID);
    }

    /// <summary>An upgrade has been paid for, and its work begins.</summary>
    public virtual void DoUpgrade()
    {
        CurUnlockOrUpgradeHouseHp = HouseHP;
        IsNeedProcess = true;
        HideConstructionTip();
        tip.ShowHouseNoEmployees(true);
        RefreshModel();
        CallBuilders(true);
    }

    /// <summary>An upgrade has ended and the level has risen.</summary>
    public virtual void FinishUpgrade() => EndConstruction();

    private ResourcesType FirstShort(bool really)
    {
        foreach (BuildData cost in SiteCosts)
        {
            if (GetUnlockCount(really, (ResourcesType)cost.ID) < cost.Target)
                return (ResourcesType)cost.ID;
        }

        return ResourcesType.None;
    }

    private void ResumeConstruction()
    {
        if (IsNeedResource && SiteCosts.Count == 0)
            IsNeedResource = false;
        if (IsDestroy)
            StartFire();
        if (IsDestroy || IsNeedProcess)
            CallBuilders(true);
        if (!IsUnlock)
            GameEntry.Event.Send(EventID.BuildUnlock, HouseID, true);
        if (IsNeedProcess)
            UpdateShowUnlockOrUpgrade();
    }

    private void Finish()
    {
        if (IsUnlock)
            GameEntry.Build.DoFinishUpgrade(HouseID);
        else
            GameEntry.Build.DoUnlock(HouseID);
    }

    private void EndConstruction()
    {
        IsNeedResource = false;
        IsNeedProcess = false;
        CurUnlockOrUpgradeHouseHp = 0;
        effects.PlayVFX(FinishEffect);
        RefreshModel();
        RefreshResModle();
        DismissBuilders();
    }

    /// <summary>Sends the builders home; a wreck that is also being upgraded calls new ones for the task that is left.</summary>
    private void DismissBuilders()
    {
        CurBuildEmployee.Clear();
        HideConstructionTip();
        CallBuilders(false);
        if (IsDestroy || IsNeedProcess)
            CallBuilders(true);
    }

    private void HideConstructionTip()
    {
        tip.ShowUnlockOrUpgrade(0, 0, HeadTips_Build.ProgressIcon, isComplete: true);
        tip.ShowHouseNoEmployees(false);
    }

    private void CallBuilders(bool wanted) => GameEntry.Event.Send(EventID.BuildEmployee, HouseID, wanted);
}
