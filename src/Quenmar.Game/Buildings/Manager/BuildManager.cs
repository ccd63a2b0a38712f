namespace Quenmar;

/// <summary>The single owner of every placed building: their registry, life cycle, grid and stores, and the map's objects.</summary>
public sealed partial class BuildManager : Manager<BuildManager>
{
    /// <summary>Index of the lists that hold every placed building, sites included.</summary>
    public const int Placed = 0;

    /// <summary>Index of the lists that hold the buildings whose first construction is finished.</summary>
    public const int Finished = 1;

    private const float DispatchDelay = 0.1f;
    private const int KindSlots = (int)BuildingID.制冰器 + 1;

    /// <summary>The parent of the placed buildings.</summary>
    public Node buildRoot = null!;

    /// <summary>The parent of the placement preview.</summary>
    public Node tempRoot = null!;

    /// <summary>The markers of the two dig sites, each shown until its iron mine stands.</summary>
    public Node[] diggings = [];

    public readonly Dictionary<int, BuildBase> buildMap = [];

    /// <summary>The placed and the finished buildings, in the order of their registration.</summary>
    public readonly List<BuildBase>[] buildMap_List = [[], []];

    /// <summary>The placed and the finished tents and houses.</summary>
    public readonly List<BuildBase>[] bedBuilds = [[], []];

    /// <summary>The placed and the finished lumber camps.</summary>
    public readonly List<BuildBase>[] treeBuilds = [[], []];

    // Snapshots made on demand and dropped when the registry changes, so that callers may hold them across changes.
    private readonly BuildBase[]?[,] _buildsByKind = new BuildBase[]?[2, KindSlots];
    private readonly BuildBase[]?[] _storesByResource = new BuildBase[]?[(int)ResourcesType.冰 + 1];

    // Which resources some kind of building keeps, by resource code; the table never changes.
    private bool[]? _storable;

    public Bonfire Bonfire { get; private set; } = null!;

    /// <summary>The train.</summary>
    public BuildBase Icebreaker { get; private set; } = null!;

    public int TrainLevel => Icebreaker.Level;

    private static GameDataManager Save => GameEntry.GameData;

    /// <summary>Puts up the saved or the default buildings and the map's objects, and starts calling builders.</summary>
    public void LateInit()
    {
        InitSpiral();
        RecordNPC.InitRuntimeDict();
        InitBuild();
        InitResource();
        this.Delay2Do(DispatchDelay, InitEvent);
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        switch (eventID)
        {
            case EventID.BuildEmployee:
                ChangeEmployeeID((int)param[0], (bool)param[1]);
                break;
            case EventID.BuildDelete:
                DeleteBuild_Delay((int)param[0]);
                break;
            case EventID.ShowFireResult:
                GameEntry.AI.ShowResult((MonsterType)param[0]);
                break;
        }
    }

    public BuildBase? GetBuildByHouseID(int HouseID, bool logE = true)
    {
        if (!buildMap.TryGetValue(HouseID, out BuildBase? build) && logE && HouseID != 0)
        {
            Log.Error($"BuildManager:FindBuildByHouseID 找不到相应HouseID为【{HouseID}】的建筑");
        }

        return build;
    }

    /// <summary>The live list of the buildings, with the sites when <paramref name="containUnlock"/>.</summary>
    public List<BuildBase> GetAllBuilds(bool containUnlock) => buildMap_List[containUnlock ? Placed : Finished];

    /// <summary>A snapshot of the buildings of a kind, with the sites when <paramref name="containUnlock"/>.</summary>
    public IReadOnlyList<BuildBase> GetBuildsByB_ID(BuildingID b_ID, bool containUnlock) =>
        OfKind(b_ID, containUnlock ? Placed : Finished);

    /// <summary>The one building that stands for a kind: the bonfire, the train, or the one that a guide is teaching.</summary>
    public BuildBase? GetBuildByB_ID(BuildingID b_ID)
    {
        if (b_ID is BuildingID.篝火 or BuildingID.火车)
        {
            return b_ID == BuildingID.篝火 ? Bonfire : Icebreaker;
        }

        if (!GuideProgress.IsBeginnerFinished && BeginnerHouseID(b_ID) is { } houseID)
        {
            return GetBuildByHouseID(houseID);
        }

        if (TeachingGuide(b_ID) is { } guide && GuideProgress.IsPending(guide) && OfKind(b_ID, Finished) is [var first, ..])
        {
            return first;
        }

        Log.Error($"BuildManager=>GetBuildByB_ID 发生错误{b_ID}");
        return null;
    }

    /// <summary>Whether some building is still under its first construction.</summary>
    public bool IsOnBuilding() => buildMap_List[Placed].Count != buildMap_List[Finished].Count;

    public void AddBuild(int houseID, BuildBase build)
    {
        buildMap.Add(houseID, build);
        Enlist(build, Placed);
        if (IsUnlock(houseID))
        {
            AddUnlockBuild(build);
        }

        if (build is Bonfire bonfire)
        {
            Bonfire = bonfire;
        }
        else if (build.b_ID == BuildingID.火车)
        {
            Icebreaker = build;
        }
    }

    public void AddUnlockBuild(BuildBase build) => Enlist(build, Finished);

    public void RemoveBuild(BuildBase build)
    {
        buildMap.Remove(build.HouseID);
        foreach (List<BuildBase>? list in buildMap_List.Concat(bedBuilds).Concat(treeBuilds))
        {
            list.Remove(build);
        }

        DropSnapshots();
    }

    /// <summary>The beginner guide builds in a fixed order, so its buildings always get these ids.</summary>
    private static int? BeginnerHouseID(BuildingID kind) => kind switch
    {
        BuildingID.制冰器 => 5,
        BuildingID.伐木场 => 6,
        BuildingID.餐厅 => 7,
        BuildingID.净水器 => 9,
        BuildingID.狩猎营地 => 10,
        _ => null,
    };

    private static GuideID? TeachingGuide(BuildingID kind) => kind switch
    {
        BuildingID.枪塔 => GuideID.IntrusionGuidance_1,
        BuildingID.麦田 => GuideID.TemperatureGuidance_2,
        BuildingID.温室 => GuideID.MoodGuidance_2,
        _ => null,
    };

    private BuildBase[] OfKind(BuildingID kind, int list) => _buildsByKind[list, (int)kind] ??= FindKind(kind, list);

    private BuildBase[] FindKind(BuildingID kind, int list) => [.. buildMap_List[list].Where(build => build.b_ID == kind)];

    private void Enlist(BuildBase build, int list)
    {
        buildMap_List[list].Add(build);
        if (build.b_ID is BuildingID.帐篷 or BuildingID.房屋)
        {
            bedBuilds[list].Add(build);
        }
        else if (build.b_ID == BuildingID.伐木场)
        {
            treeBuilds[list].Add(build);
        }

        DropSnapshots();
    }

    private void DropSnapshots()
    {
        Array.Clear(_buildsByKind);
        Array.Clear(_storesByResource);
    }
}
