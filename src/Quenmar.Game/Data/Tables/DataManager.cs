/*
 * Loads the game's tables once, when the singleton is initialised, and stops with a
 * DataFileException if a table breaks the rules that the lookups depend on. Load reads a table and
 * rejects an empty one or a null row; LoadInOrder adds a check that row IDs follow the
 * enumeration, which lets lookups index by member number minus 1. CheckLimits then compares the
 * buildings with the train's levels. Failures go through Malformed, which names the file and the
 * row.
 */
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
        // Uses plain Load because AttributesID has only None, so LoadInOrder would have no names
        // to compare.
        _AttributesDatas = Load<AttributesData>("Attributes");
        _BeastDatas = LoadInOrder<BeastData, BeastID>("Beast");
        _BubbleTextDatas = LoadInOrder<BubbleTextData, BubbleTextID>("BubbleText");
        _BuildingDatas = LoadInOrder<BuildingData, BuildingID>("Building");
        // Must follow the ordered load, since it finds the train's row by position.
        CheckLimits(_BuildingDatas);
        _HeroDatas = LoadInOrder<HeroData, HeroID>("Hero");
        _HomeLevelDatas = LoadInOrder<HomeLevelData, HomeLevelID>("HomeLevel");
        _LevelDatas = LoadInOrder<LevelData, LevelID>("Level");
        _LevelMonsterDatas = LoadInOrder<LevelMonsterData, LevelMonsterID>("LevelMonster");
        _MonsterDatas = LoadInOrder<MonsterData, MonsterID>("Monster");
        // Products are looked up by name, so their order is not checked; the same goes for tasks
        // below.
        _MyIAPDatas = Load<MyIAPData>("MyIAP");
        _PlayerLevelDatas = LoadInOrder<PlayerLevelData, PlayerLevelID>("PlayerLevel");
        _ResearchDatas = LoadInOrder<ResearchData, ResearchID>("Research");
        _SupplyCrateDatas = LoadInOrder<SupplyCrateData, SupplyCrateID>("SupplyCrate");
        _TaskDatas = Load<TaskData>("Task");
    }

    private static List<T> Load<T>(string table) where T : BaseData
    {
        List<T> rows = GameEntry.Util.ReadTableFromStreamAssets<T>(table);
        // FindIndex gives -1 when no row is null, and would do so for an empty list too. Forcing 0
        // there makes an empty table fail, reported as row 1.
        int missing = rows.Count == 0 ? 0 : rows.FindIndex(row => row is null);
        return missing < 0 ? rows : throw Malformed(table, missing, "a row is missing");
    }

    /// <summary>Loads a table from which the rules take any member's row by position, so that none may be missing or misplaced.</summary>
    private static List<T> LoadInOrder<T, TId>(string table) where T : BaseData where TId : struct, Enum
    {
        List<T> rows = Load<T>(table);
        // GetNames sorts by value, so Skip(1) drops None and 火车, numbered 2, is expected at index
        // 1. Members must therefore be numbered from 0 without gaps.
        foreach ((int index, string id) in Enum.GetNames<TId>().Skip(1).Index())
        {
            // Past the end this yields null, so a short table fails just like a misplaced row.
            // Rows beyond the last member are not examined.
            if (rows.ElementAtOrDefault(index)?.ID != id)
                throw Malformed(table, index, $"its ID should be {id}");
        }
        return rows;
    }

    /// <summary>Each kind's limits are read at the train's level, so they must step with every level of the train.</summary>
    private static void CheckLimits(List<BuildingData> rows)
    {
        int trainLevels = rows[(int)BuildingID.火车 - 1].MaxLevel;
        // The count must match exactly, so a list that is too long is rejected as well.
        int index = rows.FindIndex(row => row.UnlockCount.Count != trainLevels);
        if (index >= 0)
        {
            throw Malformed("Building", index,
                $"its UnlockCount has {rows[index].UnlockCount.Count} entries, not one for each of the {trainLevels} train levels");
        }
    }

    /// <summary>
    /// Builds the exception and leaves throwing to the caller, which lets Load use it in a throw
    /// expression. Index 0 is reported as row 1.
    /// </summary>
    private static DataFileException Malformed(string table, int index, string fault) =>
        new($"The game's data file {GameEntry.Util.DataPath($"JsonData/{table}.json")} is malformed at row {index + 1}: {fault}.");
}
