/*
 * Checks the fight levels in two ways: by calling LevelManager directly for results, rewards and
 * idle stones, and by tapping through the map, fight and result panels. OpenFight goes through
 * OpenMap, which first raises the icebreaker to level 5. Heroes are made available with Own before
 * the panel opens, and Pick then taps their cards. The line-up and the current level live in the
 * manager, so they outlast the panels and carry over from one fight to the next.
 */
namespace Quenmar.Tests;

/// <summary>The fight levels' rules, and the mode as a player plays it by pointer.</summary>
public sealed class FightLevelTests : IDisposable
{
    // Level 5 favours warriors.
    private const HeroID Knight = HeroID.铁卫, Strongman = HeroID.大力士, Miner = HeroID.铁矿大师, Chef = HeroID.主厨;

    private readonly TestGame _game = new();

    private static LevelManager Level => GameEntry.Level;
    private static DataManager Data => GameEntry.Data;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The battlefield changes every ten levels and comes round again after three: level 11 gives
    /// (11 - 1) / 10 = 1, level 29 gives 2, and level 31 gives 3, which is 0 again.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(11, false, 1)]
    [InlineData(29, true, 2)]
    [InlineData(31, false, 0)]
    public void The_result_stands_over_the_battlefield_of_the_level_fought(int level, bool won, int arena)
    {
        Level.CurLevel = level;
        // The list holds the fighters' powers; the level's full power wins, and 0 loses.
        Level.ShowResult([won ? Level.GetCurLevelData().Power : 0]);

        UIFightResult result = won ? _game.Panel<UIFightWine>() : _game.Panel<UIFightDefault>();
        Assert.Equal([arena], result.Arenas.Index().Where(field => field.Item.ActiveSelf).Select(field => field.Index));
        // The map's camera draws nothing while the fight panels are up, and must draw again once
        // the last of them is closed.
        Assert.Equal(0, _game.World.MainCamera!.CullingMask);
        _game.Tap(result.BtnHome);
        _game.Tap(_game.Panel<UIFightLevel>().BtnClose);
        Assert.NotEqual(0, _game.World.MainCamera!.CullingMask);
        _game.AssertNoErrors();
    }

    /// <summary>
    /// Level 10 ends a chapter and asks for a switch of map; level 200 is the last, so winning it
    /// leaves the number as it is and sets IsPassAllLevel.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 0, false, false)]
    [InlineData(5, 6, 5, false, false)]
    [InlineData(10, 11, 5, true, false)]
    [InlineData(11, 12, 0, false, false)]
    [InlineData(200, 200, 5, false, true)]
    public void A_skip_that_just_reaches_the_power_pays_and_advances(int level, int next, int diamonds, bool switches, bool allPassed)
    {
        Level.CurLevel = level;
        // Read before the win, which moves CurLevel on to a row with other figures.
        LevelData row = Level.GetCurLevelData();
        (double points, double gems) = (Data.CurTechnologyCount, Data.Diamond);

        Level.ShowResult([row.Power - 1]);
        Assert.NotNull(GameEntry.UI.GetUI<UIFightDefault>());
        Assert.Equal((level, points), (Level.CurLevel, Data.CurTechnologyCount));

        // The powers are added up: Power - 1 alone has just lost, and the further 1 reaches the
        // mark exactly.
        Level.ShowResult([row.Power - 1, 1]);
        Assert.Equal((next, switches, allPassed), (Level.CurLevel, Level.IsNeedSwitch, Level.IsPassAllLevel));
        Assert.Equal((points + row.Technology, gems + diamonds), (Data.CurTechnologyCount, Data.Diamond));
        UIFightWine victory = _game.Panel<UIFightWine>();
        Assert.Equal(row.Technology.int2String(), victory.txtRewardNum.Text);
        // On the tenth level of a chapter the button for the next fight gives way to the one that
        // leads home.
        Assert.Equal((level % 10 != 0, level % 10 == 0), (victory.BtnNext.ActiveSelf, victory.BtnMaxHome.ActiveSelf));
    }

    /// <summary>
    /// Part minutes are dropped and 120 is the cap: 7300 seconds are 121 whole minutes but pay 120.
    /// A calendar set back pays nothing.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(7300, 120)]
    [InlineData(-600, 0)]
    public void Stones_come_by_the_whole_minute_for_two_hours(int seconds, int minutesPaid)
    {
        // Nothing accrues until SetLevelExeTime has set the starting moment.
        Assert.Equal(0, Level.GetCurExe());
        Level.SetLevelExeTime();
        Idle(seconds);
        Assert.Equal(minutesPaid * Level.GetCurLevelData().Exe, Level.GetCurExe());
    }

