using System.Collections;

namespace Quenmar;

/// <summary>The sage, who visits each kind of producer in turn and adds a share to its stock.</summary>
public sealed class WiseHero : SupportHero
{
    private const float StrollSeconds = 10;
    private const int StrollsBeforeChoosing = 3;

    private static readonly BuildingID[] b_IDS =
        [BuildingID.伐木场, BuildingID.采石场, BuildingID.锯木屋, BuildingID.铁矿场, BuildingID.冶炼屋];

    /// <summary>The kind with which the next search starts.</summary>
    private int index_;

    /// <summary>The id that the chosen building had when it was chosen; its pooled object may serve another since.</summary>
    private int houseID;

    protected override bool WantsToAct => ownBuild is not null;

    public override void GoWander() => Begin(Search());

    public override void GoBuild() => WalkTo(Workplace.GetItPoint_Interaction()!.Position);

    public override void DoBuild()
    {
        ownBuild = null;
        if (GameEntry.Build.GetBuildByHouseID(houseID, false) is not { } build)
        {
            onInteraction = false;
            return;
        }
        SendOrb(build.Node, build.Node.Position);
        var type = (ResourcesType)build.b_Data.StoreType;
        build.AddResource(type, (int)(GameEntry.Data.GetHeroData(HeroID.智者).CurValue * build.GetResourcesCount(type)), true);
        base.DoBuild();
    }

    protected override void SetNpcAnimaName() => SetClips("WiseWalk", Run, "WiseIdle");

    private IEnumerator Search()
    {
        int strolls = 0;
        do
        {
            npc.SetPos(GameEntry.Point.GetWanderPos(), PathRange.资源路径);
            yield return CoroutineManager.Staggered(StrollSeconds);
        }
        while (++strolls < StrollsBeforeChoosing || !ChooseBuilding());
        on2Destination = false;
    }

    private bool ChooseBuilding()
    {
        for (int entry = index_; entry < index_ + b_IDS.Length; entry++)
        {
            BuildingID kind = b_IDS[entry % b_IDS.Length];
            BuildBase[] intact = [.. GameEntry.Build.GetBuildsByB_ID(kind, false).Where(build => !build.IsDestroy)];
            if (intact.Length == 0)
                continue;
            ownBuild = World.Random.Pick(intact);
            houseID = ownBuild.HouseID;
            index_ = (entry + 1) % b_IDS.Length;
            return true;
        }
        return false;
    }
}
