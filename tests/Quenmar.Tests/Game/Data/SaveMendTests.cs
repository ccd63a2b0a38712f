/*
 * Runs the game on a SQLite save of a mid-game colony, restored into a temporary folder, to check
 * what a launch repairs and what it leaves alone. The main test damages saved rows with SQL, opens
 * the save through a PreferenceStore and a World, launches, and compares the stored value and the
 * journal's warnings with a table of expected results. The damage has to be in the file before the
 * store opens it, and the journal needs its listener before the launch. Two further tests cover a
 * debt that survives a relaunch and an unknown survivor look that is replaced.
 */
using Microsoft.Data.Sqlite;
using Quenmar.Content;
using Quenmar.Playtest;

namespace Quenmar.Tests;

/// <summary>A mend leaves a colony that plays, and says what it changed.</summary>
public sealed class SaveMendTests : IDisposable
{
    private const string MidGame = "MidGame-1.0.sql";
    private const float GameMinute = 60f;
    /// <summary>
    /// xUnit creates a new instance of this class for each test case, so each case damages a save
    /// in a folder of its own, disposed with the instance.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Single faults of the fixture colony: what is wrong, the SQL that makes it, the key whose mended value holds the
    /// given text, the warning's start, and whether the fault showed in play, so that the mended colony plays a minute
    /// with its screens opened.
    /// </summary>
    private static readonly (string Fault, string Damage, string Key, string Mended, string Warning, bool InPlay)[] Mends =
    [
        ("a bonfire saved unbuilt", Unbuilt(1),
            "1CurLevel", "1", "Building 1, the 篝火, was saved at level 0", true),
        ("a train saved unbuilt", Unbuilt(2),
            "2CurLevel", "1", "Building 2, the 火车, was saved at level 0", true),
        ("a finished building without a level", Deleted("6CurLevel"),
            "6CurLevel", "1", "Building 6 was saved as finished without a level", true),
        ("a finished building still waiting for resources", Deleted("6IsUnlock", "6IsNeedResource"),
            "6IsNeedResource", "0", "Building 6 was saved as finished but still waiting for resources", true),
        ("more workers than a building's places", Deleted("6CurLevel"),
            UserData.RecordNPC, WithoutWork(5), "Survivor 5 was saved working at building 6, which has work for only 2", true),
        ("a survivor working at a site", Unbuilt(18),
            UserData.RecordNPC, WithoutWork(11), "Survivor 11 was saved working at building 18, which is not built yet", true),
        ("a hero in the line-up that the player doesn't own", "UPDATE entries SET value = replace(value, '\"h_ID\":6}', '\"h_ID\":3}') WHERE key = 'RecordHeroFire'",
            "RecordHeroFire", "{\"records\":[{\"Index\":2,\"h_ID\":7}", "The fight line-up was saved with hero 高级猎手 in slot 1, which the player doesn't own", true),
        ("a hero's rank below the first", "INSERT OR REPLACE INTO entries VALUES ('CurRank伐木专家', 0, 0)",
            "CurRank伐木专家", "1", "Hero 伐木专家 was saved at rank 0", true),
        ("a fight level beyond the level table", "UPDATE entries SET value = 999 WHERE key = 'CurLevelLevel'",
            "CurLevelLevel", "200", "The saved fight level was 999", true),
        ("a stock beyond the most that its kind stores", "UPDATE entries SET value = 2147483647 WHERE key = 'Water_Build9'",
            "Water_Build9", "120", "The saved 水 of building 9 was 2147483647", true),
        ("a survivor working at the train", FirstSurvivorWorksAt(2),
            UserData.RecordNPC, WithoutWork(1), "Survivor 1 was saved working at building 2, a 火车, which takes no workers", false),
        ("a survivor working at a tent", FirstSurvivorWorksAt(3),
            UserData.RecordNPC, WithoutWork(1), "Survivor 1 was saved working at building 3, a 帐篷, which takes no workers", false),
        ("a hero's role held by a survivor whose work is taken away", FirstSurvivorWorksAt(2),
            "RecordHero大力士", "{\"records\":[]}", "The role of hero 大力士 was saved as held by survivor 1, who has no work", false),
        ("a hero's role held by a survivor who doesn't exist", ChefRoles("[6,999]"),
            "RecordHero主厨", "{\"records\":[6]}", "The role of hero 主厨 was saved as held by survivor 999", false),
        ("a hero's role held twice by one survivor", ChefRoles("[6,6]"),
            "RecordHero主厨", "{\"records\":[6]}", "The role of hero 主厨 was saved as held twice by survivor 6", false),
    ];

