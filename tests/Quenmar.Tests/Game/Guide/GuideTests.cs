/*
 * Checks the guides both as data and in play. The first tests build each guide's tree and compare
 * its steps with the names, numbers and task types that the game knows. The others set up a game
 * with certain guides pending, let Follow act on what the guide asks for until a condition holds,
 * and then inspect flags, panels and saved data. Several relaunch in the middle, since a guide
 * must either resume or count as finished. The setup and play helpers come from GuidedPlay.
 */
using System.Text.RegularExpressions;
using Quenmar.Content;
using static Quenmar.Tests.GuidedPlay;

namespace Quenmar.Tests;

public sealed class GuideTests
{
    /// <summary>
    /// UnknownNames accepts these flags alone for a step that waits on a flag. A guide waiting for
    /// another one is reported, because nothing might ever set it.
    /// </summary>
    private static readonly string[] FlagsThatTheRulesSet =
    [
        "BonfireMovingAndWaiting", "LoggingCampUnlockFinished", "BedBuildFinish", "CanteenBuildFinish", "HunterBuildFinish",
        "WaterBuildFinish", "GunTowerBuildFinish", "QuarryFinish", UserData.IsInComBat,
    ];

    [Fact]
    public void Every_tree_begins_and_ends_its_own_guide_and_names_only_what_exists()
    {
        using var game = new TestGame();
        List<string> faults = [];
        foreach (GuideID id in Enum.GetValues<GuideID>())
        {
            TreeTask[] tasks = [.. game.World.Assets.Load<TreeAsset>(id.ToString())!.Build().Flatten()];
            // Index 0 is the node that holds the steps, so the guide's start is expected at 1 and
            // its completion at the very end, both with the guide's own ID.
            Assert.Equal((id, id), (Assert.IsType<GuideStart>(tasks[1]).GuideID, Assert.IsType<CompleteGuide>(tasks[^1]).GuideID));
            // Faults are gathered over all guides before the assertion, so one failure lists them
            // together.
            faults.AddRange(tasks.SelectMany(UnknownNames).Select(name => $"{id} names {name}"));
        }
        Assert.Empty(faults);
        game.AssertNoErrors();
    }

    [Fact]
    public void Every_tree_asks_only_for_the_numbered_side_effects_that_there_are_and_another_number_is_logged()
    {
        // The numbers are written out here, so a tree that asks for a new one fails until it is
        // added to this list.
        int[] listed = [3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 1000];
        using var game = new TestGame();
        foreach (GuideID id in Enum.GetValues<GuideID>())
        {
            IEnumerable<int> asked = game.World.Assets.Load<TreeAsset>(id.ToString())!.Build().Flatten().OfType<DoAction>()
                .Select(action => action.actionIndex);
            Assert.All(asked, index => Assert.Contains(index, listed));
        }

        GameEntry.Guide.DoAction((int)GuideAction.Nothing);
        game.AssertNoErrors();
        // 15 is the first number after the run from 3 to 14. An unknown number is logged and
        // doesn't throw.
        GameEntry.Guide.DoAction(15);
        Assert.Contains("DoAction GuideID:BeginnerGuidance,targetIndex15 没有找到对应的方法", Assert.Single(game.World.Journal.Errors).Message);
    }