    [Fact]
    public void The_line_up_holds_five_and_a_newcomer_takes_the_freed_slot()
    {
        HeroID[] heroes = [.. Data.GetAllHeroData().Take(6).Select(hero => hero.H_ID)];
        Own(heroes);
        UIFight panel = OpenFight();
        Pick(panel, heroes[..5]);
        Card(panel, heroes[5]).DoClick();
        Assert.False(Card(panel, heroes[5]).Select.ActiveSelf);

        // Tapping a hero who is already placed takes him out again, which frees slot 1.
        Pick(panel, heroes[1]);
        Card(panel, heroes[5]).DoClick();
        Assert.Equal([heroes[0], heroes[5], .. heroes[2..5]], Level.GetHeroRecord().Select(entry => entry.h_ID));
        // The record keeps slot order, while the list of figures keeps the order of arrival.
        // Without figure 1 it reads 0, 2, 3, 4, and the newcomer joins at the end with the freed
        // index 1.
        Assert.Equal([0, 2, 3, 4, 1], panel.PlayerNpcItem.Select(figure => figure.Index));
        _game.AssertNoErrors();
    }

    [Fact]
    public void Placed_heroes_fight_with_the_bonus_that_later_picks_bring_or_take()
    {
        Own(Knight, Strongman, Miner, Chef);
        Level.CurLevel = 5;
        UIFight panel = OpenFight();
        Pick(panel, Strongman, Chef);
        (FightSenceNpcItem strongman, FightSenceNpcItem chef) = (panel.PlayerNpcItem[0], panel.PlayerNpcItem[1]);
        // A figure's attack is its nominal power, here 120, times a random factor of up to a tenth
        // either way. Dividing gives that factor, which has to stay the same through the later
        // picks.
        float luck = strongman.AttackValue / 120;
        Assert.InRange(luck, 0.9f, 1.1f);

        // The second tap on the knight removes him. The strongman's power thus goes from 120 to
        // 130 with the knight, to 150 with the miner as well, and back to 130 with the miner
        // alone.
        foreach ((HeroID tapped, int power) in new[] { (Knight, 130), (Miner, 150), (Knight, 130) })
        {
            Pick(panel, tapped);
            Assert.Equal(power * luck, strongman.AttackValue, 0.01);
            Assert.Equal(power.ToString(), Card(panel, Strongman).txtAttackValue.Text);
        }
        Assert.InRange(chef.AttackValue, 90, 110);
        // The total adds nominal powers without the random factor: 130 for the strongman, 100 for
        // the chef and 169 for the miner.
        Assert.Equal((130 + 100 + 169).ToString(), panel.txtPlayerNum.Text);
    }

