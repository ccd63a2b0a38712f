/*
 * Checks that the panels which hand out rewards pay the right amount, once, and only when it is
 * due. WatchRewards listens for AddReward events and appends them to _paid, which the tests
 * compare with what the game's data promises. Many claims are double taps, so a handler that paid
 * on both would show up as an extra entry. Tests that relaunch the game have to register the
 * listener again. Dispose fails a test that logged an error.
 */
namespace Quenmar.Tests;

public sealed class RewardPanelTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// In the order of payment. It belongs to the test and not to the game, so it outlives a
    /// relaunch.
    /// </summary>
    private readonly List<(int Code, int Amount)> _paid = [];

    /// <summary>
    /// Field initialisers run first, so the game already exists when the listener is registered.
    /// </summary>
    public RewardPanelTests() => WatchRewards();

    private static UIMain Main => GameEntry.UI.GetUI<UIMain>()!;

    public void Dispose()
    {
        using (_game)
            _game.AssertNoErrors();
    }

    [Fact]
    public void A_task_pays_once_and_only_when_it_is_done()
    {
        UITask panel = Open<UITask>();
        TaskItem row = panel.items[0];
        TaskData task = row.Data;
        // Calls the handler directly, past whatever the button would hold back, to show that an
        // unfinished task pays nothing.
        row.OnClaimClick();
        Assert.Empty(_paid);

        Put(task.TargetBuilding);
        _game.DoubleTap(row.btnClaim);

        Assert.Equal([(task.RewardType, task.Reward)], _paid);
        // Six tasks with one claimed leave five rows and a progress of 1/6.
        Assert.Equal((5, "1/6"), (panel.items.Count, panel.txtRewardProgressNum.Text));
    }

    [Fact]
    public void Go_closes_the_tasks_before_it_leads_on()
    {
        _game.Tap(Open<UITask>().items[0].btnGo);
        Assert.Null(GameEntry.UI.GetUI<UIConstruction>());
        // The construction menu isn't open right after the tap. It has to be obtained here before
        // the task panel is checked for being gone.
        _game.Panel<UIConstruction>();
        Assert.Null(GameEntry.UI.GetUI<UITask>());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(13, true)]
    public void The_stage_chest_opens_once_when_every_task_is_claimed(int stage, bool last)
    {
        GameEntry.Task.CurStateID = stage;
        UITask panel = Open<UITask>();
        // With tasks still open, the tap only shows what the chest holds.
        _game.Tap(panel.BtnReward);
        Assert.True(panel.RewardBg.ActiveSelf);
        Assert.Empty(_paid);

        // ToList takes a snapshot, so completing tasks can't disturb the enumeration.
        GameEntry.Task.GetStateTaskDatas().ToList().ForEach(GameEntry.Task.CompleteTask);
        _game.DoubleTap(panel.BtnReward);
        _game.Run(2);

        Assert.Equal([(RewardCode.Diamonds, 20)], _paid);
        // Stage 1 leads to stage 2 with the panel still open on the new tasks. Stage 13 leads to
        // 14, where the panel is destroyed and the task button hidden.
        Assert.Equal((stage + 1, last, !last), (GameEntry.Task.CurStateID, panel.IsDestroyed, Main.BtnTask.ActiveSelf));
        Assert.Equal(last ? 0 : GameEntry.Task.GetStateTaskDatas().Count, panel.items.Count);
    }

    [Fact]
    public void Only_a_yes_ends_the_rating_prompts()
    {
        _game.DoubleTap(Open<UIFiveStar>().btnNo);
        _game.Run(1);
        Assert.False(GameEntry.Data.IsAreadyGo2Store);
        _game.Tap(Open<UIFiveStar>().btnYes);
        Assert.True(GameEntry.Data.IsAreadyGo2Store);
        Assert.Empty(GameEntry.UI.AllPopUI);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_technology_chest_waits_until_it_is_claimed_and_pays_once(bool advert, int factor)
    {
        SupplyBox chest = GameEntry.Build.CreateBox_Technology(false)!;
        chest.GuideCollectMapBox();
        _game.Tap(_game.Panel<UIResearchTechnologicalPoints>().btnClose!);
        _game.Run(1);
        // Closing without a claim must leave the chest on the map, so that it can be opened again
        // below.
        Assert.False(chest.IsParked);

        chest.GuideCollectMapBox();
        UIResearchTechnologicalPoints panel = _game.Panel<UIResearchTechnologicalPoints>();
        _game.DoubleTap(advert ? panel.BtnAdsClaim : panel.BtnGet);
        _game.Run(3);

        // The advert pays threefold. The total equals a single payment, so the second tap added
        // nothing.
        Assert.Equal(factor * GameEntry.Data.GetSupplyTechnologyCount(), GameEntry.Data.CurTechnologyCount);
        Assert.True(chest.IsParked && panel.IsDestroyed);
    }

    [Fact]
    public void A_supply_chest_holds_the_scarcest_material_and_pays_once_with_the_traders_bonus()
    {
        Assert.Equal((ResourcesType.木材, 8), ColonyYield.SupplyChest());
        Put(BuildingID.采石场).AddResource(ResourcesType.石矿, 20);
        GameEntry.Build.DoActivateRes(ResourcesType.石矿);
        // Each activated resource joins the choice: stone replaces wood here, and once planks and
        // iron are active too, the chest pays iron.
        Assert.Equal(ResourcesType.石矿, ColonyYield.SupplyChest().Type);
        GameEntry.Build.DoActivateRes(ResourcesType.木板);
        GameEntry.Build.DoActivateRes(ResourcesType.铁矿);
        HeroData trader = GameEntry.Data.GetHeroData(HeroID.贸易大师);
        trader.AddCard(1);
        trader.CurLevel = 20;

        GameEntry.Build.CreateBox_Res()!.GuideCollectMapBox();
        _game.DoubleTap(_game.Panel<UISupplyCreate>().BtnGet);

        // Guards the next assertion: the bonus is cut to a whole number, so a value of 0.1 would
        // give 0.8, hence 0, and the payment would be 8 with or without the trader. At 0.25 it
        // would be 10.
        Assert.True(8 * trader.CurValue >= 1, "The bonus is too small to show.");
        Assert.Equal([((int)ResourcesType.铁矿, 8 + (int)(8 * trader.CurValue))], _paid);
        Assert.Null(GameEntry.Build.box_Res);
    }

    [Fact]
    public void Each_offer_pays_once_and_moves_the_rotation_on_by_one()
    {
        // The first offer is declined and still moves the rotation on. After four kinds it comes
        // round again and is taken.
        foreach ((AdType expected, bool take) in (ReadOnlySpan<(AdType, bool)>)
            [(AdType.疾步如飞, false), (AdType.森林之星, true), (AdType.自然馈赠, true), (AdType.钻石奖励, true), (AdType.疾步如飞, true)])
        {
            _game.RunUntil(() => Main.curAdType != AdType.None);
            // The remaining time must be 0 at each offer, since the speed-up is accepted only in
            // the last round.
            Assert.Equal((expected, 0), (Main.curAdType, Main.SpeedUpRemainTime));
            Main.BtnAds.OnClick!();
            UISpeedup panel = _game.Panel<UISpeedup>();
            _game.DoubleTap(take ? panel.BtnGet : panel.btnClose!);
        }

        Assert.Equal([(RewardCode.Wood, 50), (RewardCode.Food, 50), (RewardCode.Diamonds, 20)], _paid);
        // The speed-up appears in no payment but as time. At most 300 seconds shows that the
        // second tap added no more.
        Assert.InRange(Main.SpeedUpRemainTime, 299, 300);
    }

    [Fact]
    public void A_work_boost_adds_one_step_and_its_clock_runs()
    {
        _game.DoubleTap(Open<UIWorkEfficiency>().BtAddTime);
        _game.Run(1);
        UIWorkEfficiency panel = Open<UIWorkEfficiency>();
        // Assert.Single returns the one match and fails on a second, so this also proves that no
        // other step is highlighted.
        Assert.Equal(panel.texNumber[1], Assert.Single(panel.texNumber, step => step.Colour == panel.redColor));
        Assert.Equal(panel.Selected[1], Assert.Single(panel.Selected, frame => frame.ActiveInScene));
        Assert.StartsWith("00:09:5", panel.txtTime.Text);
        // The clock stood in the 9:50s; twelve seconds later it has to be in the 9:40s, so it runs
        // while the panel is open.
        _game.Run(12);
        Assert.StartsWith("00:09:4", panel.txtTime.Text);
    }

    [Fact]
    public void The_home_level_rises_and_pays_once_and_only_from_its_own_page()
    {
        Flourish();
        GameEntry.GameData.SetInt("MonsterLevel", 2);
        UIHomeLevel panel = Open<UIHomeLevel>();
        _game.Tap(panel.BtnNext);
        Assert.False(panel.BtnUpgrade.ActiveSelf);
        _game.Tap(panel.BtnPrevious);
        Assert.False(panel.BtnPrevious.ActiveSelf);
        // Read before the upgrade, because the home level changes with it.
        List<(int, int)> rewards = GameEntry.Home.CurLevelData.Rewards.ConvertAll(reward => (int.Parse(reward.ID), reward.Target));

        _game.DoubleTap(panel.BtnUpgrade);

        Assert.Equal(rewards, _paid);
        Assert.Equal((2, 2), (GameEntry.Data.HomeLevel, panel.CurLevel));
        _game.Tap(panel.BtnPrevious);
        // The page of a level already reached must no longer offer rewards.
        Assert.False(panel.RewardGroup.ActiveSelf);
    }

    /// <summary>
    /// Two hours count in full as 120 minutes; of ten hours only eight count, which is 480.
    /// </summary>
    [Theory]
    [InlineData(2, 120, false)]
    [InlineData(10, 480, true)]
    public void Hours_away_offer_their_earnings_once(int hours, int countedMinutes, bool advert)
    {
        Flourish();
        BuildManager build = GameEntry.Build;
        int net = (int)build.GetProduceCount(ResourcesType.石矿) - (int)build.GetConsumeCount(ResourcesType.石矿);
        _game.Relaunch(TimeSpan.FromHours(hours));
        // The relaunch drops the earlier registration; without this line _paid would stay empty.
        WatchRewards();
        UIOfflineTime panel = _game.Panel<UIOfflineTime>();
        Assert.Equal($"You were away for {hours} h 0 min", panel.txtDes.Text);
        int listed = panel.items.Count;

        // A tap in the corner of the screen must not dismiss the offer before it is claimed.
        _game.Tap(new Vector2(10, 10));
        _game.DoubleTap(advert ? panel.BtAdsClaim : panel.BtClaim);

        Assert.Equal(listed, _paid.Count);
        // The division truncates before the doubling: a net of 7 over 120 minutes gives 840 / 100
        // = 8, hence 16.
        Assert.Contains(((int)ResourcesType.石矿, 2 * (net * countedMinutes / 100)), _paid);
        Assert.DoesNotContain(_paid, reward => reward.Code == (int)ResourcesType.食品);
        _game.Relaunch();
        Assert.Null(GameEntry.UI.GetUI<UIOfflineTime>());
    }

    [Fact]
    public void A_calendar_set_back_offers_nothing_and_counts_on_from_there()
    {
        _game.Relaunch(TimeSpan.FromHours(-5));
        Assert.Null(GameEntry.UI.GetUI<UIOfflineTime>());
        _game.AssertNoErrors();
        _game.Relaunch(TimeSpan.FromHours(2));
        // Two of at most eight hours fill a quarter of the bar. Counted from the time before the
        // calendar went back, the player would still be three hours short and be offered nothing.
        Assert.Equal(0.25f, _game.Panel<UIOfflineTime>().Progress.FillAmount, 0.01f);
    }

    private T Open<T>() where T : UIBase
    {
        GameEntry.UI.OpenUI<T>();
        return _game.Panel<T>();
    }

    /// <summary>
    /// The event carries the reward's code first and its amount second.
    /// </summary>
    private void WatchRewards() =>
        GameEntry.Event.Register(EventID.AddReward, (_, reward) => _paid.Add(((int)reward[0], (int)reward[1])));
}
