/*
 * Gives the harness buttons that take one chosen building through supply, construction, upgrade,
 * damage, repair and work. The section's fields write to the public members, and a button acts on
 * whatever they hold when it is pressed, so addResourceBuild has to be chosen first; only starting
 * a fight does without it. Damage and repair also share GameEntry.AI.IsInComBat, which one press
 * sets and EndFight clears.
 */
namespace Quenmar;

// The construction, work and damage of one building.
public sealed partial class TextScript
{
    /// <summary>The hit points of one test blow or repair.</summary>
    private const float Stroke = 5;

    private const int FirstSlot = 0;

    /// <summary>The building to supply, advance, upgrade, damage, repair or inspect.</summary>
    public BuildBase? addResourceBuild;

    public int addResourceNum;
    /// <summary>
    /// Typed as a whole number from 0 up: an emptied field gives 0, while "-5" doesn't parse and
    /// leaves the last value.
    /// </summary>
    public int addProgressNum;
    public bool IsAddProgress;

    /// <summary>Whether to start a fight, in place of damaging or repairing.</summary>
    public bool IsNeedRestart;

    public bool IsWork;

    /// <summary>
    /// One press supplies only the type that GetCurNeedResourcesType names, so a site that lacks
    /// two types takes at least two presses.
    /// </summary>
    public void AddResourceToBuild()
    {
        if (addResourceBuild is not { } site)
            Tip("请选择当前需要添加资源的建筑");
        else if (site.IsUnlock)
            Tip("当前建筑已经解锁");
        else if (site.GetCurNeedResourcesType(relly: true) is not ResourcesType.None and var missing)
            site.AddBuildResource(missing, addResourceNum);
        else
            Tip("当前建筑不需要任何资源");
    }

    /// <summary>
    /// Follows AddResourceToBuild: a site that still needs resources is turned away before its
    /// progress is looked at. With IsAddProgress off, the press only logs the hit points.
    /// </summary>
    public void GetOrAddBuildProgress()
    {
        if (addResourceBuild is not { } site)
            Tip("请选择当前需要添加进度的建筑");
        else if (site.IsNeedResource)
            Tip("当前建筑需要资源");
        else if (!site.IsNeedProcess)
            Tip("当前建筑并没有进度条");
        else if (IsAddProgress)
            site.AddBuildProcess(addProgressNum);
        else
            Log.Info($"总的HP：{site.HouseHP}当前还剩HP：{site.CurUnlockOrUpgradeHouseHp}当前比例{site.GetBuildTimeRate()}");
    }

    /// <summary>Starts an upgrade without paying for it.</summary>
    public void AddBuildLevel()
    {
        // The pattern fails for null as well as for a parked building, so both get the same tip.
        if (addResourceBuild is not { IsParked: false } building)
        {
            Tip("HouseID有问题，找不到建筑");
            return;
        }
        // An upgrade can't start on top of running construction or beyond the last level.
        if (!Suits(!building.IsNeedProcess && !Build.IsMaxLevel(building.HouseID), building))
            return;
        foreach (BuildData cost in Build.GetUpgradeBuildData(building.HouseID))
            Log.Info($"当前升级所需资源类型：{(ResourcesType)cost.ID}当前所需数量：{cost.Target}");
        building.DoUpgrade();
        Send(EventID.BuildUpgrade, building.HouseID, false);
    }

    /// <summary>Starts a fight, repairs a wreck, or strikes a building during a fight.</summary>
    public void DoDestoryOrFixBuild()
    {
        // Tested before the building, so while the switch is on no press reaches the repair or the
        // blow below.
        if (IsNeedRestart)
        {
            GameEntry.AI.IsInComBat = true;
            Send(EventID.FireStart);
            Tip("怪物来袭");
            return;
        }
        if (!Chosen(addResourceBuild))
            return;
        if (addResourceBuild.IsDestroy)
        {
            // The fight has to be over before the repair; each press then passes one Stroke, 5
            // points, to DoFix.
            EndFight();
            addResourceBuild.DoFix(Stroke);
        }
        else if (GameEntry.AI.IsInComBat)
        {
            addResourceBuild.DoHurt(Stroke);
        }
        else
        {
            Tip("请勾选 IsNeedRestart");
        }
    }

    /// <summary>Wrecks the building, and gives it to the chosen survivor to repair.</summary>
    public void DestoryBuild()
    {
        if (!Chosen(addResourceBuild) || !Chosen(npc))
            return;
        // Sets the wrecked state directly, in one press and without a fight, where DoHurt would
        // take off 5 points at a time.
        addResourceBuild.CurDestroyHP = 0;
        addResourceBuild.IsDestroy = true;
        NPCDoBuildBuilding();
    }

    public void NPCDoBuildBuilding()
    {
        if (Chosen(addResourceBuild) && Chosen(npc))
            npc.CurBuildID = addResourceBuild.HouseID;
    }

    public void GetCurWorkRate()
    {
        if (Chosen(addResourceBuild) && Suits(WorksInCycles(addResourceBuild), addResourceBuild))
            PrintWork(addResourceBuild);
    }

    public void AddWorkTime()
    {
        if (!Chosen(addResourceBuild) || !Suits(WorksInCycles(addResourceBuild), addResourceBuild))
            return;
        // Written before the check below, so a press with IsWork off still has an effect: it
        // clears the slot's working state.
        addResourceBuild.ItState_Work_R[FirstSlot] = IsWork;
        if (!IsWork)
        {
            Tip("请勾选 IsWork");
            return;
        }
        addResourceBuild.AddWorkTime();
        Log.Info("添加工作进度成功");
        PrintWork(addResourceBuild);
    }

    /// <summary>
    /// Only a finished Producer or MedicalClinic passes, which keeps the work buttons off sites and
    /// other kinds.
    /// </summary>
    private static bool WorksInCycles(BuildBase building) => building is { IsUnlock: true } and (Producer or MedicalClinic);

    private static void PrintWork(BuildBase building) => Log.Info(
        $"当前建筑：{building.b_ID} 当前工作总时间：{building.GetWorkTime(FirstSlot)} "
        + $"当前工作时间：{building.GetCurWorkTime(FirstSlot)} 当前工作进度：{building.GetWorkRate(FirstSlot)}");

    /// <summary>
    /// Does nothing outside a fight, so repeated repairs send FireFinish once. The flag is cleared
    /// before the event, so a listener that reads it finds the fight over.
    /// </summary>
    private static void EndFight()
    {
        if (!GameEntry.AI.IsInComBat)
            return;
        GameEntry.AI.IsInComBat = false;
        Send(EventID.FireFinish, GameEntry.AI.CurMonsterType);
        Tip("怪物离去，可以开始重建建筑");
    }

    private HarnessSection BuildingSection() => new(
        [
            HouseField(nameof(addResourceBuild), building => addResourceBuild = building),
            HarnessField.Number(nameof(addProgressNum), points => addProgressNum = points),
            HarnessField.Switch(nameof(IsAddProgress), on => IsAddProgress = on),
            HarnessField.Switch(nameof(IsNeedRestart), on => IsNeedRestart = on),
            HarnessField.Switch(nameof(IsWork), on => IsWork = on),
        ],
        [
            AddResourceToBuild, GetOrAddBuildProgress, AddBuildLevel, DoDestoryOrFixBuild, DestoryBuild, NPCDoBuildBuilding,
            GetCurWorkRate, AddWorkTime,
        ]);
}
