/*
 * Looks up the names held in table rows and reports those that lead nowhere. The two public
 * methods each start a new audit, hand RequireNames a table, a lookup and the fields to read, and
 * return the violations gathered on that audit. Text keys are looked up in the current
 * localization, and sprites, sounds and templates in the library passed in. OfAssets then goes on
 * to names that are composed or depend on a level, and to the points inside building templates. A
 * world must be loaded first, since a new audit takes its tables from GameEntry.
 */
namespace Quenmar.Tests;

// Dangling names: the texts, sprites, templates and sounds that rows refer to.
public sealed partial class TableAudit
{
    /// <summary>The text keys of the current world's tables that have no row.</summary>
    public static List<string> OfTexts()
    {
        var audit = new TableAudit();
        DataManager data = audit._data;
        Func<string, bool> isText = GameEntry.Localization.HasKey;
        audit.RequireNames(data.GetAllAttributesData(), isText, "name");
        audit.RequireNames(data.GetAllBubbleTextData(), isText, "ID");
        audit.RequireNames(data.GetAllBuildingData(), isText, "ID", "Name", "Des");
        audit.RequireNames(data.GetAllHeroData(), isText, "Name", "Des", "SkillDes");
        audit.RequireNames(data.GetAllLevelData(), isText, "MapRealName");
        audit.RequireNames(data.GetAllResearchData(), isText, "ID", "Name", "Des");
        audit.RequireNames(data.GetAllTaskData(), isText, "Des");
        return audit._violations;
    }

    /// <summary>The assets that the current world's tables name and the library lacks.</summary>
    public static List<string> OfAssets(AssetLibrary assets)
    {
        var audit = new TableAudit();
        DataManager data = audit._data;
        Func<string, bool> isSprite = assets.Has<Sprite>;
        audit.RequireNames(data.GetAllAttributesData(), isSprite, "Icon");
        audit.RequireNames(data.GetAllBuildingData(), isSprite, "SmallIcon");
        audit.RequireNames(data.GetAllBuildingData(), assets.Has<SoundClip>, "ClickedAudioSource");
        audit.RequireNames(data.GetAllBuildingData(), assets.HasTemplate, "PrefabName");
        audit.RequireNames(data.GetAllHeroData(), isSprite, "IconHero", "CardIcon", "IconSkill", "HeroProIcon", "HeroLevelIcon", "HeroShadowIcon");
        audit.RequireNames(data.GetAllHomeLevelData(), isSprite, "IconName", "TopIconName");
        audit.RequireNames(data.GetAllLevelData(), isSprite, "MapIconName");
        audit.RequireNames(data.GetAllLevelData(), assets.HasTemplate, "MapName");
        audit.RequireNames(data.GetAllMonsterData(), isSprite, "RewardBgs");
        audit.RequireNames(data.GetAllResearchData(), isSprite, "Icon");
        audit.RequireNames(data.GetAllTaskData(), isSprite, "TaskIcon");

        // Rows that list the same raider types in the same order join to the same string, so a gap
        // is reported at the first of them only.
        foreach (MonsterData row in data.GetAllMonsterData().DistinctBy(row => string.Join(",", row.MonsterType)))
            audit.Require(row.MonsterType.TrueForAll(type => assets.HasTemplate("Enemy_" + type)), row, "MonsterType", "names no raider");
        foreach (BuildingData row in data.GetAllBuildingData())
        {
            // The top level counts too: with a MaxLevel of 3, the pictures for levels 1, 2 and 3
            // are looked up.
            for (int level = 1; level <= row.MaxLevel; level++)
                audit.Require(isSprite(IconAtLevel(row, level)), row, "Icon", $"level {level} has no picture");
            // A missing template has already been reported under PrefabName, and without one there
            // are no points to count.
            if (assets.HasTemplate(row.PrefabName))
                audit.CheckPoints(row, assets.Build(row.PrefabName)!.Get<BuildBase>()!);
        }
        return audit._violations;
    }

    private void CheckPoints(BuildingData row, BuildBase template)
    {
        // Heroes appear at the bonfire's seventh point.
        int doors = row.B_ID == BuildingID.篝火 ? 7 : 1;
        // Gatherers, fighters and those who work indoors take no work point.
        bool usesSlots = row.OutputValue > 0 && row.B_ID != BuildingID.狩猎营地;
        // Build and interaction points are required of each template, work points only where
        // usesSlots holds.
        Require(template.ItPoints_Build.Count >= 5, row, "PrefabName", "has fewer than 5 build points");
        Require(template.ItPoints_Interaction.Count >= doors, row, "PrefabName", $"has fewer than {doors} interaction points");
        Require(!usesSlots || template.ItPoints_Work.Count >= TopSlots(row), row, "PrefabName", "has fewer work points than slots");
    }

    /// <summary>Reports each dangling name in the fields once, at the first row that uses it.</summary>
    private void RequireNames<T>(List<T> rows, Func<string, bool> exists, params string[] fields) where T : BaseData
    {
        foreach (string field in fields)
        {
            // The set starts afresh for each field, so a name missing from two fields is reported
            // under both.
            HashSet<string> seen = [];
            foreach (T row in rows)
            {
                // Each field must be the exact name of a property of T that holds a string or a
                // list of strings, or the audit itself throws. A single string is wrapped in a
                // list, so that both kinds run through the same loop.
                object value = typeof(T).GetProperty(field)!.GetValue(row)!;
                // Add returns false for a name already seen, so a, b, a leads to two lookups, not
                // three.
                foreach (string name in (value as List<string> ?? [(string)value]).Where(seen.Add))
                    Require(exists(name), row, field, $"'{name}' doesn't exist");
            }
        }
    }
}
