/*
 * Runs the checks of the tables' figures and gathers their violations as lines of text. OfFigures
 * creates an audit on the tables loaded in GameEntry, runs the checks of single tables, and walks
 * through the tasks only if those found nothing. The checks report through Require, directly or by
 * way of RequireLength and RequireMember, and it appends to the list that is returned.
 */
using System.Collections;

namespace Quenmar.Tests;

/// <summary>Holds the loaded tables to what the rules assume of them, and lists every violation by table, row and field.</summary>
public sealed partial class TableAudit
{
    private readonly DataManager _data = GameEntry.Data;
    private readonly List<string> _violations = [];

    /// <summary>The faults in the current world's tables.</summary>
    public static List<string> OfFigures()
    {
        var audit = new TableAudit();
        audit.CheckRowIds();
        audit.CheckBuildings();
        audit.CheckHeroes();
        audit.CheckResearches();
        audit.CheckHomeLevels();
        audit.CheckCombat();
        // The walk through the tasks relies on all of the above.
        if (audit._violations.Count == 0)
            audit.CheckTasks();
        return audit._violations;
    }

    /// <summary>
    /// The type name loses its last four letters, so a BuildingData row is reported as "Building,
    /// row 温室, UnlockCount: ...". The tests match the start of this text, so its form must stay.
    /// </summary>
    private void Require(bool holds, BaseData row, string field, string fault)
    {
        if (!holds)
            _violations.Add($"{row.GetType().Name[..^"Data".Length]}, row {row.ID}, {field}: {fault}");
    }

    private void RequireLength(BaseData row, string field, ICollection list, int length) =>
        Require(list.Count == length, row, field, $"has {list.Count} entries, not {length}");

    /// <summary>
    /// IsDefined compares a string with the member names, so "3" or a different case fails. None is
    /// refused even where the enum has it.
    /// </summary>
    private void RequireMember<TId>(BaseData row, string field, string name) where TId : struct, Enum =>
        Require(name != "None" && Enum.IsDefined(typeof(TId), name), row, field, $"'{name}' is no {typeof(TId).Name}");

    private void CheckRowIds()
    {
        CheckIds<PropertyType>(_data.GetAllAttributesData());
        CheckIds<BeastID>(_data.GetAllBeastData());
        CheckIds<BubbleTextID>(_data.GetAllBubbleTextData());
        CheckIds<BuildingID>(_data.GetAllBuildingData());
        CheckIds<HeroID>(_data.GetAllHeroData());
        CheckIds<HomeLevelID>(_data.GetAllHomeLevelData());
        CheckIds<LevelID>(_data.GetAllLevelData());
        CheckIds<LevelMonsterID>(_data.GetAllLevelMonsterData());
        CheckIds<MonsterID>(_data.GetAllMonsterData());
        CheckIds<MyIAPID>(_data.GetAllIAPData());
        CheckIds<PlayerLevelID>(_data.GetAllPlayerLevelData());
        CheckIds<ResearchID>(_data.GetAllResearchData());
        CheckIds<SupplyCrateID>(_data.GetAllSupplyCrateData());
        CheckIds<TaskID>(_data.GetAllTaskData());

        // GetID gives one answer per product ID, so where two rows share one, at least one of them
        // doesn't get its own ID back.
        foreach (MyIAPData product in _data.GetAllIAPData())
            Require(_data.GetID(product.ProductID) == product.ID, product, "ProductID", "is that of an earlier product");

        List<SupplyCrateData> tiers = _data.GetAllSupplyCrateData();
        Require(tiers[0].Prestige == 0, tiers[0], "Prestige", "the first tier must start at 0");
        // Pairs each tier with the next. Equal bounds are reported too, as the start must rise
        // strictly.
        foreach ((SupplyCrateData lower, SupplyCrateData tier) in tiers.Zip(tiers.Skip(1)))
            Require(tier.Prestige > lower.Prestige, tier, "Prestige", "is not above the tier before");
    }

    /// <summary>
    /// Rows must stand in the order of the enum's values, None left out, one row per member. An
    /// extra row in the middle shifts those after it, so each of them is reported as well. The
    /// table must not be empty, as the count is reported at its last row.
    /// </summary>
    private void CheckIds<TId>(IReadOnlyList<BaseData> rows) where TId : struct, Enum
    {
        string[] ids = [.. Enum.GetNames<TId>().Where(id => id != "None")];
        Require(rows.Count == ids.Length, rows[^1], "ID", $"is the last of {rows.Count} rows, not of {ids.Length}");
        foreach ((BaseData row, string id) in rows.Zip(ids))
            Require(row.ID == id, row, "ID", $"stands in the place of {id}");
    }
}
