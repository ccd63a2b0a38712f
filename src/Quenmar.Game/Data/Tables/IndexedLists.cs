using System.Collections;

namespace Quenmar;

/// <summary>
/// The lists of a row that the rules read at a fixed place, or at a level's, a wave's or a rank's place, so that a short
/// one would fail only once play reaches that place. Each is held to the length that its readers need; those that a kind
/// may go without are empty then.
/// </summary>
public static class IndexedLists
{
    /// <exception cref="TableFieldException">A list is short.</exception>
    public static void Check(object row)
    {
        switch (row)
        {
            case BuildingData building:
                Check(building);
                break;
            case HeroData hero:
                AtLeastOnePer(nameof(hero.PromotedAttributes), hero.PromotedAttributes, hero.UpgradeExpWater.Count, "levels");
                AtLeastOnePer(nameof(hero.Combat), hero.Combat, hero.UpgradeExpWater.Count, "levels");
                AtLeastOnePer(nameof(hero.UpgradeExpStone), hero.UpgradeExpStone, hero.UpgradeCardCount.Count, "ranks");
                Exactly(nameof(hero.HeroShadowPos), hero.HeroShadowPos, 3, "an x, a y and a z");
                break;
            case ResearchData research:
                AtLeastOnePer(nameof(research.UpgradePrices), research.UpgradePrices, research.PromotedAttribute.Count, "levels");
                Exactly(nameof(research.Indexs), research.Indexs, 2, "a row and a place in it");
                break;
            case TaskData task:
                Exactly(nameof(task.NeedCount), task.NeedCount, task.Type == TaskData.LevelType ? 2 : 1,
                    task.Type == TaskData.LevelType ? "a count and a level" : "a count");
                break;
            case HomeLevelData home:
                Exactly(nameof(home.LevelRequirement), home.LevelRequirement, Enum.GetValues<HomeRequirement>().Length,
                    "prestige, fight levels and invasions");
                break;
            case MonsterData invasion:
                Check(invasion);
                break;
            case LevelMonsterData enemies:
                AtLeastOnePer(nameof(enemies.AttackValues), enemies.AttackValues, enemies.MonsterSpineNames.Count, "monsters");
                break;
        }
    }

    private static void Check(BuildingData row)
    {
        if (row.BuildingUpgradeDatas.Count == 0)
            throw new TableFieldException(nameof(row.BuildingUpgradeDatas), "it is empty, so the kind has no levels");
        int levels = row.MaxLevel;
        Exactly(nameof(row.Space), row.Space, 2, "a width and a depth");
        // A kind with a job dresses the survivors who work there by it.
        if (row.Profession != 0)
            Exactly(nameof(row.NPCType), row.NPCType, 2, "a worker's figure and a hero's");
        OnePer(nameof(row.HouseHp), row.HouseHp, levels, "levels");
        if (row.ID == nameof(BuildingID.篝火))
        {
            OnePer(nameof(row.OxygenRange), row.OxygenRange, levels, "levels");
            AtLeastOnePer(nameof(row.DefaultPosition), row.DefaultPosition, 1, "places");
        }
        OnePerUnlessEmpty(nameof(row.HungerValue), row.HungerValue, levels, "levels");
        OnePerUnlessEmpty(nameof(row.TiredValue), row.TiredValue, levels, "levels");
        OnePerUnlessEmpty(nameof(row.BodyTemperatureValue), row.BodyTemperatureValue, levels, "levels");
        OnePerUnlessEmpty(nameof(row.MoodValue), row.MoodValue, levels, "levels");
        // The prestige of a level is what leaving it asks, so the top level needs none.
        OnePerUnlessEmpty(nameof(row.Prestiges), row.Prestiges, levels - 1, "levels below the top");
    }

    /// <summary>Each raider of a wave takes its figures from the wave's place in these lists.</summary>
    private static void Check(MonsterData row)
    {
        int waves = row.MonsterType.Count;
        OnePer(nameof(row.MonsterCount), row.MonsterCount, waves, "waves");
        AtLeastOnePer(nameof(row.LifeValue), row.LifeValue, waves, "waves");
        AtLeastOnePer(nameof(row.AttackRange), row.AttackRange, waves, "waves");
        AtLeastOnePer(nameof(row.AttackValue), row.AttackValue, waves, "waves");
        AtLeastOnePer(nameof(row.AttackSpeed), row.AttackSpeed, waves, "waves");
        AtLeastOnePer(nameof(row.MoveSpeed), row.MoveSpeed, waves, "waves");
        // The chest of a won invasion pays the first reward, a resource, and the second, diamonds.
        AtLeastOnePer(nameof(row.Rewards), row.Rewards, 2, "rewards of a won invasion's chest");
        AtLeastOnePer(nameof(row.RewardBgs), row.RewardBgs, row.Rewards.Count, "rewards");
    }

    /// <summary>A list with one entry for each level, wave or the like, and no more.</summary>
    private static void OnePer(string field, ICollection list, int count, string what)
    {
        if (list.Count != count)
            throw new TableFieldException(field, $"it has {list.Count} entries, not one for each of the {count} {what}");
    }

    private static void OnePerUnlessEmpty(string field, ICollection list, int count, string what)
    {
        if (list.Count != 0)
            OnePer(field, list, count, what);
    }

    /// <summary>A list read at each of so many places, which may hold more than are read.</summary>
    private static void AtLeastOnePer(string field, ICollection list, int count, string what)
    {
        if (list.Count < count)
            throw new TableFieldException(field, $"it has {list.Count} entries, not one for each of the {count} {what}");
    }

    /// <summary>A list whose places each mean one thing, such as a width and a depth.</summary>
    private static void Exactly(string field, ICollection list, int count, string what)
    {
        if (list.Count != count)
            throw new TableFieldException(field, $"it has {list.Count} entries, not the {count} of {what}");
    }
}
