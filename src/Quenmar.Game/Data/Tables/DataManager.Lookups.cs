/*
 * Answers requests for rows of the data tables by enumeration member, by ID string or as a whole
 * list. Most member lookups subtract 1 and index straight into the list, so they depend on the row
 * order that loading establishes, while products and tasks are searched by member name. The string
 * lookups share Find, which scans the list and returns null after a warning when nothing matches.
 * A supply crate's row is instead picked by comparing prestige with neighbouring tiers. The lists
 * are empty until OnSingletonInit has filled them, so that must run before any lookup.
 */
namespace Quenmar;

// Finding rows. A table lists its rows in the order of its id enumeration, from member 1.
public sealed partial class DataManager
{
    /// <summary>
    /// The enumeration declares no member but None, so callers cast a number to it: 4 reads index
    /// 3, the fourth row, and the table must list its rows in PropertyType's order.
    /// </summary>
    public AttributesData GetAttributesData(AttributesID id) => _AttributesDatas[(int)id - 1];
    public AttributesData? GetAttributesData(string id) => Find(_AttributesDatas, id);
    public List<AttributesData> GetAllAttributesData() => _AttributesDatas;

    /// <summary>
    /// Beast_1 is 1 and reads index 0. None would give index -1, which the list rejects with an
    /// exception instead of returning null.
    /// </summary>
    public BeastData GetBeastData(BeastID id) => _BeastDatas[(int)id - 1];
    public BeastData? GetBeastData(string id) => Find(_BeastDatas, id);
    /// <summary>
    /// Hands out the manager's own list, not a copy, so a caller that sorts it or changes its
    /// entries would break the lookups by position.
    /// </summary>
    public List<BeastData> GetAllBeastData() => _BeastDatas;

    public BubbleTextData GetBubbleTextData(BubbleTextID id) => _BubbleTextDatas[(int)id - 1];
    public BubbleTextData GetBubbleTextData_(BubbleTextID id) => GetBubbleTextData(id);
    public BubbleTextData? GetBubbleTextData(string id) => Find(_BubbleTextDatas, id);
    public List<BubbleTextData> GetAllBubbleTextData() => _BubbleTextDatas;

    public BuildingData GetBuildingData(BuildingID id) => _BuildingDatas[(int)id - 1];
    public BuildingData? GetBuildingData(string id) => Find(_BuildingDatas, id);
    public List<BuildingData> GetAllBuildingData() => _BuildingDatas;

    public HeroData GetHeroData(HeroID id) => _HeroDatas[(int)id - 1];
    public HeroData? GetHeroData(string id) => Find(_HeroDatas, id);
    public List<HeroData> GetAllHeroData() => _HeroDatas;

    public HomeLevelData GetHomeLevelData(HomeLevelID id) => _HomeLevelDatas[(int)id - 1];
    public HomeLevelData GetHomeLevelData_(HomeLevelID id) => GetHomeLevelData(id);
    public HomeLevelData? GetHomeLevelData(string id) => Find(_HomeLevelDatas, id);
    public List<HomeLevelData> GetAllHomeLevelData() => _HomeLevelDatas;

    public LevelData GetLevelData(LevelID id) => _LevelDatas[(int)id - 1];
    public LevelData? GetLevelData(string id) => Find(_LevelDatas, id);
    public List<LevelData> GetAllLevelData() => _LevelDatas;

    public LevelMonsterData GetLevelMonsterData(LevelMonsterID id) => _LevelMonsterDatas[(int)id - 1];
    public LevelMonsterData GetLevelMonsterData_(LevelMonsterID id) => GetLevelMonsterData(id);
    public LevelMonsterData? GetLevelMonsterData(string id) => Find(_LevelMonsterDatas, id);
    public List<LevelMonsterData> GetAllLevelMonsterData() => _LevelMonsterDatas;

    public MonsterData? GetMonsterData(string id) => Find(_MonsterDatas, id);
    public List<MonsterData> GetAllMonsterData() => _MonsterDatas;