    /// <summary>The SQL that deletes keys from the save.</summary>
    private static string Deleted(params string[] keys) => $"DELETE FROM entries WHERE key IN ('{string.Join("', '", keys)}')";

    /// <summary>The SQL that saves a building as never built.</summary>
    private static string Unbuilt(int house) => $"UPDATE entries SET value = 0 WHERE key IN ('{house}CurLevel', '{house}IsUnlock')";

    /// <summary>The SQL that saves the first survivor, a stoker, as working at another building.</summary>
    private static string FirstSurvivorWorksAt(int house) =>
        $"UPDATE entries SET value = replace(value, '\"key\":1,\"houseKey\":1,', '\"key\":1,\"houseKey\":{house},') WHERE key = 'RecordNPC'";

    /// <summary>The SQL that saves the head chef's role holders.</summary>
    private static string ChefRoles(string holders) => $"UPDATE entries SET value = '{{\"records\":{holders}}}' WHERE key = 'RecordHero主厨'";

    /// <summary>How a survivor's record reads once they have no work.</summary>
    private static string WithoutWork(int survivor) => $"\"key\":{survivor},\"houseKey\":0,";

    /// <summary>
    /// Copies each tuple in the order of the test's parameters. MemberData needs a public static
    /// member, and rows of plain strings and a bool let the runner list each fault as a separate
    /// case.
    /// </summary>
    public static TheoryData<string, string, string, string, string, bool> MendRows()
    {
        TheoryData<string, string, string, string, string, bool> rows = [];
        foreach ((string fault, string damage, string key, string mended, string warning, bool inPlay) in Mends)
            rows.Add(fault, damage, key, mended, warning, inPlay);
        return rows;
    }

    [Theory]
    [MemberData(nameof(MendRows))]
    public void A_mend_says_what_it_changed_and_leaves_a_colony_that_plays(string fault, string damage, string key, string mended, string warning, bool inPlay)
    {
        // The fault only labels the row in the test's display name; the discard marks the
        // parameter as used.
        _ = fault;
        // The damage edits the restored file directly, so both steps come before the store opens
        // it.
        OldSaveTests.Restore(MidGame, _folder[SqliteSaveFile.FileName]);
        Query(damage);
        List<string> warnings = [];
        using var store = new PreferenceStore(new SqliteSaveFile(_folder.Path));
        using var world = new World(new WorldOptions { Assets = GameContent.Assets, Store = store });
        // The invariants and the journal handler are attached before the launch, because an entry
        // written before the handler is added would be missed.
        var invariants = new Invariants();
        invariants.Watch(world);
        world.Journal.Written += entry => warnings.Add(entry.Message);

        GameContent.Launch(world);
        // Checked before any time runs, since play may change the value again. It looks for a
        // fragment because record keys hold a whole JSON text: with survivor 1 moved to building
        // 2, RecordNPC must contain "key":1,"houseKey":0, after the launch.
        Assert.Contains(mended, store.Values[key].ToString());
        // Other warnings may stand beside the expected one, as one damage can set off several:
        // moving survivor 1 to building 2 takes the work away and also empties the role of hero
        // 大力士, and two rows each look for one of these.
        Assert.Contains(warnings, line => line.StartsWith(SaveMend.WarningStart + warning, StringComparison.Ordinal));

        world.Run(inPlay ? GameMinute : 5f, Session.Frame);
        if (inPlay)
            OpenTheScreens(world);
        // Mending must not count as a recovery of the save, and no exception may have reached the
        // journal by now.
        Assert.Equal((SaveRecovery.None, 0), (store.Recovery, world.Journal.ExceptionCount));
        Assert.Empty(invariants.Broken);
    }

