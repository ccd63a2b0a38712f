namespace Quenmar;

/// <summary>Holds the read-only tables and the colony's counters.</summary>
public sealed partial class DataManager : Manager<DataManager>
{
    public List<AttributesData> _AttributesDatas { get; private set; } = [];
    public List<BeastData> _BeastDatas { get; private set; } = [];
    public List<BubbleTextData> _BubbleTextDatas { get; private set; } = [];
    public List<BuildingData> _BuildingDatas { get; private set; } = [];
    public List<HeroData> _HeroDatas { get; private set; } = [];
    public List<HomeLevelData> _HomeLevelDatas { get; private set; } = [];
    public List<LevelData> _LevelDatas { get; private set; } = [];
    public List<LevelMonsterData> _LevelMonsterDatas { get; private set; } = [];
    public List<MonsterData> _MonsterDatas { get; private set; } = [];
    public List<MyIAPData> _MyIAPDatas { get; private set; } = [];
    public List<PlayerLevelData> _PlayerLevelDatas { get; private set; } = [];
    public List<ResearchData> _ResearchDatas { get; private set; } = [];
    public List<SupplyCrateData> _SupplyCrateDatas { get; private set; } = [];
    public List<TaskData> _TaskDatas { get; private set; } = [];

    /// <summary>Lets the population start as if the beginner guide were over.</summary>
    public bool IsPassGuide { get; set; }

    protected override void OnSingletonInit()
    {
        _AttributesDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<AttributesData>("Attributes");
        _BeastDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<BeastData>("Beast");
        _BubbleTextDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<BubbleTextData>("BubbleText");
        _BuildingDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<BuildingData>("Building");
        _HeroDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<HeroData>("Hero");
        _HomeLevelDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<HomeLevelData>("HomeLevel");
        _LevelDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<LevelData>("Level");
        _LevelMonsterDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<LevelMonsterData>("LevelMonster");
        _MonsterDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<MonsterData>("Monster");
        _MyIAPDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<MyIAPData>("MyIAP");
        _PlayerLevelDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<PlayerLevelData>("PlayerLevel");
        _ResearchDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<ResearchData>("Research");
        _SupplyCrateDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<SupplyCrateData>("SupplyCrate");
        _TaskDatas = GameEntry.Util.ReadJsonDataFromStreamAssets<TaskData>("Task");
    }
}