    [Fact]
    public void Heroes_strike_first_and_a_fallen_enemy_does_not_strike_back()
    {
        Own(Chef, Strongman);
        UIFight panel = OpenFight();
        _game.Tap(panel.BtnFight);
        // With nobody placed the button must not start a battle.
        Assert.False(panel.IsFighting);
        Pick(panel, Chef, Strongman);
        (FightSenceNpcItem facing, FightSenceNpcItem aside) = (panel.PlayerNpcItem[0], panel.PlayerNpcItem[1]);
        foreach ((FightSenceNpcItem figure, float attack) in new[] { (facing, 100f), (aside, 55f), (panel.MonsterNpcItem[0], 100f) })
            figure.SetPower(attack);
        float enemyAttack = panel.MonsterNpcItem[0].AttackValue;
        // An enemy's life is ten times its attack. With attacks of exactly 100, 55 and 100 that is
        // 1000 / 155, rounded up to 7 turns; the real values vary, so they are read from the
        // figures.
        int turns = (int)MathF.Ceiling(10 * enemyAttack / (facing.AttackValue + aside.AttackValue));

        // Neither a second press nor a card that is sliding away may change the battle.
        _game.Tap(panel.BtnFight);
        // Aims at the bare position, so the press is made whether or not the button still takes
        // it.
        _game.Tap(panel.BtnFight.ScreenPosition);
        _game.Tap(((Widget)panel.heroItems[0].Node).ScreenPosition);
        _game.RunUntil(() => panel.MonsterAliveNum == 0);

        // Both heroes strike before the enemy does, so in the turn it falls it deals nothing: 7
        // turns cost the facing hero 6 blows.
        Assert.Equal(facing.MaxBloodVolume - (turns - 1) * enemyAttack, facing.BloodVolume, 0.01);
        // The enemy strikes the hero opposite, so the one beside him stays unhurt.
        Assert.Equal(aside.MaxBloodVolume, aside.BloodVolume);
        Assert.Equal(2, Level.GetHeroRecord().Count);
        Assert.False(_game.World.UI.CanTap(panel.BtnBottomHome));
        _game.Tap(_game.Panel<UIFightWine>().BtnNext);
        Assert.Equal(Level.GetCurLevelMonsterData().Power.int2String(), _game.Panel<UIFight>().txtMonsterNum.Text);
        Assert.Equal(2, Level.CurLevel);
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_player_loses_retreats_and_then_completes_a_chapter()
    {
        Own(Chef);
        Level.CurLevel = 10;
        UIFight panel = OpenFight();
        Pick(panel, Chef);
        _game.Tap(panel.BtnFight);
        _game.Tap(panel.BtnInfo);
        _game.RunUntil(() => panel.IsDestroyed);
        // Pressing the info button in mid-battle must leave no panel beside the defeat.
        Assert.IsType<UIFightDefault>(Assert.Single(GameEntry.UI.AllPopUI));
        // Strengthens the chef enough to win the level he has just lost.
        Data.GetHeroData(Chef).CurLevel = 40;
        _game.Tap(_game.Panel<UIFightDefault>().BtnNext);

        _game.Tap(_game.Panel<UIFight>().BtnFight);
        _game.Tap(_game.Panel<UIFight>().BtnBottomHome);
        // Gives the abandoned battle time to end, which must neither bring a win nor move the
        // level.
        _game.Run(15);
        Assert.Equal(10, Level.CurLevel);
        AssertMap("1 - 10", "MapItem_1", passed: 9, current: 9);

        // No pick is needed, as the line-up from the lost fight is still in place.
        _game.Tap(_game.Panel<UIFightLevel>().BtnFight);
        _game.Tap(_game.Panel<UIFight>().BtnFight);
        _game.Tap(_game.Panel<UIFight>().BtnPass);
        _game.Tap(_game.Panel<UIFightWine>().BtnMaxHome);
        AssertMap("1 - 10", "MapItem_1", passed: 10, current: -1);

        // On a completed map this button leads on to the next chapter rather than into a fight.
        _game.Tap(_game.Panel<UIFightLevel>().BtnFight);
        AssertMap("2 - 1", "MapItem_2", passed: 0, current: 0);
        _game.Tap(_game.Panel<UIFightLevel>().BtnClose);
        Assert.NotEqual(0, _game.World.MainCamera!.CullingMask);
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_skip_counts_the_fallen_too()
    {
        Own(Chef, Strongman);
        UIFight panel = OpenFight();
        Pick(panel, Chef, Strongman);
        // Either hero alone has 0.6 of the power needed, both together 1.2. The skip after one has
        // fallen can therefore win just when the dead count too.
        panel.PlayerNpcItem.ForEach(figure => figure.SetPower(0.6f * Level.GetCurLevelData().Power));
        panel.MonsterNpcItem[0].SetPower(100);
        _game.Tap(panel.BtnFight);
        _game.RunUntil(() => panel.PlayerAliveNum == 1);
        _game.Tap(panel.BtnPass);
        Assert.Equal(2, Level.CurLevel);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Idle_stones_are_collected_once_and_an_empty_cart_keeps_its_minute(bool advert, int factor)
    {
        (double before, int rate) = (Data.CurExpWater, Level.GetCurLevelData().Exe);
        UIFightLevel map = OpenMap();
        Level.SetLevelExeTime();
        Idle(45);
        Collect();
        // The 45 seconds left by the empty collection and these 15 make one full minute. Had
        // collecting nothing reset the start, there would be no stones yet.
        Idle(15);
        Assert.Equal((before, rate), (Data.CurExpWater, Level.GetCurExe()));

        Idle(89 * 60);
        Collect();
        // The minute already waiting and the 89 added make 90, doubled when claimed through the
        // advert.
        Assert.Equal(before + 90 * rate * factor, Data.CurExpWater);
        Assert.Equal("0", map.txtRewardNum.Text);
        _game.AssertNoErrors();

        void Collect()
        {
            _game.Tap(map.BtnRewardInfo);
            UILevelExe panel = _game.Panel<UILevelExe>();
            MyButton claim = advert ? panel.BtnAdsClaim : panel.BtnClaim;
            _game.Tap(claim);
            // A second click straight on the button, bypassing the pointer; the total checked
            // later would show a double payment.
            claim.Click();
            _game.Run(2);
        }
    }

    [Fact]
    public void The_marker_beckons_when_the_train_reaches_level_five_and_not_while_it_is_being_built()
    {
        LevelObject marker = _game.World.Root.GetInChildren<LevelObject>()!;
        BuildBase train = Raise(GameEntry.Build.Icebreaker, 4);
        train.DoUpgrade();
        // Far too short for the upgrade to finish, so the train is still at level 4 and under
        // construction.
        _game.Run(0.1f);
        Assert.False(marker.tips.ActiveSelf);
        GameEntry.Build.DoFinishUpgrade(train.HouseID);
        Assert.True(marker.tips.ActiveSelf);
    }

    /// <summary>
    /// The knight's card comes first, and a pick toggles it. Beside the miner he is added or
    /// removed, but when he stands alone a toggle would empty the line-up, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData(new[] { Miner }, new[] { Knight, Miner })]
    [InlineData(new[] { Knight }, new[] { Knight })]
    [InlineData(new HeroID[0], new[] { Knight })]
    [InlineData(new[] { Knight, Miner }, new[] { Miner })]
    public void The_guides_pick_taps_the_first_card_unless_that_would_leave_nobody_to_fight(HeroID[] placed, HeroID[] lineUp)
    {
        Own(Knight, Miner);
        // Done before the panel opens, so that it shows these heroes as placed.
        Array.ForEach(placed, hero => Level.AddHero(hero));
        UIFight panel = OpenFight();
        Assert.Equal(Knight, panel.heroItems[0].h_ID);

        panel.GuideSelectHero();

        Assert.Equal(lineUp.Order(), Level.GetHeroRecord().Select(entry => entry.h_ID).Order());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_guide_starts_the_stones_and_ends_whatever_heroes_the_player_has(bool owned, bool placed)
    {
        if (owned)
            Own(Chef);
        if (placed)
            Level.AddHero(Chef);
        Raise(GameEntry.Build.Icebreaker, 5);
        // Marks the guide as not yet done; the relaunch then starts it.
        GameEntry.GameData.SetInt(UserData.GuideID + GuideID.LevelGuidance, 0);
        _game.Relaunch();

        for (int tap = 0; tap < 100 && !GameEntry.Guide.IsGuideClear(GuideID.LevelGuidance); tap++)
        {
            // Follows the pointing finger where one is shown and otherwise taps the middle of the
            // screen. The cap of 100 taps keeps a stuck guide from looping for good.
            _game.Tap(GameEntry.UI.GetUI<UIFinger>()?.btnFinger.ScreenPosition ?? _game.World.ScreenSize / 2f);
            _game.Run(0.5f);
        }

        Assert.False(GameEntry.IsInGuide);
        Assert.True(Level.GetCurLevelExeTime() > 0);
        _game.Run(15);
        // With a hero the guide leads to a won fight and level 2; without one the fight panel
        // simply stays open at level 1.
        Assert.Equal(owned ? 2 : 1, Level.CurLevel);
        _game.Tap(owned ? _game.Panel<UIFightWine>().BtnHome : _game.Panel<UIFight>().BtnHome);
        _game.Tap(_game.Panel<UIFightLevel>().BtnClose);
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
        _game.AssertNoErrors();
    }

    /// <summary>
    /// Sets the heroes to level 1, so any higher level a test needs has to be set afterwards.
    /// </summary>
    private static void Own(params HeroID[] heroes) => Array.ForEach(heroes, hero => Data.GetHeroData(hero).CurLevel = 1);

    private static FightHeroItem Card(UIFight panel, HeroID hero) => panel.heroItems.Single(card => card.h_ID == hero);

    /// <summary>
    /// Moves the calendar without running the game, so what changes is the time by which idle
    /// stones are reckoned.
    /// </summary>
    private void Idle(int seconds) => ((VirtualCalendar)_game.World.Clock.Calendar).Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Tapping toggles, so picking a hero twice removes him.
    /// </summary>
    private void Pick(UIFight panel, params HeroID[] heroes) => Array.ForEach(heroes, hero => _game.Tap((Widget)Card(panel, hero).Node));

    private UIFightLevel OpenMap()
    {
        Raise(GameEntry.Build.Icebreaker, 5);
        _game.Run(2);
        // Clears away panels that may have popped up meanwhile and would cover the button.
        GameEntry.UI.CloseAllPopUI();
        _game.Tap(_game.Panel<UIMain>().BtnFight);
        return _game.Panel<UIFightLevel>();
    }

    private UIFight OpenFight()
    {
        _game.Tap(OpenMap().BtnFight);
        return _game.Panel<UIFight>();
    }

    private void AssertMap(string progress, string pool, int passed, int current)
    {
        UIFightLevel panel = _game.Panel<UIFightLevel>();
        MapItem map = Assert.Single(panel.MapBg.GetAllInChildren<MapItem>());
        Assert.Equal((progress, pool, current < 0), (panel.txtCurProgress.Text, map.PoolName, panel.BtnRight.ActiveSelf));
        Assert.Equal(passed, map.Houses.Count(house => house.Children[0].ActiveSelf));
        // An index of -1 means that no marker is lit, which is the state of a completed map, where
        // the button to the right appears.
        Assert.Equal(current, Array.FindIndex(map.UnderOccupations, marker => marker.ActiveSelf));
    }
}
