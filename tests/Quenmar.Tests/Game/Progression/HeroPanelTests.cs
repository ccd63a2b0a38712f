/*
 * Taps through the hero list, the details and the rank panel, and checks that what they show
 * follows the HeroData behind them. xUnit makes a new instance for each test, so each gets its own
 * TestGame, which Dispose ends.
 */
namespace Quenmar.Tests;

public sealed class HeroPanelTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_list_puts_owned_heroes_first_and_the_details_browse_round_in_plain_order()
    {
        HeroData sage = GameEntry.Data.GetHeroData(HeroID.智者), builder = GameEntry.Data.GetHeroData(HeroID.建筑大师);
        // One card makes the sage owned, which puts it ahead of the builder.
        sage.AddCard(1);
        UIHero list = GameEntry.UI.OpenUI<UIHero>()!;
        Assert.Equal([sage, builder], list.Content.Children.Take(2).Select(tile => tile.Get<UIHeroItem>()!.h_Data));

        _game.Tap(list.Items[0].BtnTile);
        UIHeroInfo info = _game.Panel<UIHeroInfo>();
        _game.Tap(info.BtnRight);
        Assert.Equal((builder, true), (info.Hero, info.BtnGet.ActiveInScene));
        _game.Tap(info.BtnLeft);
        Assert.Equal(sage, info.Hero);
        _game.Tap(info.BtnLeft);
        Assert.False(info.BtnGet.ActiveInScene);
        Assert.Contains($"Lv.{info.Hero.Conditions.Target}", info.txtLock.Text);

        // One step left per hero goes once round the whole list, so the wrap from first to last is
        // crossed too.
        foreach (HeroData _ in GameEntry.Data.GetAllHeroData())
            info.BtnLeft.Click();
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_hero_is_levelled_to_the_cap_ranked_up_and_at_the_top_offers_nothing_more()
    {
        HeroData hero = GameEntry.Data.GetHeroData(HeroID.建筑大师);
        // One card unlocks the hero and the rest are the exact price of the first rank, so the
        // count must be 0 after ranking up.
        hero.AddCard(1 + hero.UpgradeCardCount[0]);
        (GameEntry.Data.CurExpWater, GameEntry.Data.CurExpStore) = (1e7, 1e4);
        UIHeroItem tile = GameEntry.UI.OpenUI<UIHero>()!.Items[0];
        Assert.Equal((true, tile.starts.Stars[1], true), (tile.imgUpgrade.ActiveSelf, tile.starts.Blinking, tile.starts.Halos[1].ActiveSelf));

        _game.Tap(tile.BtnTile);
        UIHeroInfo info = _game.Panel<UIHeroInfo>();
        for (int i = 0; i < 4; i++)
            _game.Tap(info.BtnUpgrade);
        // Four presses lead from level 1 to the cap of 5. The grey button then only gives the tip.
        _game.Tap(info.BtnUpgradeGray);
        Assert.Equal(("Lv.5/5", "当前经验值不够，或者需要提升阶级", false), (info.txtLevel.Text, GameEntry.Tips.LastKey, tile.imgUpgrade.ActiveSelf));

        _game.Tap(info.BtnRank);
        UIHeroUpgrade rank = _game.Panel<UIHeroUpgrade>();
        // The second tap must not buy another rank.
        _game.DoubleTap(rank.BtnUpgrade);
        Assert.Equal(("Lv.5/10", "LV.15", 0), (info.txtLevel.Text, rank.txtNextLevel.Text, hero.CurCardCount));
        Assert.Null(tile.starts.Blinking);
        Assert.DoesNotContain(tile.starts.Halos, halo => halo.ActiveSelf);
        Assert.Equal([1f, 1f], tile.starts.Stars.Where(star => star.ActiveSelf).Select(star => star.Colour.A));

        (hero.CurRank, hero.CurLevel) = (hero.UpgradeCardCount.Count + 1, hero.UpgradeExpWater.Count);
        // The fields were set directly, so the open panels redraw only when this event is sent.
        GameEntry.Event.Send(EventID.RefreshHero);
        Assert.True(rank.BtnMax.ActiveSelf);
        Assert.Equal(hero.CurRank, rank.Stars.Stars.Count(star => star.ActiveSelf));
        Assert.DoesNotContain([info.BtnUpgrade, info.BtnUpgradeGray, info.BtnRank, info.BtnRankGray, rank.BtnUpgrade, tile.imgUpgrade],
            each => each.ActiveSelf);
        _game.AssertNoErrors();
    }
}
