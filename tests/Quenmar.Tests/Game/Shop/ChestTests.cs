/*
 * Plays the chest shop through its panels, from the tap in the mall to the prizes on the hero
 * data, and checks the odds of ChestDraw directly. The constructor starts a new game and raises
 * the icebreaker to 5, as chests are still locked at level 3. Tests then either tap their way from
 * the mall or use Open to bring up a reveal without paying. The game state is reached through the
 * static GameEntry, so what a test checks is the balance left there, with CardsEverReceived as the
 * count of cards granted.
 */
namespace Quenmar.Tests;

public sealed class ChestTests : IDisposable
{
    private readonly TestGame _game = new();

    public ChestTests() => Raise(GameEntry.Build.Icebreaker, 5);

    private static int CardsEverReceived => GameEntry.Data.GetAllHeroData().Sum(hero => hero.CumulativeCard);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_chest_is_refused_one_diamond_short_and_charged_once_under_a_double_tap()
    {
        // A rare chest costs 350: 349 is one short, and the 700 set later would pay for two, so a
        // second charge would leave 0 instead of 350.
        GameEntry.Data.Diamond = 349;
        _game.Tap(GameEntry.UI.OpenUI<UIMall>()!.RareChestBox);
        UIRareChest offer = _game.Panel<UIRareChest>();
        _game.Tap(offer.BtnOpen);
        // A refusal leaves the offer open, which is why the same BtnOpen can be tapped again
        // below.
        Assert.Equal(("资源不足", 349, false), (GameEntry.Tips.LastKey, GameEntry.Data.Diamond, offer.IsDestroyed));

        GameEntry.Data.Diamond = 700;
        _game.DoubleTap(offer.BtnOpen);
        UIOpenChest chest = _game.Panel<UIOpenChest>();
        _game.Tap(chest.BtnChest);
        _game.DoubleTap(chest.BtSkip);
        _game.DoubleTap(chest.BtGet);
        _game.Run(3);
        Assert.Equal((350, 2000, 30, 3), (GameEntry.Data.Diamond, GameEntry.Data.CurExpWater, GameEntry.Data.CurExpStore, CardsEverReceived));
        Assert.IsType<UIMall>(Assert.Single(GameEntry.UI.AllPopUI));
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_normal_chest_takes_the_last_advert_and_then_diamonds()
    {
        (GameEntry.Data.Diamond, GameEntry.IAP.DailyChestTime) = (60, 1);
        UIMall mall = GameEntry.UI.OpenUI<UIMall>()!;
        // The first pass uses up the advert and leaves 60 diamonds; the second finds none left and
        // pays 50, leaving 10.
        foreach (int diamondsLeft in (int[])[60, 10])
        {
            _game.Tap(mall.NormalChestBox);
            _game.DoubleTap(_game.Panel<UINormalChest>().BtnOpen);
            // The chest is closed without a single tap, so the experience summed up at the end has
            // to be granted by the closing itself.
            _game.Panel<UIOpenChest>().CloseNow();
            Assert.Equal((diamondsLeft, 0), (GameEntry.Data.Diamond, GameEntry.IAP.DailyChestTime));
            Assert.True(mall.NormalChestPrice.Diamonds.ActiveInScene);
            Assert.Equal(ChestClips.Spent, mall.NormalChest.Model!.Get<Animator>()!.CurrentState);
        }
        Assert.Equal(1600, GameEntry.Data.CurExpWater);
    }

    [Fact]
    public void Prizes_come_one_to_a_tap_behind_the_gate_and_the_tap_after_the_last_shows_the_summary()
    {
        UIOpenChest chest = Open(UIOpenChestData.Golden);
        int prizes = chest.ChestRewards.Count;
        for (int seen = 1; seen <= prizes; seen++)
        {
            // The second click comes 1.9 seconds after the first and must be ignored. The next
            // round's click comes 2.1 seconds after the first and must count, so each round adds
            // one prize.
            chest.BtnChest.Click();
            _game.Run(1.9f);
            chest.BtnChest.Click();
            _game.Run(0.2f);
            Assert.Equal(seen, chest.FinishRewards.Count);
            // The first two prizes are experience and cigars, not cards. Cards therefore stay at 0
            // for two rounds and then grow with each card shown.
            Assert.Equal(chest.FinishRewards.Skip(2).Sum(card => card.Count), CardsEverReceived);
        }
        Assert.False(chest.Rewards.ActiveSelf);
        chest.BtnChest.Click();
        Assert.Equal(prizes, chest.RewardItemsContent.Children.Count(tile => tile.ActiveInScene));
        // Cards are credited as they appear, but the experience is still owed while the summary is
        // open.
        Assert.Equal(0, GameEntry.Data.CurExpWater);
        _game.AssertNoErrors();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void A_game_closed_during_the_reveal_grants_the_rest_once(int taps, bool skip)
    {
        UIOpenChest chest = Open(UIOpenChestData.Golden);
        // The expected total is taken before any tap. With three taps, the two prizes that are not
        // cards and one card have been shown when the game closes.
        int cards = chest.ChestRewards.Skip(2).Sum(card => card.Count);
        for (int i = 0; i < taps; i++)
        {
            chest.BtnChest.Click();
            _game.Run(2.1f);
        }
        if (skip)
            _game.Tap(chest.BtSkip);
        _game.Relaunch();
        // The second relaunch would show a grant that had been paid out but was still saved as
        // owed.
        _game.Relaunch();
        Assert.Equal((5000, 100, cards), (GameEntry.Data.CurExpWater, GameEntry.Data.CurExpStore, CardsEverReceived));
        _game.AssertNoErrors();
    }

    [Fact]
    public void Draws_keep_their_counts_and_odds_and_leave_out_heroes_who_have_every_card()
    {
        const int Chests = 500;
        List<ChestReward>[] golden = [.. Enumerable.Range(0, Chests).Select(_ => ChestDraw.Contents(UIOpenChestData.Golden))];
        // Prizes without a hero have null heroData, which equals no rarity, so they add nothing.
        static int Cards(List<ChestReward> chest, int rarity) => chest.Where(prize => prize.heroData?.HeroRare == rarity).Sum(prize => prize.Count);
        Assert.All(golden, chest => Assert.Equal((5, 2, chest.Count),
            (Cards(chest, 1), Cards(chest, 2), chest.DistinctBy(prize => prize.Code).Count())));
        // One chest in ten on average gives 50 in 500; the range allows 5 to 15 per cent. The
        // normal chest below is held to 14 to 26 per cent.
        Assert.InRange(golden.Sum(chest => Cards(chest, 3)), 25, 75);
        Assert.InRange(Enumerable.Range(0, Chests).Sum(_ => Cards(ChestDraw.Contents(UIOpenChestData.Normal), 2)), 70, 130);

        // This comes after the counts above, because from here on no hero can be drawn and only
        // the two other prizes remain.
        foreach (HeroData hero in GameEntry.Data.GetAllHeroData())
            hero.CumulativeCard = hero.TotalCardCount + 1;
        Assert.Equal([ChestRewardType.Experience, ChestRewardType.Cigars], ChestDraw.Contents(UIOpenChestData.Normal).Select(prize => prize.Type));
    }

    private static UIOpenChest Open(UIOpenChestData chest) => GameEntry.UI.OpenUI<UIOpenChest>(UILevel.PopUI, chest)!;
}
