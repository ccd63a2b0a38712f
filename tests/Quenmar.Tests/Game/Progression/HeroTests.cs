/*
 * Checks the rules of a single hero: unlocking, paying for levels and ranks, the number of
 * holders, the sort order and what is stored. The tests run on a World without panels. Those that
 * read a tip get their World from WorldWithToasts, which adds the TipsManager that GameEntry.Tips
 * needs.
 */
namespace Quenmar.Tests;

public sealed class HeroTests
{
    /// <summary>
    /// Looked up on each use, so after a second World starts it returns that world's hero and not
    /// the old one.
    /// </summary>
    private static HeroData Builder => GameEntry.Data.GetHeroData(HeroID.建筑大师);

    [Fact]
    public void The_first_card_unlocks_and_progress_survives_a_relaunch()
    {
        // Both worlds share this store, which is how the second one finds what the first saved.
        var store = new PreferenceStore();
        using (new World(new WorldOptions { Store = store }))
        {
            Assert.Equal((false, 1, 0f, 1), (Builder.IsUnlock, Builder.CurRank, Builder.CurValue, Builder.CurHeroCount));
            Builder.AddCard(3);
            Builder.AddCard(2);
        }
        using (new World(new WorldOptions { Store = store }))
        {
            // Of the 3 + 2 cards, one went on unlocking, so 4 are left, while the cumulative count
            // stays at 5.
            Assert.Equal((1, 4, 5), (Builder.CurLevel, Builder.CurCardCount, Builder.CumulativeCard));
            Assert.Equal(Builder.PromotedAttributes[0] / 100, Builder.CurValue);
        }
        Assert.Equal(4, store.GetInt("CurCardCount建筑大师", 0));
    }

    [Fact]
    public void The_cards_that_chests_give_are_just_enough_for_the_top_rank_and_level()
    {
        using World world = WorldWithToasts();
        while (!Builder.IsFullCard)
            Builder.AddCard(1);
        GameEntry.Data.CurExpStore = Builder.UpgradeExpStone.Sum();
        // A price belongs to the level being left. The top level is never left, so its entry is
        // not needed.
        GameEntry.Data.CurExpWater = Builder.UpgradeExpWater.SkipLast(1).Sum();

        for (int rank = 1; rank <= 10; rank++)
        {
            // Seven presses are more than a rank allows: from level 1 to 5 four succeed and three
            // are refused. The refused ones must cost nothing, or the exact sums would run out
            // early.
            for (int press = 0; press < 7; press++)
                Builder.DoUpgrade_Level();
            Assert.Equal((rank, 5 * rank), (Builder.CurRank, Builder.CurLevel));
            Assert.Equal(rank < 10 ? "当前经验值不够，或者需要提升阶级" : "当前已经是最高等级", GameEntry.Tips.LastKey);
            // The tenth call finds the top rank and leaves only the tip.
            Builder.DoUpgrade_Rank();
        }

        Assert.Equal("当前已经是最高阶级", GameEntry.Tips.LastKey);
        Assert.Equal((0, 0, 0d, 0d), (Builder.CurCardCount, Builder.CurNeedCardCount, GameEntry.Data.CurExpStore, GameEntry.Data.CurExpWater));
    }

    [Fact]
    public void One_short_of_a_price_changes_nothing()
    {
        using World world = WorldWithToasts();
        Builder.AddCard(5);
        (double stones, double cigars) = (Builder.CurNeedExeWater - 1, Builder.CurNeedExeStore - 1);
        (GameEntry.Data.CurExpWater, GameEntry.Data.CurExpStore) = (stones, cigars);

        Builder.DoUpgrade_Level();
        Builder.DoUpgrade_Rank();

        Assert.Equal("当前经验石不够，或者需要提升阶级", GameEntry.Tips.LastKey);
        Assert.Equal((1, 1, 4), (Builder.CurLevel, Builder.CurRank, Builder.CurCardCount));
        Assert.Equal((stones, cigars), (GameEntry.Data.CurExpWater, GameEntry.Data.CurExpStore));
    }

    /// <summary>
    /// Level 9 still gives one holder and level 10 the second. Level 50 gives 5, where 1 + 50 / 10
    /// would be 6.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(50, 5)]
    public void More_survivors_may_hold_the_role_every_ten_levels(int level, int holders)
    {
        using var world = new World();
        Builder.CurLevel = level;
        Assert.Equal(holders, Builder.CurHeroCount);
    }

    [Fact]
    public void Heroes_whose_building_stands_sort_first_and_the_rest_by_rarity()
    {
        using var world = new World();
        // The recorded level alone makes the building count as standing; none is placed.
        RecordBuildLevel.SetBuildLevel(BuildingID.渔场, 1);
        List<HeroData> sorted = [.. GameEntry.Data.GetAllHeroData().OrderBy(hero => hero.Order)];

        Assert.Equal(HeroID.钓鱼大师, sorted[0].H_ID);
        Assert.Equal(sorted.Skip(1).OrderBy(hero => (hero.HeroRare, hero.H_ID)), sorted.Skip(1));
    }

    private static World WorldWithToasts()
    {
        var world = new World();
        world.Root.AddChild("Tips").Add(new TipsManager { _transBg = new Widget(), _txtMsg = new Label(), objPuchasing = new Widget() });
        return world;
    }
}
