/*
 * Plays guides in ways they do not expect, with stray taps, long pauses, relaunches or a building
 * half placed, and checks that the player comes out free. A test first prepares a game with
 * Pending, Awaiting or FirstRaidDue, so that only the chosen guides are still to come. MakeDue
 * then brings a guide about, and Wander or Follow plays it. AssertFree closes most tests. The game
 * is reached through the static GameEntry, so a TestGame has to exist before the helpers that
 * build, hire or raise are called.
 */
using static Quenmar.Tests.GuidedPlay;

namespace Quenmar.Tests;

/// <summary>No guide may strand a player, whatever they did before it or do during it.</summary>
public sealed class WaywardPlayerTests
{
    /// <summary>
    /// Pairs each guide except the one with the lowest enum value, which Skip(1) drops, with false
    /// and true, the two values of destitute.
    /// </summary>
    public static TheoryData<GuideID, bool> LaterGuides()
    {
        TheoryData<GuideID, bool> cases = [];
        foreach (GuideID id in Enum.GetValues<GuideID>().Skip(1))
        {
            cases.Add(id, false);
            cases.Add(id, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(LaterGuides))]
    public void A_guide_ends_for_one_who_dawdles_and_taps_about_even_without_wood_or_hands(GuideID id, bool destitute)
    {
        using TestGame game = Awaiting(id);
        // The camp and the four hands have to be there before MakeDue, so that the guide finds
        // them when it starts. The destitute case meets the same guide without them.
        if (!destitute)
        {
            Put(BuildingID.伐木场);
            Hire(null, 4);
        }
        MakeDue(id);
        // Using the id as seed gives each guide its own run of taps and pauses, and a failing case
        // repeats exactly.
        Wander(game, id, seed: (int)id);
        AssertFree(game, id);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_beginner_guide_staffs_the_camp_for_one_who_dawdles_and_taps_about(int seed)
    {
        using var game = new TestGame(seed);
        // Wiping the stored keys removes the marks of cleared guides as well, and the relaunch
        // starts the game from that empty store. Without it the running game would still hold what
        // it had loaded.
        GameEntry.GameData.DeleteAll();
        game.Relaunch();
        Wander(game, GuideID.BeginnerGuidance, seed);

        Assert.True(GuideProgress.IsBeginnerFinished);
        Assert.Equal(6, RecordNPC.CurAssignNpcCount);
        Assert.True(RecordNPC.CurUnAssignNpcCount >= 2, "Two builders must be left free.");
        AssertFree(game, GuideID.BeginnerGuidance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_a_building_or_a_button_that_outlasts_the_start_of_a_guide_opens_nothing_under_it(bool onButton)
    {
        using TestGame game = Pending(GuideID.FlagGuidance);
        // With the camera over the icebreaker, the middle of the screen is a press on a building,
        // which is the case where onButton is false.
        GameEntry.Camera.Node.Position = GameEntry.Build.Icebreaker.Node.Position;
        Vector2 pixel = onButton ? game.Panel<UIMain>().BtnBuild.ScreenPosition : game.World.ScreenSize / 2f;
        game.World.Input.Press(pixel);
        game.Run(0.1f);
        // The guide falls due while the press is still held, and its mask is fetched before the
        // release. Swapping these steps would test an ordinary tap instead.
        GameEntry.Guide.IsStartFlageGuidance = true;
        game.Panel<UIGuideMask>();
        game.World.Input.Release(pixel);
        game.Run(2);

        Assert.Empty(GameEntry.UI.AllPopUI);
    }

    [Fact]
    public void The_fire_stays_lit_through_the_beginner_guide_for_one_who_takes_most_of_a_minute_over_each_step()
    {
        const float Dawdle = 45f;
        using var game = new TestGame(1);
        GameEntry.GameData.DeleteAll();
        game.Relaunch();
        game.RunUntil(() => GameEntry.Guide.IsTriggerGuide(GuideID.BeginnerGuidance));
        // Counts samples rather than exact time: one is taken after each second of waiting, and it
        // adds 1 if the bonfire is out. The half second that ends a step is not sampled.
        float outSeconds = 0;
        for (int step = 0; GameEntry.UI.GetUI<UIGuideMask>() is not null; step++)
        {
            // The cap turns a guide that never ends into a failure that names the finger's target,
            // instead of a test that hangs.
            Assert.True(step < 400, $"Stranded at {GameEntry.UI.GetUI<UIFinger>()?.Data.Target}");
            game.Tap(game.World.ScreenSize / 2);
            if (GameEntry.UI.GetUI<UIFinger>() is { } pointer)
            {
                for (float waited = 0; waited < Dawdle; waited++)
                {
                    game.Run(1f);
                    // Samples count only once FirstIceArrived is set, so a cold bonfire before
                    // that moment does not fail the test.
                    bool lit = GameEntry.GameData.GetBool(GuideProgress.FirstIceArrived, false);
                    outSeconds += lit && GameEntry.Build.Bonfire.IsTempRes ? 1 : 0;
                }
                game.Tap(pointer.btnFinger.ScreenPosition);
            }
            game.Run(0.5f);
        }

        Assert.True(GuideProgress.IsBeginnerFinished);
        Assert.Equal(0, outSeconds);
    }

    [Fact]
    public void A_tasks_go_gives_way_to_the_guide_that_waited_for_its_sheet()
    {
        const GuideID id = GuideID.FlagGuidance;
        using TestGame game = Awaiting(id);
        GameEntry.Camera.Node.Position = new Vector3(60f, 0f, 60f);
        // The sheet is opened before the guide falls due, so the guide has to wait for it.
        UITask sheet = GameEntry.UI.OpenUI<UITask>()!;
        MakeDue(id);
        game.Run(1);
        sheet.OnTaskGoClick(GameEntry.Data.GetAllTaskData().First(task => task.TargetID == nameof(BuildingID.篝火)));
        game.Run(3);

        // Go on the bonfire's task must leave no pop-up behind, or the guide would go on waiting.
        Assert.Empty(GameEntry.UI.AllPopUI);
        Follow(game, until: () => !GameEntry.IsInGuide, seconds: 20);
        AssertFree(game, id);
    }

    [Fact]
    public void The_first_raids_guide_mans_the_tower_that_was_placed_before_a_relaunch()
    {
        using TestGame game = FirstRaidDue();
        Follow(game, until: () => GameEntry.Build.GetBuildCount(BuildingID.枪塔) > 0);
        // Relaunches as soon as the tower is counted, so the guide is cut off between placing the
        // tower and manning it.
        game.Relaunch();

        Follow(game, until: () => GameEntry.Guide.IsGuideClear(GuideID.IntrusionGuidance_1));
        // A single tower shows that the resumed guide used the one already there and did not have
        // a second one placed.
        BuildBase tower = Assert.Single(GameEntry.Build.GetBuildsByB_ID(BuildingID.枪塔, true));
        Assert.Single(GameEntry.AI.GetNpcIDByHouseID(tower.HouseID));
        Assert.Empty(GameEntry.UI.AllPopUI);
        AssertFree(game, GuideID.IntrusionGuidance_1);
    }

    [Fact]
    public void The_first_raids_guide_waits_out_the_warning_and_shows_a_raider_before_it_says_to_ride()
    {
        using TestGame game = FirstRaidDue();
        string ride = "Guide_Ride".AsLocalization();
        // Accepts the line while only its beginning is shown, as any prefix of the text will do.
        // The length check is needed because every string starts with the empty string. The limit
        // is 240 seconds instead of the usual 90, to leave time for the warning.
        Follow(game, until: () => GameEntry.UI.GetUI<UIDialog>() is { } dialog && dialog.txtMsg.Text.Length > 0
            && ride.StartsWith(dialog.txtMsg.Text, StringComparison.Ordinal), seconds: 240);

        Assert.True(GameEntry.IsInGuide);
        Assert.Equal(MonsterType.Attacking, GameEntry.AI.CurMonsterType);
        Vector2 screen = game.World.ScreenSize;
        // One raider inside the screen is enough, and the others may be out of view. A position
        // exactly on the edge does not count.
        Assert.Contains(GameEntry.AI.Enemies, raider => game.World.MainCamera!.WorldToScreen(raider.Node.Position) is var seen
            && seen.X > 0 && seen.Y > 0 && seen.X < screen.X && seen.Y < screen.Y);
        Follow(game, until: () => GameEntry.Guide.IsGuideClear(GuideID.IntrusionGuidance_1));
        AssertFree(game, GuideID.IntrusionGuidance_1);
    }

    [Fact]
    public void A_guide_that_the_builders_finish_takes_its_dialogue_along_when_the_next_begins()
    {
        using TestGame game = Pending(GuideID.TemperatureGuidance_2, GuideID.MoodGuidance_1, GuideID.MoodGuidance_2);
        MakeDue(GuideID.TemperatureGuidance_2);
        // The dialogue is kept by reference, because a later lookup could return the next guide's
        // dialogue and hide that this one was left open.
        UIDialog unread = game.Panel<UIDialog>();
        MakeDue(GuideID.MoodGuidance_1);
        game.Run(1);
        // The building completes the first guide without a tap, while its dialogue is still unread
        // and the second guide is already due.
        Put(BuildingID.酿酒屋);
        game.Run(0.1f);

        Assert.True(unread.IsDestroyed);
        Follow(game, until: () => !GameEntry.IsInGuide);
        AssertFree(game, GuideID.MoodGuidance_1);
    }

    [Theory]
    [MemberData(nameof(Guides))]
    public void A_guide_that_comes_while_the_tick_is_held_waits_until_the_building_stands(GuideID id)
    {
        using TestGame game = Awaiting(id);
        MapManager map = GameEntry.Map;
        int tents = GameEntry.Build.GetBuildsByB_ID(BuildingID.帐篷, true).Count;
        map.EnableBuild(BuildingID.帐篷);
        game.RunUntil(() => map.IsBuild);
        // The position is read once, before the press, so that the release lands on the same pixel
        // whatever has become of the preview by then.
        Vector2 tick = Tick().ScreenPosition;
        game.World.Input.Press(tick);
        game.Run(0.2f);
        MakeDue(id);
        game.Run(2);
        // Two seconds after the guide fell due, the held tick still keeps it back and building
        // mode is still on.
        Assert.Equal((true, false), (map.IsBuild, GameEntry.IsInGuide));

        game.World.Input.Release(tick);
        game.Run(0.2f);
        IReadOnlyList<BuildBase> placed = GameEntry.Build.GetBuildsByB_ID(BuildingID.帐篷, true);
        // The release places exactly one more tent. It is still a site, and the guide may come
        // only after DoUnlock finishes it.
        Assert.Equal((tents + 1, false), (placed.Count, map.IsPlacing));
        GameEntry.Build.DoUnlock(placed[^1].HouseID);
        game.RunUntil(() => GameEntry.Guide.IsTriggerGuide(id));
        game.AssertNoErrors();
    }

    [Fact]
    public void The_sheriff_waits_behind_the_build_menu_for_the_field_chosen_from_it_and_comes_once_it_stands()
    {
        const GuideID sheriff = GuideID.IntrusionGuidance_1;
        using TestGame game = Pending(sheriff);
        Put(BuildingID.伐木场).AddResource(ResourcesType.木材, 50);
        game.Tap(game.Panel<UIMain>().BtnBuild);
        UIConstruction menu = game.Panel<UIConstruction>();
        // Raising the icebreaker makes the guide due while the menu is open, and the guide starts
        // there.
        Raise(GameEntry.Build.Icebreaker, 2);
        game.Run(1);
        Assert.True(GameEntry.IsInGuide);

        menu.SlideToItem(BuildingID.麦田);
        game.Tap(menu.GetItem(BuildingID.麦田)!.btnBuild);
        game.RunUntil(() => GameEntry.Map.IsBuild);
        game.Run(1);
        // Choosing the field makes the guide step aside: the game is no longer in a guide, and the
        // camera can be moved to find a place.
        Assert.Equal((false, true), (GameEntry.IsInGuide, GameEntry.Camera.IsEnableCameraTouch));
        game.Tap(Tick());
        BuildBase field = Assert.Single(GameEntry.Build.GetBuildsByB_ID(BuildingID.麦田, true));
        game.Run(2);
        // Placing the field is not enough. The guide stays away while the field is a site and
        // triggers after DoUnlock.
        Assert.False(GameEntry.Guide.IsTriggerGuide(sheriff));

        GameEntry.Build.DoUnlock(field.HouseID);
        game.RunUntil(() => GameEntry.Guide.IsTriggerGuide(sheriff));
        game.AssertNoErrors();
    }

    [Fact]
    public void The_flags_guide_calls_off_the_flag_that_the_button_began_and_says_so()
    {
        using TestGame game = Pending(GuideID.FlagGuidance);
        BuildBase camp = Put(BuildingID.伐木场);
        GameEntry.UI.OpenUI<UIBuilding>(UILevel.PopUI, new UIBuildingData { HouseID = camp.HouseID });
        game.Tap(game.Panel<UIBuilding>().BtnFlag);
        game.Run(0.5f);

        // In order: the guide is running, the flag is no longer being placed, and the last tip
        // tells the player that it was called off.
        Assert.Equal((true, false, GuideManager.FlagCalledOff), (GameEntry.IsInGuide, GameEntry.Map.IsPlacing, GameEntry.Tips.LastKey));
        Follow(game, until: () => !GameEntry.IsInGuide);
        AssertFree(game, GuideID.FlagGuidance);
    }

    public static TheoryData<GuideID> Guides() => [.. Enum.GetValues<GuideID>().Skip(1)];

    /// <summary>The confirm button over the preview, by either of its names.</summary>
    private static Widget Tick() => (Widget)(GameEntry.Map.curBuild!.Node.Descendant(Build_SetUp.YesName)
        ?? GameEntry.Map.curBuild.Node.Descendant(Build_SetUp.GuideYesName))!;

    [Fact]
    public void The_hand_stays_within_reach_when_its_target_is_off_the_screen()
    {
        using var game = new TestGame();
        var data = new UIFingerData { Pos = new Vector3(400f, 0f, -400f), IsWorldPoint = true };
        // The point lies far off the screen. The finger closes only if the tap reaches its button,
        // so the null check below shows that the button was kept within reach.
        game.Tap(GameEntry.UI.OpenUI<UIFinger>(UILevel.Overlay, data)!.btnFinger);
        Assert.Null(GameEntry.UI.GetUI<UIFinger>());
    }

    /// <summary>Plays a guide to its end with a stray tap before every step, and now and then a long pause.</summary>
    private static void Wander(TestGame game, GuideID id, int seed)
    {
        var whim = new SeededRandom(seed);
        game.RunUntil(() => GameEntry.Guide.IsTriggerGuide(id));
        for (int step = 0; GameEntry.UI.GetUI<UIGuideMask>() is not null; step++)
        {
            // A pause of 20 seconds comes about once in ten steps, otherwise half a second, so a
            // step averages about 2.5 seconds and 400 steps give a guide some 1000 seconds of
            // play.
            Assert.True(step < 400, $"Stranded at {GameEntry.UI.GetUI<UIFinger>()?.Data.Target}: {game.World.Journal.Errors.FirstOrDefault()}");
            // Two separate draws give the fractions across and down, so the tap can land anywhere,
            // even on the target.
            game.Tap(game.World.ScreenSize * new Vector2(whim.Value, whim.Value));
            // The finger is looked up after the stray tap, since that tap may have moved or closed
            // it.
            if (GameEntry.UI.GetUI<UIFinger>() is { } pointer)
                game.Tap(pointer.btnFinger.ScreenPosition);
            game.Run(whim.Chance(0.1f) ? 20f : 0.5f);
        }
    }

    // The first guide of a remedy is only due while the second is still to come.
    private static TestGame Awaiting(GuideID id) =>
        id is GuideID.TemperatureGuidance_1 or GuideID.MoodGuidance_1 ? Pending(id, id + 1) : Pending(id);

    /// <summary>
    /// Meets the condition a guide waits for. The icebreaker is raised first, to 5 for
    /// LevelGuidance, 4 for HeroGuidance and 3 for the rest. Guides named in the switch then get
    /// one more trigger; for MoodGuidance_1 that means level 3 and then its start flag. A guide
    /// without a case needs the level alone.
    /// </summary>
    private static void MakeDue(GuideID id)
    {
        GuideManager guides = GameEntry.Guide;
        Raise(GameEntry.Build.Icebreaker, id switch { GuideID.LevelGuidance => 5, GuideID.HeroGuidance => 4, _ => 3 });
        switch (id)
        {
            case GuideID.IntrusionGuidance_2: GameEntry.AI.PassInvade(); break;
            case GuideID.NightGuidance: GameEntry.Time.ChangeDay(isDay: false, Init: false); break;
            case GuideID.TechnologyGuidance: GameEntry.Build.CreateBox_Technology(isGuide: false); break;
            case GuideID.TemperatureGuidance_1: guides.IsStartTemperatureGuidance1 = true; break;
            case GuideID.TemperatureGuidance_2: guides.IsStartTemperatureGuidance2 = true; break;
            case GuideID.MoodGuidance_1: guides.IsStartMoodGuidance1 = true; break;
            case GuideID.MoodGuidance_2: guides.IsStartMoodGuidance2 = true; break;
            case GuideID.FlagGuidance: guides.IsStartFlageGuidance = true; break;
        }
    }

    /// <summary>
    /// Checks that the guide is recorded as cleared and has left neither dialogue nor finger, then
    /// that the camera answers again.
    /// </summary>
    private static void AssertFree(TestGame game, GuideID id)
    {
        Assert.True(GameEntry.Guide.IsGuideClear(id));
        Assert.Null(GameEntry.UI.GetUI<UIDialog>());
        Assert.Null(GameEntry.UI.GetUI<UIFinger>());
        // An in-game finger or a pop-up may rightly be open at the end of a guide. Both are
        // closed, and a second is run, before the camera is checked.
        GameEntry.UI.CloseUI<UIInGameFinger>();
        GameEntry.UI.CloseAllPopUI();
        game.Run(1);
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
        game.AssertNoErrors();
    }

    /// <summary>A colony with a lumber camp and three free hands, whose first raid's guide is due.</summary>
    private static TestGame FirstRaidDue()
    {
        TestGame game = Pending(GuideID.IntrusionGuidance_1);
        Put(BuildingID.伐木场);
        Hire(null, 3);
        MakeDue(GuideID.IntrusionGuidance_1);
        return game;
    }
}
