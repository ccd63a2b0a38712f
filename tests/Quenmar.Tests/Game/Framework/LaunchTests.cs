/*
 * Launches the whole game on test stores and platforms and checks what is saved, what the player
 * is told when a launch fails, and how the first screens follow each other. The Launch helper
 * builds a world and runs it past the late start. FailedLaunch wraps it with a save file on disk,
 * compares the contents before and after, and returns the fatal error that the platform was given.
 * Two tests share a set of tables that load but can't build the bonfire.
 */
using System.Globalization;
using Quenmar.Content;

namespace Quenmar.Tests;

public sealed class LaunchTests
{
    // The two runs write and read numbers in locales with different decimal separators.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Progress_is_kept_only_once_the_beginner_guide_is_over_but_the_language_holds_either_way(bool guideIsOver)
    {
        // The store outlives both worlds, so it is what carries data from the first launch to the
        // second.
        var store = new PreferenceStore();
        CultureInfo original = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            // The block disposes of the first world before the second launch reads the store.
            using (Launch(store))
            {
                GameEntry.Data.AddDiamond(7.25);
                // One card is enough to unlock the hero, which is why IsUnlock can stand for the
                // card below.
                GameEntry.Data.GetHeroData(HeroID.主厨).AddCard(1);
                ResearchData research = GameEntry.Data.GetResearchData(ResearchID.伐木能力);
                (research.IsUnlock, research.CurLevel) = (true, 3);
                GameEntry.Localization.ChangeLanguage(SystemLanguage.Chinese);
                // The flag is set after the changes, so it decides about progress that was already
                // made, not only about later progress.
                GameEntry.GameData.SetBool(UserData.BeginnerFinishGuidance, guideIsOver);
            }

            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            using World world = Launch(store);
            // With the guide unfinished, diamonds, hero and research are back at their starting
            // values. A separator mix-up would show here, as "7,25" read with en-US rules is 725.
            Assert.Equal(
                (guideIsOver ? 7.25 : 0, guideIsOver, guideIsOver ? 3 : 0),
                (GameEntry.Data.Diamond, GameEntry.Data.GetHeroData(HeroID.主厨).IsUnlock,
                    GameEntry.Data.GetResearchData(ResearchID.伐木能力).CurLevel));
            Assert.Equal(SystemLanguage.Chinese, GameEntry.Localization.curLanguage);
            Assert.Equal(5, RecordBuild.Instance.records.Count);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion fails;
            // otherwise later tests on this thread would inherit it.
            CultureInfo.CurrentCulture = original;
        }
    }

    [Theory]
    [InlineData(null, "Hero.json is missing")]
    [InlineData("[\n\n{\"HeroRare\": \"rare\"}\n]", "Hero.json is malformed at line 3")]
    [InlineData("[{}", "Hero.json is malformed at line 1")]
    public void A_bad_table_stops_the_launch_by_name_and_leaves_the_save_alone(string? table, string message)
    {
        using var data = new TempFolder();
        Directory.CreateDirectory(data["JsonData"]);
        // Copying the shipped tables first leaves Hero.json as the one thing that is wrong.
        foreach (string file in Directory.GetFiles(Path.Combine(Platform.ShippedDataFolder, "JsonData")))
            File.Copy(file, data["JsonData/" + Path.GetFileName(file)]);
        File.Delete(data["JsonData/Hero.json"]);
        if (table is not null)
            File.WriteAllText(data["JsonData/Hero.json"], table);

        Assert.Contains(message, FailedLaunch(new Platform { DataFolder = data.Path }, store => store.SetString(UserData.Money, "12")));
    }

    /// <summary>
    /// Here the tables are readable and the failure comes later, while the world is built, so the
    /// message points to the log instead of a table.
    /// </summary>
    [Fact]
    public void A_failed_late_start_names_the_log_and_leaves_the_save_alone()
    {
        using var data = TablesWithoutBonfireModel();
        Assert.Contains("the.log", FailedLaunch(new Platform { DataFolder = data.Path, LogPath = "the.log" }, store => store.SetString(UserData.Money, "12")));
    }

    [Fact]
    public void A_failed_launch_is_told_in_the_saved_language()
    {
        using var data = TablesWithoutBonfireModel();
        var platform = new Platform { DataFolder = data.Path, LogPath = "the.log", Language = SystemLanguage.English };
        string? told = FailedLaunch(platform, store => store.SetString(UserData.Language, GameJson.Write(SystemLanguage.Thai)));
        Assert.StartsWith("เกม\u200bเริ่ม\u200bไม่\u200bได้", told);
        Assert.EndsWith("the.log", told);
    }

    // Tables that load, but whose bonfire has no model to be built from.
    private static TempFolder TablesWithoutBonfireModel()
    {
        // The caller owns the returned folder and disposes of it.
        var data = new TempFolder();
        Directory.CreateDirectory(data["JsonData"]);
        foreach (string file in Directory.GetFiles(Path.Combine(Platform.ShippedDataFolder, "JsonData")))
            File.Copy(file, data["JsonData/" + Path.GetFileName(file)]);
        string buildings = File.ReadAllText(data["JsonData/Building.json"]);
        // The quotes are part of the search text, so longer names that merely contain Bonfire stay
        // as they are.
        File.WriteAllText(data["JsonData/Building.json"], buildings.Replace("\"Bonfire\"", "\"NoSuchBuilding\""));
        return data;
    }

    [Fact]
    public void The_camera_is_locked_until_the_last_pop_up_has_closed_and_a_pop_up_is_listed_once()
    {
        using var game = new TestGame();
        GameEntry.UI.OpenUI<UISetting>();
        GameEntry.UI.OpenUI<UINight>();
        // Opening the panel again logs an error and adds no second entry, so the single CloseUI
        // below is enough to remove it.
        GameEntry.UI.OpenUI<UINight>();
        Assert.StartsWith("重复打开了UI:", Assert.Single(game.World.Journal.Errors).Message);

        GameEntry.UI.CloseUI<UINight>();
        Assert.False(GameEntry.Camera.IsEnableCameraTouch);
        game.Tap(game.Panel<UISetting>().btnClose!);
        // The tapped panel needs a moment to close before the camera is released.
        game.Run(0.5f);
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
    }

    [Fact]
    public void A_first_launch_goes_from_the_loading_screen_straight_to_the_narration_which_hides_the_world_until_its_last_line()
    {
        // An empty store is what makes this a first launch.
        using var world = new World(new WorldOptions { Assets = GameContent.Assets, Store = new PreferenceStore() });
        GameContent.Launch(world);
        const float frame = 1f / 30f;
        // The check runs after each step, so even one frame with neither screen fails. The clock
        // limit of 60 s ends the loop if the narration never comes.
        do
        {
            world.Step(frame);
            Assert.True(GameEntry.UI.GetUI<UILoading>() is not null || GameEntry.UI.GetUI<UIPreface>() is not null,
                $"At {world.Clock.Time:F2} s neither the loading screen nor the narration was up.");
        }
        while (GameEntry.UI.GetUI<UIPreface>() is null && world.Clock.Time < 60);

        Camera camera = world.MainCamera!;
        // A culling mask of 0 means that the camera draws no layer, which is how the world is
        // hidden while time runs at normal speed.
        Assert.Equal((1f, 0), (world.Clock.TimeScale, camera.CullingMask));
        TestGame.RunUntil(world, () => camera.CullingMask != 0, seconds: 30);
        // The world becomes visible while the narration is still up, so closing it doesn't uncover
        // an empty scene.
        Assert.NotNull(GameEntry.UI.GetUI<UIPreface>());
        TestGame.RunUntil(world, () => GameEntry.UI.GetUI<UIPreface>() is null, seconds: 30);
        Assert.NotEqual(0, camera.CullingMask);
    }

    /// <summary>
    /// The preparation must write to the store before the snapshot is taken. The snapshot is a
    /// copy, so changes during the launch can't slip into it. A failed launch doesn't throw here:
    /// the error is read from the platform.
    /// </summary>
    private static string? FailedLaunch(Platform platform, Action<PreferenceStore> prepare)
    {
        using var folder = new TempFolder();
        Dictionary<string, StoredValue> before;
        using (var store = new PreferenceStore(new SqliteSaveFile(folder.Path)))
        {
            prepare(store);
            before = new(store.Values);
            Launch(store, platform).Dispose();
        }

        // The store is closed by now, as a folder that is still in use would be refused. Reading
        // the file again checks what is on disk rather than what was in memory.
        using var reopened = new SqliteSaveFile(folder.Path);
        Assert.Equal(before, reopened.ReadAll());
        return platform.FatalError;
    }

    /// <summary>
    /// Runs 1.5 s beyond the late start delay so that failures in the late start show up as well.
    /// The caller disposes of the world.
    /// </summary>
    private static World Launch(PreferenceStore store, Platform? platform = null)
    {
        var world = new World(new WorldOptions { Assets = GameContent.Assets, Store = store, Platform = platform });
        GameContent.Launch(world);
        world.Run(GameManager.LateStartDelay + 1.5f);
        return world;
    }
}