    [Fact]
    public void Spending_past_what_is_held_leaves_a_debt_that_a_relaunch_keeps_and_play_does_not_deepen()
    {
        OldSaveTests.Restore(MidGame, _folder[SqliteSaveFile.FileName]);
        // Both are disposed at the end of this block, the world first and then the store, so the
        // session below reads the debt from the save and not from objects still in memory.
        using (var store = new PreferenceStore(new SqliteSaveFile(_folder.Path)))
        using (var world = new World(new WorldOptions { Assets = GameContent.Assets, Store = store }))
        {
            GameContent.Launch(world);
            // Runs a little past the late start delay, so that the balance is set after the
            // delayed part of the start.
            world.Run(GameManager.LateStartDelay + 1f, Session.Frame);
            GameEntry.Data.Diamond = 5;
            // Spending doesn't stop at zero: 5 - 10 leaves -5.
            GameEntry.Data.UseDiamond(10);
            Assert.Equal(-5, GameEntry.Data.Diamond);
        }

        using var session = new Session(seed: 1, _folder.Path);
        session.World.Run(10f, Session.Frame);
        // Still exactly -5: the relaunch didn't raise the debt to zero, and play took nothing
        // more.
        Assert.Equal(-5, GameEntry.Data.Diamond);
        Assert.Empty(session.BrokenInvariants);
    }

    [Fact]
    public void A_survivor_saved_with_a_look_that_no_model_has_gets_one_of_the_looks()
    {
        OldSaveTests.Restore(MidGame, _folder[SqliteSaveFile.FileName]);
        Query("UPDATE entries SET value = 'Nobody' WHERE key = '46NormalNpcName'");
        List<LogEntry> log = [];
        using var store = new PreferenceStore(new SqliteSaveFile(_folder.Path));
        using var world = new World(new WorldOptions { Assets = GameContent.Assets, Store = store });
        world.Journal.Written += log.Add;

        GameContent.Launch(world);
        world.Run(10f, Session.Frame);

        // Only the prefix is checked, which leaves open which of the looks the survivor gets.
        Assert.StartsWith("Plain_", store.Values["46NormalNpcName"].ToString(), StringComparison.Ordinal);
        Assert.Contains(log, entry => entry.Message == SaveMend.WarningStart + "Survivor 46 was saved with the look Nobody, which no survivor has, so they get another.");
        // The replacement is reported without an error entry, and the run with the new look must
        // not log one either.
        Assert.DoesNotContain(log, entry => entry.IsError);
    }

    /// <summary>Opens what reads the mended values: the battle, which is fought, each hero's panels, and what a tap on each building opens.</summary>
    private static void OpenTheScreens(World world)
    {
        // The fight gets some game time before the pop-ups close, so that the mended line-up and
        // level are used and not just shown.
        GameEntry.UI.OpenUI<UIFight>(UILevel.PopUI, new UIFightData())!.BtnFight.Click();
        world.Run(5f, Session.Frame);
        GameEntry.UI.CloseAllPopUI();

        // ToArray takes a copy, so the loop doesn't depend on the panel's own collection while
        // clicks and frames run between tiles.
        foreach (UIHeroItem tile in GameEntry.UI.OpenUI<UIHero>()!.Items.ToArray())
        {
            tile.OnClick();
            // The click has opened the info panel, so it is fetched here. Of its two rank buttons
            // the active one is clicked, which covers heroes in either state.
            UIHeroInfo info = GameEntry.UI.GetUI<UIHeroInfo>()!;
            (info.BtnRank.ActiveInScene ? info.BtnRank : info.BtnRankGray).Click();
            // One frame lets the opened panels update; an exception logged there raises the count
            // that the calling test checks.
            world.Run(Session.Frame, Session.Frame);
            GameEntry.UI.CloseUI<UIHeroUpgrade>();
            GameEntry.UI.CloseUI(info);
        }
        GameEntry.UI.CloseUI<UIHero>();

        foreach (BuildBase building in GameEntry.Build.GetAllBuilds(true))
        {
            // Pop-ups are closed after each building, so the next panel doesn't open on top of an
            // earlier one.
            building.OpenPanel();
            world.Run(Session.Frame, Session.Frame);
            GameEntry.UI.CloseAllPopUI();
        }
    }

    private void Query(string sql)
    {
        // Without pooling, disposing the connection closes the file, so no idle handle stays on it
        // when the store opens it or the folder is deleted.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _folder[SqliteSaveFile.FileName], Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        // The number of changed rows isn't looked at; that the damage landed shows in the warning
        // that the calling test expects.
        command.ExecuteNonQuery();
    }
}