    [Fact]
    public void Every_tree_is_built_of_the_runtimes_own_steps_and_the_guide_tasks_alone()
    {
        Type[] guideTasks =
        [
            typeof(GuideStart), typeof(CompleteGuide), typeof(ShowDialog), typeof(ShowPreface), typeof(ShowUIFinger),
            typeof(ShowUIEven), typeof(SetTrue), typeof(WaitTrue), typeof(SetTimescale), typeof(SetCameraEnable),
            typeof(CameraFollow), typeof(CancelCameraFollow), typeof(Move2Pos), typeof(CameraMove2Pos), typeof(BuildMove2Item),
            typeof(DoAction), typeof(SetTarget), typeof(ShowSpeedUp), typeof(JudgmentNeedFinshNightGuide), typeof(Seek),
        ];

        // Besides, a guide may only ask whether a node is there before it waits on it: without that node it would wait for ever.
        using var game = new TestGame();
        List<string> faults = [];
        foreach (GuideID id in Enum.GetValues<GuideID>())
        {
            // Task types are compared exactly, so a class derived from a listed task doesn't pass.
            // Types from the tree runtime's own assembly are let through without being listed.
            faults.AddRange(game.World.Assets.Load<TreeAsset>(id.ToString())!.Build().Flatten().Select(task => task.GetType())
                .Where(type => type.Assembly != typeof(TreeTask).Assembly && !guideTasks.Contains(type) && type != typeof(NodeExists))
                .Select(type => $"{id} uses {type.Name}"));
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The two guides of a remedy are neighbours in the GuideID enum, which first + 1 relies on.
    /// Each guide leads to one building, and the relaunch rows break off both of them.
    /// </summary>
    [Theory]
    [InlineData(GuideID.TemperatureGuidance_1, BuildingID.麦田, BuildingID.酿酒屋, false)]
    [InlineData(GuideID.TemperatureGuidance_1, BuildingID.麦田, BuildingID.酿酒屋, true)]
    [InlineData(GuideID.MoodGuidance_1, BuildingID.温室, BuildingID.咖啡炉, false)]
    [InlineData(GuideID.MoodGuidance_1, BuildingID.温室, BuildingID.咖啡炉, true)]
    public void A_colony_without_wood_is_led_to_both_buildings_of_a_remedy(GuideID first, BuildingID field, BuildingID workshop, bool relaunch)
    {
        using TestGame game = Pending(first, first + 1);
        // Heat sets in with the first research, which is free from the start; gloom only at train level 3.
        Raise(GameEntry.Build.Icebreaker, first == GuideID.MoodGuidance_1 ? 3 : 1);
        Put(BuildingID.伐木场);
        Hire(null, 4);
        // The start flag is set by hand, so the test needn't wait for the colony to become cold or
        // gloomy.
        GameEntry.GameData.SetBool(first == GuideID.MoodGuidance_1 ? "IsStartMoodGuidance1" : "IsStartTemperatureGuidance1", true);

        foreach ((GuideID guide, BuildingID kind) in (ReadOnlySpan<(GuideID, BuildingID)>)[(first, field), (first + 1, workshop)])
        {
            if (relaunch)
            {
                // Quitting with the build menu open catches the guide after it has begun but
                // before it is cleared, so it has to be playable again after the relaunch.
                Follow(game, until: () => GameEntry.UI.GetUI<UIConstruction>() is not null);
                game.Relaunch();
            }
            Follow(game, until: () => GameEntry.Guide.IsGuideClear(guide));
            Assert.True(GameEntry.Camera.IsEnableCameraTouch);
            // A guide is over before its building stands, so the colony gets up to 240 s to finish
            // the work before the next guide starts.
            game.RunUntil(() => RecordBuildLevel.GetBuildLevel(kind) > 0, seconds: 240);
        }
        Assert.False(GameEntry.IsInGuide);
        game.AssertNoErrors();
    }

    [Fact]
    public void A_guide_that_is_completed_while_it_waits_for_a_pop_up_gives_way_to_the_next()
    {
        using TestGame game = Pending(GuideID.FlagGuidance, GuideID.IntrusionGuidance_2);
        // The open pop-up holds the guide back: after one second the game counts as being in a
        // guide, yet no mask is shown.
        GameEntry.UI.OpenUI<UISetting>();
        GameEntry.Guide.IsStartFlageGuidance = GameEntry.Guide.IsSuccessfulIntrusionDefense = true;
        game.Run(1);
        Assert.True(GameEntry.IsInGuide);
        Assert.Null(GameEntry.UI.GetUI<UIGuideMask>());

        // Completing the guide from outside while it still waits must not leave it stuck or bring
        // it back. With the pop-ups closed, the second guide runs and clears.
        GameEntry.Guide.CompleteGuide(GuideID.FlagGuidance);
        GameEntry.UI.CloseAllPopUI();
        Follow(game, until: () => !GameEntry.IsInGuide);
        Assert.False(GameEntry.Guide.IsTriggerGuide(GuideID.FlagGuidance));
        Assert.True(GameEntry.Guide.IsGuideClear(GuideID.IntrusionGuidance_2));
        game.AssertNoErrors();
    }

    [Fact]
    public void A_line_types_on_real_time_and_takes_one_tap_to_finish_and_another_to_go_on()
    {
        using TestGame game = Pending(GuideID.FlagGuidance);
        GameEntry.Guide.IsStartFlageGuidance = true;
        game.RunUntil(() => GameEntry.UI.GetUI<UIDialog>() is { txtMsg.Text.Length: > 0 });
        UIDialog dialog = GameEntry.UI.GetUI<UIDialog>()!;
        // With the clock stopped, a line can only finish if typing ignores the time scale.
        game.World.Clock.TimeScale = 0f;

        game.Tap(Vector2.One);
        // The first tap reveals the rest of the line and does no more: all characters are visible,
        // but CanNext is still false.
        Assert.Equal((true, false, dialog.txtMsg.CharacterCount), (dialog.IsComplete, dialog.CanNext, dialog.txtMsg.VisibleCharacters));
        game.Tap(Vector2.One);
        Assert.Equal("Guide_Flag2".AsLocalization(), dialog.txtMsg.Text);
        Assert.False(dialog.IsComplete);

        // Speed is used as the time that a line takes to type, with 0.1 s to spare.
        game.Run(dialog.Speed + 0.1f);
        Assert.True(dialog.IsComplete);
        game.Tap(Vector2.One);
        // The tap on the finished last line starts the closing, which takes a moment, so the
        // dialog still exists here and is gone half a second later.
        Assert.False(dialog.IsDestroyed);
        game.Run(0.5f);
        Assert.True(dialog.IsDestroyed);
        game.AssertNoErrors();
    }

    [Fact]
    public void Each_build_menu_of_the_beginner_guide_shows_the_trains_wood_as_the_counter_does()
    {
        using var game = new TestGame();
        // Deleting the saved data and relaunching brings back the very first start, with the
        // beginner guide still to come.
        GameEntry.GameData.DeleteAll();
        game.Relaunch();
        HashSet<string> seen = [];
        // The condition doubles as a probe: it is evaluated during play and notes the two wood
        // figures whenever the menu and the finger are up together.
        Follow(game, until: () =>
        {
            if (GameEntry.UI.GetUI<UIConstruction>() is { } menu && GameEntry.UI.GetUI<UIFinger>() is not null)
            {
                UIConstructionResItem wood = menu.rtResParent.GetAllInChildren<UIConstructionResItem>()[0];
                // The count is rich text, so the pattern takes the digits that follow a closing
                // tag bracket. The set keeps each distinct pair once.
                seen.Add($"{Regex.Match(wood.texCount.Text, @">(\d+)").Groups[1].Value} against {game.Panel<UIMain>().txtWood.Text}");
            }
            return GuideProgress.IsBeginnerFinished;
        }, seconds: 600);

        Assert.True(GuideProgress.IsBeginnerFinished);
        Assert.All(seen, pair => Assert.Equal(pair.Split(" against ")[1], pair.Split(" against ")[0]));
        // Assert.All also passes on an empty set, so at least four different pairs are required.
        Assert.True(seen.Count >= 4, string.Join(", ", seen));
    }

    // The guide's builders carry 15 at a time, and each of these costs 10.
    [Fact]
    public void The_beginner_guides_tent_restaurant_and_purifier_take_the_wood_that_their_price_says()
    {
        using var game = new TestGame();
        GameEntry.GameData.DeleteAll();
        game.Relaunch();
        Dictionary<int, int> prices = [];
        Follow(game, until: () =>
        {
            // A price is noted while the site is still locked, and TryAdd keeps the first one
            // seen, so later deliveries can't change it.
            foreach (BuildBase site in GameEntry.Build.GetAllBuilds(true).Where(site => !site.IsUnlock))
                prices.TryAdd(site.HouseID, GameEntry.Build.GetUnlockBuildData(site.HouseID).Sum(cost => cost.Target));
            return GuideProgress.IsBeginnerFinished;
        }, seconds: 600);

        Assert.True(GuideProgress.IsBeginnerFinished);
        Assert.All((BuildingID[])[BuildingID.帐篷, BuildingID.餐厅, BuildingID.净水器], kind =>
        {
            BuildBase built = GameEntry.Build.GetBuildsByB_ID(kind, false)[^1];
            // A builder arriving with 15 must be booked for the 10 that were due. The kind is on
            // both sides so that a failure names the building.
            Assert.Equal((kind, prices[built.HouseID]), (kind, built.GetUnlockCount(true, ResourcesType.木材)));
        });
    }

    /// <summary>
    /// The night guide counts as finished once it was triggered. The intrusion and hero guides do
    /// so only after their milestone flag is set, and without it they start over, as the second
    /// mood guide does.
    /// </summary>
    [Theory]
    [InlineData(GuideID.NightGuidance, null, true)]
    [InlineData(GuideID.MoodGuidance_2, null, false)]
    [InlineData(GuideID.IntrusionGuidance_1, null, false)]
    [InlineData(GuideID.IntrusionGuidance_1, GuideManager.IntrusionGuidanceCreateGunTower, true)]
    [InlineData(GuideID.HeroGuidance, null, false)]
    [InlineData(GuideID.HeroGuidance, GuideManager.HeroGuidanceOpenChest, true)]
    public void An_interrupted_guide_counts_as_finished_or_runs_again(GuideID id, string? milestone, bool finished)
    {
        using TestGame game = Pending(id);
        GameEntry.Guide.TriggerGuide(id);
        if (milestone is not null)
            GameEntry.GameData.SetBool(milestone, true);
        game.Relaunch();

        Assert.Equal(finished, GameEntry.Guide.IsGuideClear(id));
        // A hero guide that is taken as finished must still hand over its hero, since the steps
        // that would have given it are not played again.
        Assert.Equal(finished && id == GuideID.HeroGuidance, GameEntry.Data.GetHeroData(HeroID.建筑大师).IsUnlock);
    }

    [Fact]
    public void The_night_guide_ends_when_its_beast_leaves_with_the_dawn()
    {
        using TestGame game = Pending(GuideID.NightGuidance);
        Follow(game, until: () => GameEntry.UI.GetUI<UIFinger>() is not null, seconds: 300);
        // The finger is deliberately not followed here, so it stays until the beast has gone. The
        // guide then has to end without that tap.
        game.RunUntil(() => GameEntry.UI.GetUI<UIFinger>() is null, seconds: 180);
        Follow(game, until: () => !GameEntry.IsInGuide);
        game.AssertNoErrors();
    }

    [Fact]
    public void The_night_guide_ends_when_the_dawn_breaks_before_its_beast_comes()
    {
        using TestGame game = Pending(GuideID.NightGuidance);
        // The dialog is left untouched until day breaks, so the guide is still at its opening
        // lines when the night it describes is over.
        game.RunUntil(() => GameEntry.UI.GetUI<UIDialog>() is not null, seconds: 300);
        game.RunUntil(() => GameEntry.Time.IsDay, seconds: 600);
        Follow(game, until: () => !GameEntry.IsInGuide, seconds: 180);
        Assert.True(GameEntry.Guide.IsGuideClear(GuideID.NightGuidance));
        game.AssertNoErrors();
    }

    /// <summary>
    /// The three panels mark points before, during and after the opening of the chest. Wherever the
    /// game is quit, the hero's cards must match a single chest.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(typeof(UINormalChest))]
    [InlineData(typeof(UIOpenChest))]
    [InlineData(typeof(UIHero))]
    public void The_hero_guide_gives_one_free_chest_wherever_it_is_interrupted(Type? quitAt)
    {
        using TestGame game = Pending(GuideID.HeroGuidance);
        // With no diamonds, the chest can't be paid for.
        GameEntry.Data.Diamond = GameEntry.IAP.DailyChestTime = 0;
        Raise(GameEntry.Build.Icebreaker, 4);
        List<ChestReward> prizes = [];
        // Also remembers the prizes of an open chest, so it has to be called while the chest is
        // showing. No panel has the type null, so Shows(null) returns false and serves just to
        // record.
        bool Shows(Type? panel)
        {
            if (GameEntry.UI.GetUI<UIOpenChest>() is { } chest)
                prizes = [.. chest.FinishRewards, .. chest.ChestRewards];
            return GameEntry.UI.AllPopUI.Any(open => open.GetType() == panel);
        }

        if (quitAt is not null)
        {
            Follow(game, until: () => Shows(quitAt));
            game.Relaunch();
        }
        Follow(game, until: () => Shows(null) || GameEntry.Guide.IsGuideClear(GuideID.HeroGuidance));

        HeroData builder = GameEntry.Data.GetHeroData(HeroID.建筑大师);
        // Quitting before the chest opens replays the guide to its end, including the upgrade.
        // Quitting later skips the rest.
        bool ranToItsEnd = quitAt is null || quitAt == typeof(UINormalChest);
        Assert.Equal((prizes[^1].heroData!.H_ID, prizes[^1].Count), (builder.H_ID, builder.CumulativeCard));
        // The upgrade takes the hero to level 2 and its cost out of the 800 experience water;
        // without it the hero stays at level 1 and the 800 remain.
        Assert.Equal(ranToItsEnd ? (2, 800 - builder.UpgradeExpWater[0]) : (1, 800), (builder.CurLevel, (int)GameEntry.Data.CurExpWater));
        Assert.NotNull(GameEntry.AI.GetHeroBuH_ID(HeroID.建筑大师));
        Assert.Equal((false, 0, true), (GameEntry.IsInGuide, GameEntry.UI.GetAllPopUICount(), GameEntry.Camera.IsEnableCameraTouch));
        game.AssertNoErrors();
    }

    /// <summary>
    /// Yields the names in one step that lead nowhere, so an empty result means no fault. It reads
    /// texts and camera positions through GameEntry and therefore needs a running game. The first
    /// matching arm decides, and a step without an arm here is not checked. A camera position with
    /// size 0 is taken as unknown.
    /// </summary>
    private static IEnumerable<string> UnknownNames(TreeTask task) => task switch
    {
        ShowDialog dialog => dialog.Key.Where(key => !GameEntry.Localization.HasKey(key))
            .Concat(dialog.Index.Select(index => UIDialog.PortraitStem + index).Where(name => !GameContent.Assets.Has<Sprite>(name))),
        ShowUIFinger { actionIndex: -1 } finger when !GuideClicks.IsPermitted(finger.className, finger.apiName) =>
            [finger.className + "." + finger.apiName],
        ShowUIEven notice when !Enum.IsDefined(typeof(EventID), notice.EvenName) => [notice.EvenName],
        WaitTrue wait when !FlagsThatTheRulesSet.Contains(wait.Key) => [wait.Key],
        DoAction action when !Enum.IsDefined((GuideAction)action.actionIndex) => [$"action {action.actionIndex}"],
        CameraMove2Pos { CamaraPos: true } move when GameEntry.Camera.GetMovePosition(move.posName).size == 0 => [move.posName],
        _ => [],
    };
}
