/*
 * Exercises the main screen's rewards, raid clocks and notices, offers, work boost, counters,
 * guide stages, task box and dots. Tests mostly drive it by sending game events or tapping its
 * buttons, advance simulated time, and compare its widgets with the state in the GameEntry
 * managers. Several relaunch the game to tell what was saved from what was merely shown. The
 * timings in a test add up, so changing one Run shifts every later check in it.
 */
namespace Quenmar.Tests;

public sealed class MainScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up on each use, because a relaunch or reopening replaces the screen and a stored
    /// reference would point at the old one.
    /// </summary>
    private static UIMain Main => GameEntry.UI.GetUI<UIMain>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_reward_is_credited_once_when_its_first_icon_lands()
    {
        double before = GameEntry.Data.Diamond;
        GameEntry.Event.Send(EventID.AddReward, RewardCode.Diamonds, 1234);
        // At 1.7 seconds the icons are still flying and nothing is credited. By 2.2 the first has
        // landed and 1234 reads as 1.23K.
        _game.Run(1.7f);
        Assert.Equal(before, GameEntry.Data.Diamond);

        _game.Run(0.5f);
        Assert.Equal("1.23K", Main.txtDiamond.Text);
        _game.Run(2f);
        // The extra two seconds let the remaining icons land, and the relaunch then shows that the
        // saved sum holds the reward exactly once.
        _game.Relaunch();

        Assert.Equal(before + 1234, GameEntry.Data.Diamond);
        _game.AssertNoErrors();
    }

    [Fact]
    public void A_reward_survives_closing_the_game_in_its_flight_and_a_hidden_main_screen()
    {
        double before = GameEntry.Data.Diamond;
        GameEntry.Event.Send(EventID.AddReward, RewardCode.Diamonds, 5);
        GameEntry.Event.Send(EventID.AddReward, RewardCode.Diamonds, 5);
        _game.Run(1f);
        _game.Relaunch();
        // The first relaunch must pay both rewards caught in flight. The second would expose a
        // pending reward that is paid again.
        _game.Relaunch();
        Assert.Equal(before + 10, GameEntry.Data.Diamond);

        GameEntry.Event.Send(EventID.AddReward, RewardCode.Diamonds, 100);
        GameEntry.UI.HideUI<UIMain>();
        GameEntry.Event.Send(EventID.AddReward, RewardCode.Diamonds, 7);
        GameEntry.UI.ShowUI<UIMain>();
        // The 7 was sent while the screen was hidden and is credited without a flight, giving 10 +
        // 7 = 17. The 100 is still on its way and brings the total to 117 later.
        Assert.Equal(before + 17, GameEntry.Data.Diamond);

        _game.Run(3f);
        Assert.Equal(before + 117, GameEntry.Data.Diamond);
    }

    [Fact]
    public void A_raid_runs_through_its_three_clocks_and_is_lost_when_the_last_runs_out()
    {
        (GameEntry.AI.attackTime, GameEntry.AI.attackingTime) = (3, 2);
        int timeouts = 0;
        GameEntry.Event.Register(EventID.FireTimeout, (_, _) => timeouts++);

        GameEntry.Event.Send(EventID.StartMonstersAttack);
        // The clock takes its first tick at once, so an attack time of 3 already reads 00:02.
        Assert.Equal((MonsterType.Attack, "00:02"), (GameEntry.AI.CurMonsterType, Main.txtEnemiesComingReaminingTime.Text));

        _game.Run(3.5f);
        Assert.Equal((MonsterType.Countdown, "00:09"), (GameEntry.AI.CurMonsterType, Main.txtEnemiesComingSoonReaminingTime.Text));
        Widget banner = Assert.Single(Main.MonsterTips, tip => tip.ActiveSelf);
        Label text = Main.MonsterTxts[Main.MonsterTips.IndexOf(banner)];
        // The banner's text is typed out. It starts with no visible character, is complete two
        // seconds later, and the banner is gone after two more.
        Assert.Equal(0, text.VisibleCharacters);
        _game.Run(2f);
        Assert.Equal(text.CharacterCount, text.VisibleCharacters);
        _game.Run(2f);
        Assert.False(banner.ActiveSelf);

        // Fourteen seconds in, the warning and the countdown have run out and the attack clock of
        // 2 is going. Three seconds later the timeout has been raised once, and the state turns to
        // Fails after that.
        _game.Run(6.5f);
        Assert.Equal((MonsterType.Attacking, true), (GameEntry.AI.CurMonsterType, Main.BtnEnemiesAttcking.ActiveSelf));
        _game.Run(3f);
        Assert.Equal((1, false), (timeouts, Main.BtnEnemiesAttcking.ActiveSelf));
        _game.RunUntil(() => GameEntry.AI.CurMonsterType == MonsterType.Fails, seconds: 10);
    }

    [Fact]
    public void A_new_notice_ends_the_one_before_whose_raider_goes_back_out_of_sight()
    {
        GameEntry.Event.Send(EventID.ShowMonsterTips, 0);
        _game.Run(1f);
        Assert.Equal(-386f, Main.PoliceSpineIcon.AnchoredPosition.X, 0.5f);

        GameEntry.Event.Send(EventID.ShowMonsterTips, 4);
        // No time passes after the second notice, so the first banner must close and the raider
        // jump back out of sight within the event itself.
        Assert.Equal((false, true), (Main.MonsterTips[0].ActiveSelf, Main.MonsterTips[4].ActiveSelf));
        Assert.Equal(UIMain.RaiderHiddenX, Main.PoliceSpineIcon.AnchoredPosition.X);
        _game.Run(3.6f);
        Assert.False(Main.MonsterTips[4].ActiveSelf);
    }

    [Fact]
    public void A_raid_that_is_won_stops_its_clock()
    {
        (GameEntry.AI.attackTime, GameEntry.AI.countdownTime, GameEntry.AI.attackingTime) = (1, 1, 3);
        GameEntry.Event.Send(EventID.StartMonstersAttack);
        _game.RunUntil(() => GameEntry.AI.CurMonsterType == MonsterType.Attacking);

        GameEntry.Event.Send(EventID.FireFinish, MonsterType.Succeeds);
        // Five seconds is longer than the whole attack clock. The remaining time staying at 2
        // proves that the clock stopped rather than ran out unnoticed.
        _game.Run(5f);

        Assert.Equal((MonsterType.Succeeds, 2), (GameEntry.AI.CurMonsterType, GameEntry.AI.CurMonsterAttackingTime));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_attack_calls_off_a_placement_in_hand_and_says_so_but_leaves_one_whose_camera_is_on_its_way(bool inHand)
    {
        (GameEntry.AI.attackTime, GameEntry.AI.countdownTime, GameEntry.AI.attackingTime) = (1, 1, 30);
        int buildings = GameEntry.Build.GetAllBuilds(true).Count();
        // A very slow camera keeps the placement from starting before the attack does, which gives
        // the case that must be left alone.
        if (!inHand)
            GameEntry.Camera._moveSpeed = 0.1f;
        GameEntry.Map.EnableBuild(BuildingID.帐篷);
        GameEntry.Event.Send(EventID.StartMonstersAttack);
        _game.RunUntil(() => GameEntry.AI.CurMonsterType == MonsterType.Attacking);

        // Exactly one of the two holds in each case. A placement in hand ends with the notice, and
        // one still waiting for its camera goes on without it.
        Assert.Equal((!inHand, inHand), (GameEntry.Map.IsPlacing, GameEntry.Tips.LastKey == UIMain.PlacementCalledOff));
        Assert.Equal(buildings, GameEntry.Build.GetAllBuilds(true).Count());
    }

    [Fact]
    public void Offers_take_turns_expire_unless_looked_at_and_skip_a_running_speed_boost()
    {
        Assert.Equal(AdType.疾步如飞, NextOffer());
        // Stands for the player looking at the offer. It must then outlast 45 seconds, while the
        // next one, not looked at, is gone after 41.
        Main.StopAds();
        _game.Run(45f);
        Assert.Equal(AdType.疾步如飞, Main.curAdType);
        Main.ClickAds(AdType.疾步如飞, watched: true);
        Assert.Equal(UIMain.SpeedBoostSeconds, Main.SpeedUpRemainTime);

        Assert.Equal(AdType.森林之星, NextOffer());
        _game.Run(41f);
        Assert.Equal(AdType.None, Main.curAdType);
        // The turn after 钻石奖励 would be 疾步如飞 again, but its boost is still running, so 森林之星 follows
        // directly.
        foreach (AdType expected in (AdType[])[AdType.自然馈赠, AdType.钻石奖励, AdType.森林之星])
        {
            Assert.Equal(expected, NextOffer());
            Main.ClickAds(expected, watched: false);
        }

        // Requires that no offer is up 26 seconds in and that one appears within 12 more, then
        // returns it. An offer left open by the step before would fail the first check.
        AdType NextOffer()
        {
            _game.Run(26f);
            Assert.Equal(AdType.None, Main.curAdType);
            _game.RunUntil(() => Main.curAdType != AdType.None, seconds: 12);
            return Main.curAdType;
        }
    }

    [Fact]
    public void Work_efficiency_is_capped_survives_a_relaunch_and_ends_with_its_time()
    {
        // Eight uses go past the cap, so both the efficiency and its time must stop at their
        // limits of 1 and 3600 seconds.
        for (int i = 0; i < 8; i++)
            Main.DoWorkEfficiency();
        Assert.Equal((1f, 3600), (Main.CurWorkEfficiency, Main.CurWorkEfficiencyTime));

        // Cutting the time to five seconds before the relaunch lets the six-second run afterwards
        // outlast the saved boost.
        Main.CurWorkEfficiencyTime = 5;
        _game.Relaunch();
        Assert.Equal(1f, Main.CurWorkEfficiency);
        _game.Run(6f);

        Assert.Equal((0f, "00:00"), (Main.CurWorkEfficiency, Main.txtWorkEfficiencyTime.Text));
    }

    [Fact]
    public void Locked_buttons_say_why_and_the_speed_button_works_only_while_held()
    {
        _game.Tap(Main.BtnFight);
        Assert.Equal("Unlocks at train level 5", GameEntry.Tips.LastKey);
        // An open building site makes the build button refuse, and the check below shows that
        // neither refusal opened a popup.
        Site(BuildingID.帐篷);
        _game.Tap(Main.BtnBuild);
        Assert.Equal("当前只允许对一个建筑进行修建", GameEntry.Tips.LastKey);
        Assert.Empty(GameEntry.UI.AllPopUI);

        _game.World.Input.Press(((Widget)Main.Node.GetInChildren<SpeedUpBtn>()!.Node).ScreenPosition);
        _game.Run(0.1f);
        Assert.Equal(SpeedUpBtn.HeldSpeed, _game.World.Clock.TimeScale);
        _game.World.Input.Release(Vector2.Zero);
        _game.Run(0.1f);
        Assert.Equal(1f, _game.World.Clock.TimeScale);
    }

    [Fact]
    public void The_survivor_count_gives_up_the_beds_of_an_empty_house_that_is_deleted()
    {
        BuildBase house = Put(BuildingID.房屋);
        int withHouse = GameEntry.AI.GetMaxNpcCount();
        // The figure after the slash is the number of beds, so it must include the new house
        // before its removal can be tested.
        Assert.EndsWith($"/{withHouse}", Main.txtSurvivor.Text);

        GameEntry.Event.Send(EventID.BuildDelete, house.HouseID);
        _game.Run(0.2f);

        Assert.True(GameEntry.AI.GetMaxNpcCount() < withHouse);
        Assert.Equal($"{GameEntry.AI.GetCurNpcCount()}/{GameEntry.AI.GetMaxNpcCount()}", Main.txtSurvivor.Text);
    }

    [Fact]
    public void A_second_death_keeps_the_notice_out_for_its_own_ten_seconds()
    {
        Main.DoEvent(EventID.NpcDead, [1, 1]);
        _game.Run(6f);
        Main.DoEvent(EventID.NpcDead, [2, 5]);
        // This is 15 seconds after the first death but only 9 after the second. A timer left from
        // the first would have hidden the notice at 10. Two seconds later the second one's own
        // time is over.
        _game.Run(9f);
        Assert.Equal((0f, "Img_zy_sw4"), (Main.ImgNpcDieInfo.Node.LocalPosition.X, Main.NpcDieInfoIcon.Sprite?.Name));

        _game.Run(2f);

        Assert.False(Main.ImgNpcDieInfo.Node.ActiveInScene);
    }

    [Fact]
    public void The_guide_reveals_a_new_games_screen_stage_by_stage_and_the_task_comes_last_by_its_flight()
    {
        // The screen is closed and reopened after the flag is cleared, so that it is built as for
        // a new game.
        GameEntry.GameData.SetBool(UserData.BeginnerFinishGuidance, false);
        GameEntry.UI.CloseUI<UIMain>();
        GameEntry.UI.OpenUI<UIMain>(UILevel.Common);
        // The order matters, since each stage is checked as a prefix of this list. The task button
        // is last because its own flight reveals it.
        Widget[] inOrder =
        [
            Main.Top, Main.BtnBuild, Main.BtnSearch, Main.HideTips, Main.BtnResearch, Main.BtnFight, Main.BtnWorkEfficiency,
            Main.BtnMemberState, Main.BtnHero, Main.BtnShop, Main.BtnTask,
        ];
        Assert.DoesNotContain(inOrder, widget => widget.ActiveInScene);
        // Each pair is a stage and the number of widgets it shows. Stage 0 after stage 1 goes from
        // two back to one, so a stage also hides what lies beyond it, and 100 shows all but the
        // task button.
        foreach ((int stage, int shown) in ((int, int)[])[(1, 2), (0, 1), (2, 3), (100, 10)])
        {
            GameEntry.Event.Send(EventID.GuideShowUI, stage);
            Assert.Equal(inOrder[..shown], inOrder.Where(widget => widget.ActiveInScene));
        }

        GameEntry.Event.Send(EventID.ShowTaskFly);
        _game.Run(2.1f);
        Assert.Equal((true, false), (Main.FlyTask.ActiveInScene, Main.BtnTask.ActiveInScene));
        // The flight lasts between 2.1 and about 2.5 seconds. The button takes over from the
        // flying icon, which must have ended inside the task plate.
        _game.RunUntil(() => Main.BtnTask.ActiveInScene, seconds: 0.4f);

        Assert.False(Main.FlyTask.ActiveInScene);
        Assert.True(Main.TaskPlate.ScreenRect.Contains(Main.FlyTask.ScreenPosition));
    }

    [Fact]
    public void The_task_wears_its_dot_until_it_is_done_and_is_announced_once()
    {
        Assert.Equal((true, false, "0/1"), TaskBox());

        Put(GameEntry.Task.GetFirstTaskData()!.TargetBuilding);
        // No time runs after the building is put up, so the box must follow the construction
        // directly.
        Assert.Equal((false, true, "1/1"), TaskBox());
        Assert.True(Main.TaskCompleted.ActiveSelf);

        _game.Run(2f);
        // A further refresh of the finished task must not bring the announcement back.
        GameEntry.Event.Send(EventID.RefreshTaskUI);
        Assert.False(Main.TaskCompleted.ActiveSelf);

        static (bool, bool, string) TaskBox() => (Main.TaskTips.ActiveSelf, Main.TaskIsCompelete.ActiveSelf, Main.txtTaskprogressNum.Text);
    }

    [Fact]
    public void The_task_box_follows_a_count_that_rises_without_a_construction_and_one_that_falls()
    {
        // Without this key the guide counts as not yet done, and the relaunch makes the game start
        // with it pending.
        GameEntry.GameData.DeleteKey(GuideManager.ClearedKeys[GuideID.IntrusionGuidance_1]);
        _game.Relaunch();
        // The gun tower's first task, asked of the level that the guide's tower stands at from the start.
        TaskData task = GameEntry.Data.GetAllTaskData().First(row => row.Type == TaskData.LevelType && row.TargetID == nameof(BuildingID.枪塔));
        int level = task.NeedCount[1];
        // The task row is shared game data, so the old level is put back in the finally block even
        // when the check fails.
        task.NeedCount[1] = 1;
        try
        {
            FollowTheGuideTower(task);
        }
        finally
        {
            task.NeedCount[1] = level;
        }
    }

    /// <summary>
    /// Makes the given task the current one, then follows its box from 0/1 to 1/1 and back. It
    /// expects the guide to be pending and the needed level to be lowered already.
    /// </summary>
    private void FollowTheGuideTower(TaskData task)
    {
        GameEntry.Task.CurStateID = task.StateID;
        // Finishing the tasks before it in the same state leaves the given one as the first that
        // is open.
        foreach (TaskData earlier in GameEntry.Task.GetStateTaskDatas().TakeWhile(row => row != task))
            earlier.IsCompleted = true;
        GameEntry.Event.Send(EventID.RefreshTaskUI);
        Assert.Equal((task.Description, "0/1", false), TaskBox());

        // The first raid's guide has its gun tower stand finished as it is placed, with no construction to end.
        BuildBase tower = Site(BuildingID.枪塔);
        Assert.Equal((task.Description, "1/1", true), TaskBox());

        // Deleting the tower must take the count back to 0/1 and undo the completed mark.
        GameEntry.Event.Send(EventID.BuildDelete, tower.HouseID);
        _game.Run(0.5f);
        Assert.Equal((task.Description, "0/1", false), TaskBox());

        static (string, string, bool) TaskBox() => (Main.txtTaskDes.Text, Main.txtTaskprogressNum.Text, Main.TaskIsCompelete.ActiveSelf);
    }

    [Fact]
    public void The_research_dot_shows_while_anything_can_be_afforded_and_the_home_dot_needs_every_requirement()
    {
        // Unlocks all that can be had at the start, including what each unlock opens up, so the
        // dot is off before points are added. The loop ends because an unlocked row no longer
        // matches.
        while (GameEntry.Data.GetAllResearchData().Find(row => row is { ReachCondition: true, IsUnlock: false, CanUnlock: true }) is { } free)
            free.DoUnlock();
        Assert.False(Main.ResearchTip.ActiveSelf);
        GameEntry.Data.AddTechnology(1000);
        Assert.True(Main.ResearchTip.ActiveSelf);

        Raise(GameEntry.Build.Bonfire, 10);
        Raise(GameEntry.Build.GetBuildByB_ID(BuildingID.火车)!, 10);
        // Bonfire and train at level 10 are not enough. The dot waits for the passed invasion, and
        // it goes off again after the upgrade, when the next level has its own demands.
        Assert.False(Main.HomeLevelTip.ActiveSelf);
        GameEntry.AI.PassInvade();
        GameEntry.Event.Send(EventID.RefreshHome);
        Assert.True(Main.HomeLevelTip.ActiveSelf);
        GameEntry.Home.DoUpgrade();
        Assert.False(Main.HomeLevelTip.ActiveSelf);
    }

    [Fact]
    public void The_raids_briefing_follows_the_clock_from_the_warning_into_the_countdown()
    {
        GameEntry.AI.attackTime = 5;
        GameEntry.Event.Send(EventID.StartMonstersAttack);
        _game.Tap(Main.BtnEnemies);
        UIMonstersAttacking briefing = _game.Panel<UIMonstersAttacking>();
        Assert.Matches("^00:0[1-4]$", briefing.txtAttackingRemainingTime.Text);

        // The panel stays open across the change of clocks, so the same label has to switch from
        // the warning's time to the countdown's.
        _game.RunUntil(() => GameEntry.AI.CurMonsterCountdownTime == 8, seconds: 8);

        // Either 8 or 9 is accepted, since the label may trail the clock by one tick.
        Assert.Matches("^00:0[89]$", briefing.txtAttackingRemainingTime.Text);
        Assert.Equal(GameEntry.AI.CurMonsterDara.MonsterCount.Count, briefing.MonstersTrParent.Children.Count);
        _game.AssertNoErrors();
    }

    [Fact]
    public void The_settings_switches_are_saved()
    {
        _game.Tap(Main.BtnSet);
        UISetting settings = _game.Panel<UISetting>();
        _game.Tap(settings.btnMusicOn);
        _game.Tap(settings.btnVibrationOn);
        _game.Relaunch();
        // The panel is opened anew after the relaunch, so its switches show saved values. Sound
        // was not touched and must still be on.
        settings = GameEntry.UI.OpenUI<UISetting>()!;

        Assert.Equal((true, true, true), (settings.btnMusicOff.ActiveSelf, settings.btnSoundOn.ActiveSelf, settings.btnVibrationOff.ActiveSelf));
    }
}
