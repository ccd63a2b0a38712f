namespace Quenmar;

/// <summary>
/// The figures of a row without which the game can't be played, though the JSON is sound: a building takes at least one cell
/// each way, and a cost takes from the player rather than giving. A capacity that falls with the level or a work time of 0
/// may be meant, so they are left alone.
/// </summary>
public static class PlayableFigures
{
    private const string Target = "." + nameof(BuildData.Target);

    /// <exception cref="TableFieldException">A figure can't be played.</exception>
    public static void Check(object row)
    {
        switch (row)
        {
            case BuildingData building:
                // Nothing can be placed on a footprint without cells, and the builders and the guide would wait on it for ever.
                if (building.Space.Exists(cells => cells < 1))
                {
                    throw new TableFieldException(nameof(building.Space),
                        $"it is {building.Space[0]} × {building.Space[1]} cells, and a building takes at least 1 × 1");
                }
                Prices(nameof(building.BuildingUnlockDatas), building.BuildingUnlockDatas.Select(cost => cost.Target), Target);
                Prices(nameof(building.BuildingUpgradeDatas), building.BuildingUpgradeDatas.Select(cost => cost.Target), Target);
                break;
            case ResearchData research:
                Price(nameof(research.UnlockDiamond), research.UnlockDiamond);
                Prices(nameof(research.UpgradePrices), research.UpgradePrices);
                break;
            case HeroData hero:
                Prices(nameof(hero.UpgradeExpWater), hero.UpgradeExpWater);
                Prices(nameof(hero.UpgradeExpStone), hero.UpgradeExpStone);
                Prices(nameof(hero.UpgradeCardCount), hero.UpgradeCardCount);
                break;
        }
    }

    /// <summary>Each entry of a list of prices.</summary>
    /// <param name="within">Where the amount lies within an entry that holds more than an amount.</param>
    private static void Prices(string list, IEnumerable<int> amounts, string within = "")
    {
        foreach ((int index, int amount) in amounts.Index())
            Price($"{list}[{index}]{within}", amount);
    }

    /// <summary>A negative price would be paid out to the player, and a site would count it as delivered.</summary>
    private static void Price(string field, int amount)
    {
        if (amount < 0)
            throw new TableFieldException(field, $"it is {amount}, and a price can't be negative");
    }
}
