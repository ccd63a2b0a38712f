/*
 * Checks how research is unlocked, upgraded, locked by conditions and laid out in tabs. Each test
 * starts its own World and works on ResearchData from GameEntry.Data, setting the currencies by
 * hand so that prices are met exactly or missed by one.
 */
namespace Quenmar.Tests;

public sealed class ResearchTests
{
    private static ResearchData Research(ResearchID id) => GameEntry.Data.GetResearchData(id);

    [Fact]
    public void Unlocking_takes_the_exact_price_once()
    {
        using var world = new World();
        ResearchData axes = Research(ResearchID.伐木能力);
        List<object> announced = [];
        // Records each announcement, so the list at the end shows that three calls to DoUnlock led
        // to one unlock.
        GameEntry.Event.Register(EventID.RefreshResearch, (_, payload) => announced.Add(payload[0]));

        GameEntry.Data.Diamond = axes.UnlockDiamond - 1;
        axes.DoUnlock();
        Assert.Equal((false, 0, 0f), (axes.IsUnlock, axes.CurLevel, axes.CurValue));

        GameEntry.Data.Diamond = axes.UnlockDiamond;
        axes.DoUnlock();
        Assert.Equal((1, axes.PromotedAttribute[0], 0d), (axes.CurLevel, axes.CurValue, GameEntry.Data.Diamond));

        (axes.CurLevel, GameEntry.Data.Diamond) = (7, 500);
        // Already unlocked: the call must neither reset level 7 nor take any of the 500 diamonds.
        axes.DoUnlock();
        Assert.Equal((7, 500d), (axes.CurLevel, GameEntry.Data.Diamond));
        Assert.Equal([ResearchID.伐木能力], announced);
    }

    [Fact]
    public void Upgrades_cost_the_level_being_left_fill_bands_of_ten_and_stop_at_the_top()
    {
        using var world = new World();
        ResearchData axes = Research(ResearchID.伐木能力);
        (GameEntry.Data.Diamond, GameEntry.Data.CurTechnologyCount) = (1000, axes.UpgradePrices.Take(9).Sum());
        // The money is there, but research that is still locked cannot be upgraded.
        axes.DoUpgrade();
        Assert.Equal(0, axes.CurLevel);

        axes.DoUnlock();
        // Unlocking gives level 1, and the sum of the first nine prices pays for levels 2 to 10.
        // The last three presses find nothing left to spend.
        for (int press = 0; press < 12; press++)
            axes.DoUpgrade();
        Assert.Equal((10, 0d, 1f, true), (axes.CurLevel, GameEntry.Data.CurTechnologyCount, axes.CurProgressRate, axes.IsSurpassLevel));

        GameEntry.Data.CurTechnologyCount = 1e9;
        axes.DoUpgrade();
        // Level 11 opens the next band of ten, so progress falls from 1 back to 0.
        Assert.Equal((0f, false), (axes.CurProgressRate, axes.IsSurpassLevel));

        for (int press = 0; press < 50; press++)
            axes.DoUpgrade();
        Assert.Equal((axes.PromotedAttribute.Count, axes.PromotedAttribute[^1]), (axes.CurLevel, axes.CurValue));
    }

    [Fact]
    public void The_lock_text_names_the_home_level_and_then_the_prerequisite()
    {
        using var world = new World();
        ResearchData seeds = Research(ResearchID.种子研发);
        // Only one obstacle is named at a time, and the home level comes before the prerequisite.
        Assert.Equal((false, "Needs home level 2"), (seeds.ReachCondition, seeds.CurLimitString));

        GameEntry.Data.HomeLevel = 2;
        Assert.Equal((false, "Unlock Fast Building first"), (seeds.ReachCondition, seeds.CurLimitString));

        Research(ResearchID.快速建造).IsUnlock = true;
        Assert.Equal((true, ""), (seeds.ReachCondition, seeds.CurLimitString));
    }

    [Fact]
    public void The_rows_of_the_tabs_hold_every_research_once_and_none_is_empty()
    {
        using var world = new World();
        List<List<ResearchData>> rows =
        [
            .. from tab in Enum.GetValues<ResearchType>()
               from row in Enumerable.Range(0, ResearchManager.RowCount(tab))
               select GameEntry.Research.GetCurResearchsByType((int)tab, row),
        ];

        Assert.All(rows, Assert.NotEmpty);
        // Sorted by id, the rows must equal the full list, so a missing or repeated research fails
        // here.
        Assert.Equal(GameEntry.Data.GetAllResearchData(), rows.SelectMany(row => row).OrderBy(research => research.R_ID));
        Assert.Null(GameEntry.Research.GetCurResearchsByType(3, 0));
    }
}
