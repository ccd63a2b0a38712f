using System.Collections;

namespace Quenmar;

/// <summary>
/// The lists of a row that the rules read at a level's place, so that a short one would fail only once play reaches that
/// level. Each must have an entry for every level; those that a kind may go without are empty then.
/// </summary>
public static class PerLevelLists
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
                Require(nameof(hero.PromotedAttributes), hero.PromotedAttributes, hero.UpgradeExpWater.Count, "levels");
                Require(nameof(hero.Combat), hero.Combat, hero.UpgradeExpWater.Count, "levels");
                Require(nameof(hero.UpgradeExpStone), hero.UpgradeExpStone, hero.UpgradeCardCount.Count, "ranks");
                break;
            case ResearchData research:
                Require(nameof(research.UpgradePrices), research.UpgradePrices, research.PromotedAttribute.Count, "levels");
                break;
        }
    }

    private static void Check(BuildingData row)
    {
        if (row.BuildingUpgradeDatas.Count == 0)
            throw new TableFieldException(nameof(row.BuildingUpgradeDatas), "it is empty, so the kind has no levels");
        int levels = row.MaxLevel;
        Require(nameof(row.HouseHp), row.HouseHp, levels, "levels");
        if (row.ID == nameof(BuildingID.篝火))
            Require(nameof(row.OxygenRange), row.OxygenRange, levels, "levels");
        RequireUnlessEmpty(nameof(row.HungerValue), row.HungerValue, levels, "levels");
        RequireUnlessEmpty(nameof(row.TiredValue), row.TiredValue, levels, "levels");
        RequireUnlessEmpty(nameof(row.BodyTemperatureValue), row.BodyTemperatureValue, levels, "levels");
        RequireUnlessEmpty(nameof(row.MoodValue), row.MoodValue, levels, "levels");
        // The prestige of a level is what leaving it asks, so the top level needs none.
        RequireUnlessEmpty(nameof(row.Prestiges), row.Prestiges, levels - 1, "levels below the top");
    }

    private static void Require(string field, ICollection list, int levels, string what)
    {
        if (list.Count != levels)
            throw new TableFieldException(field, $"it has {list.Count} entries, not one for each of the {levels} {what}");
    }

    private static void RequireUnlessEmpty(string field, ICollection list, int levels, string what)
    {
        if (list.Count != 0)
            Require(field, list, levels, what);
    }
}