    /// <summary>
    /// Searched by member name because loading does not check this table's order. A member without
    /// a row yields a logged warning and null, in spite of the non-nullable return type.
    /// </summary>
    public MyIAPData GetMyIAPData(MyIAPID id) => Find(_MyIAPDatas, id.ToString())!;
    public MyIAPData? GetMyIAPData(string id) => Find(_MyIAPDatas, id);
    public List<MyIAPData> GetAllIAPData() => _MyIAPDatas;

    public PlayerLevelData GetPlayerLevelData(PlayerLevelID id) => _PlayerLevelDatas[(int)id - 1];
    public PlayerLevelData GetPlayerLevelData_(PlayerLevelID id) => GetPlayerLevelData(id);
    public PlayerLevelData? GetPlayerLevelData(string id) => Find(_PlayerLevelDatas, id);
    public List<PlayerLevelData> GetAllPlayerLevelData() => _PlayerLevelDatas;

    public ResearchData GetResearchData(ResearchID id) => _ResearchDatas[(int)id - 1];
    public ResearchData? GetResearchData(string id) => Find(_ResearchDatas, id);
    public List<ResearchData> GetAllResearchData() => _ResearchDatas;

    public SupplyCrateData GetSupplyCrateData(SupplyCrateID id) => _SupplyCrateDatas[(int)id - 1];
    public SupplyCrateData? GetSupplyCrateData(string id) => Find(_SupplyCrateDatas, id);
    public List<SupplyCrateData> GetAllSupplyCrateData() => _SupplyCrateDatas;

    /// <summary>
    /// Matches the member's name against the row's ID, so rows may stand in any order in the table;
    /// position means nothing here.
    /// </summary>
    public TaskData GetTaskData(TaskID id) => Find(_TaskDatas, id.ToString())!;
    public TaskData? GetTaskData(string id) => Find(_TaskDatas, id);
    public List<TaskData> GetAllTaskData() => _TaskDatas;

    /// <summary>The invasion's row; an id outside the table is logged and answered with the first row.</summary>
    public MonsterData GetMonsterData(MonsterID id)
    {
        // None gives -1 and Level_100 gives 99; the range test below catches both ends before the
        // list is touched.
        int index = (int)id - 1;
        if (index >= 0 && index < _MonsterDatas.Count)
            return _MonsterDatas[index];

        Log.Error($"GetMonsterData 越界！ID: {id}, 计算索引: {index}, 列表长度: {_MonsterDatas.Count}");
        // Row 0 exists once loading has succeeded, since the load demands a row for each MonsterID
        // member.
        return _MonsterDatas[0];
    }

    /// <summary>The row ID of the product that the store knows as <paramref name="productID"/>.</summary>
    public string? GetID(string productID) => _MyIAPDatas.Find(product => product.ProductID == productID)?.ID;

    /// <summary>The research points that a supply crate holds at the colony's prestige.</summary>
    public int GetSupplyTechnologyCount()
    {
        int prestige = CurPrestige;
        // Stops one short of the end because each pass also reads row i + 1.
        for (int i = 0; i < _SupplyCrateDatas.Count - 1; i++)
        {
            // A tier runs from its own prestige up to, but not including, the next row's, so rows
            // must ascend by prestige. With tiers starting at 0, 10 and 20, a prestige of 10 fails
            // the first test (10 < 10) and matches the second row.
            if (_SupplyCrateDatas[i].Prestige <= prestige && prestige < _SupplyCrateDatas[i + 1].Prestige)
                return _SupplyCrateDatas[i].TechnologyCount;
        }

        // The last row has no upper bound, so it serves any prestige from its own threshold
        // upwards.
        return _SupplyCrateDatas[^1].TechnologyCount;
    }

    /// <summary>
    /// Takes time proportional to the table's length, unlike the lookups by position. The first
    /// match wins if two rows share an ID, and the comparison is exact, including case.
    /// </summary>
    private static T? Find<T>(List<T> rows, string id) where T : BaseData
    {
        foreach (T row in rows)
        {
            if (row.ID == id)
                return row;
        }

        Log.Warning($"找不到ID为<color=red>{id}</color>的{typeof(T).Name}数据");
        return null;
    }
}
