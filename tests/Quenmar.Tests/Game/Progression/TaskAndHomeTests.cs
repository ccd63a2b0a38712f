/*
 * Checks tasks, home levels and the line-up bonus in a running game. The task tests cover when a
 * task counts as done, how its description is filled in, the order of stages, and where Go leads:
 * to a building's panel, to a site's panel or to the build menu. Raise and Site bring buildings
 * into the state a case needs. Panels and fingers are closed between the steps of a test, so that
 * a later check cannot find an earlier one.
 */
namespace Quenmar.Tests;

public sealed class TaskAndHomeTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_finished_buildings_of_the_level_count()
    {
        // A build task needs one number, the count. A level task needs two, the count and then the
        // level.
        TaskData build = new() { Type = TaskData.BuildType, TargetID = "餐厅", NeedCount = [1] };
        TaskData level = new() { Type = TaskData.LevelType, TargetID = "帐篷", NeedCount = [2, 2], Des = "Task_Several" };

        BuildBase site = Site(BuildingID.餐厅);
        // A site does not count until DoUnlock finishes it.
        Assert.False(build.CanClaim);
        GameEntry.Build.DoUnlock(site.HouseID);
        Assert.True(build.CanClaim);
        GameEntry.Task.CompleteTask(build);
        // A claimed task cannot be claimed again, although its building still stands.
        Assert.False(build.CanClaim);

        GameEntry.Build.UpgradeLevel(3);
        GameEntry.Build.UpgradeLevel(3);
        // Two upgrades of one tent count once, so a tent above the wanted level is neither missed
        // nor counted twice.
        Assert.Equal((1, false), (level.CurCount, level.IsReady2Complete));
        GameEntry.Build.UpgradeLevel(4);
        Assert.Equal((true, "Have 2 × Tent at Lv.2"), (level.IsReady2Complete, level.Description));
    }

    /// <summary>
    /// With the numbers 2 and 3, a level task fills both blanks, a research task puts its first
    /// number in the level blank and leaves the count blank, and a build task leaves both.
    /// </summary>
    [Theory]
    [InlineData(TaskData.BuildType, "Task_Several", new[] { 2, 3 }, "Have $$ × Tent at Lv.##")]
    [InlineData(TaskData.LevelType, "Task_Several", new[] { 2, 3 }, "Have 2 × Tent at Lv.3")]
    [InlineData(TaskData.ResearchLevelType, "Task_Several", new[] { 2, 3 }, "Have $$ × Tent at Lv.2")]
    [InlineData(TaskData.BuildType, "Task_**", new[] { 1 }, "Build: **")]
    public void A_description_fills_in_only_the_blanks_of_its_type_and_is_looked_up_again(int type, string des, int[] need, string shown)
    {
        string target = des == "Task_**" ? "建造" : "帐篷";
        Assert.Equal(shown, new TaskData { Type = type, Des = des, TargetID = target, NeedCount = [.. need] }.Description);
    }

    [Fact]
    public void The_stages_list_every_task_in_order_and_three_of_them_ask_for_a_rating()
    {
        TaskManager tasks = GameEntry.Task;
        List<TaskData> claimed = [];
        List<int> prompts = [];
        while (!tasks.IsCompleteAllTask)
        {
            // The shown tasks are the first three left in the stage, or fewer near its end.
            Assert.Equal(tasks.GetStateTaskDatas().Take(3).ToList(), tasks.GetStateShowTaskDatas());
            // Tasks are completed without being fulfilled, since only their order matters here.
            // The stage can be completed once none is left.
            while (tasks.GetFirstTaskData() is { } task)
            {
                claimed.Add(task);
                tasks.CompleteTask(task);
            }
            tasks.CompleteStateTask();
            // The prompt is noted with the stage id as it stands after CompleteStateTask, and
            // closed so that the next round does not find it again.
            if (GameEntry.UI.GetUI<UIFiveStar>() is not null)
                prompts.Add(tasks.CurStateID);
            GameEntry.UI.CloseUI<UIFiveStar>();
        }

        Assert.Equal(GameEntry.Data.GetAllTaskData(), claimed);
        Assert.Equal([3, 6, 11], prompts);
    }

    [Fact]
    public void Go_opens_the_lagging_building_or_else_the_build_menu_and_points_there()
    {
        // Three tents at level 2 are wanted and the present ones are at level 1, so Go opens a
        // tent to upgrade rather than the menu.
        GameEntry.Task.OnTaskGoAction(new TaskData { Type = TaskData.LevelType, TargetID = "帐篷", NeedCount = [3, 2] });
        _game.Run(3);
        Assert.NotNull(GameEntry.UI.GetUI<UIBuilding>());
        Assert.NotNull(GameEntry.UI.GetUI<UIInGameFinger>());
        GameEntry.UI.CloseUI<UIInGameFinger>();
        GameEntry.UI.CloseUI<UIBuilding>();

        // Both tents have level 1, so a third is wanted. A menu that is closed at once gets no pointer.
        GameEntry.Task.OnTaskGoAction(new TaskData { Type = TaskData.LevelType, TargetID = "帐篷", NeedCount = [3, 1] });
        Assert.NotNull(GameEntry.UI.GetUI<UIConstruction>());
        GameEntry.UI.CloseUI<UIConstruction>();
        _game.Run(1);
        Assert.Null(GameEntry.UI.GetUI<UIInGameFinger>());

        // With a site under way, Go on a build task gives a tip and the menu stays shut.
        Site(BuildingID.餐厅);
        GameEntry.Task.OnTaskGoAction(GameEntry.Data.GetTaskData(TaskID.task_1));
        Assert.Equal("当前已有建筑在修建", GameEntry.Tips.LastKey);
        Assert.Null(GameEntry.UI.GetUI<UIConstruction>());
    }

    [Fact]
    public void Go_to_a_level_leads_to_the_first_building_placed_that_is_below_it_be_it_upgrading_or_a_site()
    {
        TaskData fourAtTwo = new() { Type = TaskData.LevelType, TargetID = "帐篷", NeedCount = [4, 2] };
        List<BuildBase> tents = [.. GameEntry.Build.GetBuildsByB_ID(BuildingID.帐篷, containUnlock: true)];
        // A tent that is being upgraded is still below level 2, so it is chosen, but no finger
        // points at an upgrade already begun.
        tents[0].DoUpgrade();

        GameEntry.Task.OnTaskGoAction(fourAtTwo);
        Assert.Equal(tents[0].HouseID, _game.Panel<UIBuilding>().houseID);
        Assert.Null(GameEntry.UI.GetUI<UIInGameFinger>());
        GameEntry.UI.CloseAllPopUI();

        // The finished tents are brought to level 2 before the site is added, which leaves the
        // site as the only one below. It opens the unlock panel, not the building panel.
        tents.ForEach(tent => Raise(tent, 2));
        BuildBase site = Site(BuildingID.帐篷);
        GameEntry.Task.OnTaskGoAction(fourAtTwo);
        Assert.Equal(site.HouseID, _game.Panel<UIBuildingUnlock>().houseID);
    }

    [Fact]
    public void Go_to_the_train_points_at_the_button_that_is_shown()
    {
        // Presses Go and names the button the finger points at. A button that is hidden counts as
        // elsewhere, so pointing at the wrong one of the two fails. Finger and menu are closed
        // before returning, so the next call starts afresh.
        string Pointed()
        {
            GameEntry.Task.OnTaskGoAction(new TaskData { Type = TaskData.LevelType, TargetID = "火车", NeedCount = [1, 2] });
            _game.Run(1);
            UIConstruction menu = _game.Panel<UIConstruction>();
            Node? target = _game.Panel<UIInGameFinger>().Data.Target;
            string pointed = target == menu.BtnUpIcebreaker && menu.BtnUpIcebreaker.ActiveInScene ? "upgrade"
                : target == menu.BtnNoEnoughPrestige && menu.BtnNoEnoughPrestige.ActiveInScene ? "short"
                : "elsewhere";
            GameEntry.UI.CloseUI<UIInGameFinger>();
            GameEntry.UI.CloseAllPopUI();
            return pointed;
        }

        Assert.Equal("short", Pointed());
        // At the bonfire's first level prestige is short. Raising it to 5 makes the menu show the
        // upgrade button.
        Raise(GameEntry.Build.Bonfire, 5);
        Assert.Equal("upgrade", Pointed());
    }

    [Fact]
    public void A_home_level_needs_every_requirement_and_pays_once_for_the_level_being_left()
    {
        // Taken before the upgrade, because CurLevelData moves on with the home level while the
        // rewards expected are those of the level being left.
        HomeLevelData first = GameEntry.Home.CurLevelData;
        List<(string, int)> paid = [];
        GameEntry.Event.Register(EventID.AddReward, (_, reward) => paid.Add((reward[0].ToString()!, (int)reward[1])));

        GameEntry.Data.CurPrestige = (int)first.LevelRequirement[0];
        // Prestige alone is not enough; the police level is still missing.
        Assert.False(GameEntry.Home.DoUpgrade());
        GameEntry.AI.CurPoliceLevel = 1 + (int)first.LevelRequirement[2];
        Assert.True(GameEntry.Home.DoUpgrade());
        // The second upgrade is refused, so the recorded rewards must be those of a single level.
        Assert.False(GameEntry.Home.DoUpgrade());

        Assert.Equal(2, GameEntry.Data.HomeLevel);
        Assert.Equal(first.Rewards.Select(reward => (reward.ID, reward.Target)), paid);
    }

    [Fact]
    public void A_hero_of_the_favoured_profession_fights_with_the_line_ups_bonus()
    {
        int favoured = GameEntry.Data.GetLevelData(LevelID.关卡_1).OccupationType;
        HeroData match = GameEntry.Data.GetAllHeroData().First(hero => hero.HeroPro == favoured);
        HeroData other = GameEntry.Data.GetAllHeroData().First(hero => hero.HeroPro != favoured);
        foreach (HeroData hero in (HeroData[])[match, other])
        {
            // One card unlocks each hero at level 1, so both powers can be compared with
            // Combat[0].
            hero.AddCard(1);
            GameEntry.Level.AddHero(hero.H_ID);
        }

        // The favoured hero gains a fifth: a combat value of 100 would become 100 * 6 / 5 = 120.
        // The other keeps its plain value.
        Assert.Equal((match.Combat[0] * 6 / 5, other.Combat[0]), (match.CurPower, other.CurPower));
    }
}
