/*
 * Damages a mid-game SQLite save in a temporary folder, launches the game on it and checks whether
 * the backup takes over, the bad value is mended or the save is left alone. A typical case runs
 * RestoreWithBackup, then Change or Query to do the damage, then Play, whose callback inspects the
 * running session. The table DamagedSaves feeds two theories, split by whether a whole colony is
 * left. Later tests cover when a save may become the backup and which texts are read before a save
 * is trusted. Sessions share the static GameEntry and the folder, so one must be disposed before
 * the next starts.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quenmar.Content;
using Quenmar.Playtest;

namespace Quenmar.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const string MidGame = "MidGame-1.0.sql";

    /// <summary>The damage that deletes the key.</summary>
    private const string Deleted = "DELETE";
    /// <summary>
    /// The test class is built anew for each case, so no save, backup or file set aside carries
    /// over to another one.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Damaged saves of the fixture colony: what is wrong, the key damaged, the SQL expression that damages it, and
    /// whether the colony it leaves is no whole one, so that the backup must serve, or one that can be mended.
    /// </summary>
    private static readonly (string Fault, string Key, string Damage, bool NoWholeColony)[] DamagedSaves =
    [
        ("an entry that no longer parses", UserData.RecordBuild, "replace(value, '\"rotateIndex\"', '\"rotateIn9999')", true),
        ("no buildings at all", UserData.RecordBuild, "'{\"records\":[]}'", true),
        ("a building of a kind that doesn't exist", UserData.RecordBuild, "replace(value, '\"b_ID\":1,', '\"b_ID\":99,')", true),
        ("two buildings under one house id", UserData.RecordBuild, "replace(value, '\"key\":3,', '\"key\":4,')", true),
        ("a building without a house id", UserData.RecordBuild, "replace(value, '\"key\":3,', '\"key\":0,')", true),
        ("no train", UserData.RecordBuild, "replace(value, '\"b_ID\":2,', '\"b_ID\":3,')", true),
        ("bonfires in the tents' places", UserData.RecordBuild, "replace(value, '\"b_ID\":3,', '\"b_ID\":1,')", true),
        ("a bonfire far off the map", UserData.RecordBuild, "replace(value, '\"cellPos\":{\"x\":14,', '\"cellPos\":{\"x\":1e30,')", true),
        ("the beginner guide saved as unfinished", UserData.BeginnerFinishGuidance, "0", true),
        ("no mark that the beginner guide is finished", UserData.BeginnerFinishGuidance, Deleted, true),
        ("no survivors, though the beds and heroes name them", UserData.RecordNPC, "'{\"records\":[]}'", true),
        ("no survivor list", UserData.RecordNPC, Deleted, true),
        ("one survivor left of the colony's people", UserData.RecordNPC, "json_set(value, '$.records', json_array(json_extract(value, '$.records[0]')))", true),
        ("a survivor works at a building that doesn't stand", UserData.RecordNPC, "replace(value, '\"key\":1,\"houseKey\":1,', '\"key\":1,\"houseKey\":777,')", false),
        ("a survivor is saved in a bed that doesn't list them", UserData.RecordNPC, "replace(value, '\"key\":1,\"houseKey\":1,\"curPosition\":{\"x\":52,\"y\":0,\"z\":12.4},\"curID\":3,\"InteractionID\":12', '\"key\":1,\"houseKey\":1,\"curPosition\":{\"x\":52,\"y\":0,\"z\":12.4},\"curID\":3,\"InteractionID\":3')", false),
        ("a survivor is saved twice", UserData.RecordNPC, "replace(value, ']}', ',{\"key\":1,\"houseKey\":0,\"curPosition\":{\"x\":0,\"y\":0,\"z\":0},\"curID\":0,\"InteractionID\":0}]}')", false),
        ("a bed lists a survivor who doesn't exist", "RecordRoomNpc_Interaction3", "'{\"records\":[51,56,48,55,47,45,58,999]}'", false),
        ("a bed lists a survivor who stands outside", "RecordRoomNpc_Interaction3", "'{\"records\":[51,56,48,55,47,45,58,46]}'", false),
        ("a stock below zero", "Wood_Build6", "-500", false),
        ("wood delivered to a site below zero", "27Wood_BuildBuildUnlockCount", "-500", false),
        ("more work left on a building than its level has", "12UnlockHouseHp", "99999999", false),
        ("a building above the table's top level", "7CurLevel", "99", false),
        ("a finished building at level 0", "1CurLevel", "0", false),
        ("a building with levels that isn't marked finished", "12IsUnlock", "0", false),
        ("a kind's highest level above the table's top", "CurBuild火车", "99", false),
        ("money without end", UserData.Money, "'Infinity'", false),
        ("a night with more seconds left than a night has", UserData.CurTime, "99999", false),
        ("a police level above the monster table", UserData.PoliceLevel, "999", false),
        ("a bounty hunters' level below the first", UserData.CurHuntLevel, "-3", false),
        ("a task stage before the first", UserData.TaskStateID, "0", false),
        ("deaths counted for two causes only", UserData.RecordDie, "'{\"records\":[1,-2]}'", false),
        ("a hero above the table's top level", "CurLevel主厨", "999", false),
        ("a research above the table's top level", "CurLevel伐木能力", "999", false),
        ("a survivor's hunger that is no number", "CurHungerValue1", "NULL", false),
        ("a survivor's mood without end", "MoodValue1", "9e999", false),
        ("a next house id that is taken", UserData.BuildID, "5", false),
        ("a next survivor id that is taken", UserData.NPCID, "3", false),
        ("a building turned more than three quarters", UserData.RecordBuild, "replace(value, '\"key\":2,\"rotateIndex\":0', '\"key\":2,\"rotateIndex\":7')", false),
    ];

    /// <summary>
    /// Public and static because MemberData needs it so, while the table itself stays private.
    /// </summary>
    public static TheoryData<string, string, string> SavesWithoutAWholeColony => Rows(noWholeColony: true);

    public static TheoryData<string, string, string> SavesToMend => Rows(noWholeColony: false);

    /// <summary>
    /// Splits the table by its last column and drops that column, since the theory that receives a
    /// row already implies it. A new row in the table therefore reaches the right theory by its
    /// flag alone.
    /// </summary>
    private static TheoryData<string, string, string> Rows(bool noWholeColony)
    {
        TheoryData<string, string, string> rows = [];
        foreach ((string fault, string key, string damage, _) in DamagedSaves.Where(save => save.NoWholeColony == noWholeColony))
            rows.Add(fault, key, damage);
        return rows;
    }

    [Theory]
    [MemberData(nameof(SavesWithoutAWholeColony))]
    public void A_save_that_makes_no_whole_colony_gives_way_to_the_backup_and_the_next_launch_is_clean(string fault, string key, string damage)
    {
        // The fault only labels the case in the test list.
        _ = fault;
        Damage(key, damage);

        Play(session =>
        {
            Assert.Equal(SaveRecovery.RestoredBackup, session.World.Store.Recovery);
            // The enum's name is part of the text key, here Save_RestoredBackup, so renaming the
            // member also changes which text the player is shown.
            Assert.Equal("Save_" + SaveRecovery.RestoredBackup, GameEntry.Tips.LastKey);
            AssertWholeColony(session);
        });
        // The file kept aside is the damaged one: damaging it once more changes nothing.
        string aside = SqliteSaveFile.FileName + ".damaged-1";
        // The SELECT works out the damage from the stored value without writing it. Where the
        // damage turned "key":3 into "key":4, a second replace finds no 3 and returns the same
        // text. A deleted key has no row and reads as empty text.
        Assert.Equal(Saved(aside, key), damage == Deleted ? "" : Convert.ToString(Query(aside, $"SELECT {damage} FROM entries WHERE key = '{key}'"), CultureInfo.InvariantCulture));
        // The first launch must have left a sound save in place, so the second has nothing to
        // recover.
        Play(session => Assert.Equal(SaveRecovery.None, session.World.Store.Recovery));
    }

    [Theory]
    [MemberData(nameof(SavesToMend))]
    public void A_bad_value_in_a_whole_colony_is_mended_and_the_colony_plays_on(string fault, string key, string damage)
    {
        _ = fault;
        Damage(key, damage);
        // Read back from the file, because the damage is an SQL expression and only the database
        // knows the value it makes.
        string bad = Saved(SqliteSaveFile.FileName, key);

        Play(session =>
        {
            // The test asks only that the bad value is gone, not what replaced it; that the result
            // fits the colony is left to AssertWholeColony.
            Assert.NotEqual(bad, session.World.Store.Values[key].ToString());
            // A backup is at hand, yet it must stay unused: restoring it would cost the player
            // progress over a single bad value.
            Assert.Equal(SaveRecovery.None, session.World.Store.Recovery);
            Assert.Equal(0, session.Exceptions);
            AssertWholeColony(session);
        });
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("damaged again after a launch that restored the backup died before it told the player")]
    public void A_lost_save_gives_way_to_the_backup_however_it_was_lost(string how)
    {
        RestoreWithBackup();
        switch (how)
        {
            case "deleted":
                // No save at all, with only the backup left in the folder.
                File.Delete(_folder[SqliteSaveFile.FileName]);
                break;
            case "emptied":
                // The file and its table remain, but without a single row.
                Query(SqliteSaveFile.FileName, "DELETE FROM entries");
                break;
            default:
                Change(SqliteSaveFile.FileName, UserData.RecordBuild, "replace(value, '\"b_ID\":1,', '\"b_ID\":99,')");
                // The launch dies once it has put the backup in the save's place, and before its main screen.
                using (var died = new PreferenceStore(new SqliteSaveFile(_folder.Path)))
                    died.SetAside();
                // The save is now the restored backup and sound again, so the same damage takes
                // hold a second time. The launch below can recover only if the first recovery left
                // the backup in place.
                Change(SqliteSaveFile.FileName, UserData.RecordBuild, "replace(value, '\"b_ID\":1,', '\"b_ID\":99,')");
                break;
        }

        Play(session =>
        {
            Assert.Equal("Save_" + SaveRecovery.RestoredBackup, GameEntry.Tips.LastKey);
            AssertWholeColony(session);
        });
    }

    /// <summary>
    /// Here everything that refers to the lost part goes with it, so no dangling reference gives
    /// the loss away as it does in the rows of DamagedSaves. The save looks consistent and must
    /// still be recognised as incomplete.
    /// </summary>
    [Theory]
    [InlineData("the survivors, with every list that names them", "key = 'RecordNPC' OR key LIKE 'RecordRoomNpc%' OR key LIKE 'RecordHero%'")]
    [InlineData("the buildings, with the mark that a late start built them", "key IN ('RecordBuild', 'FirstInitGame')")]
    public void A_save_that_lost_a_part_of_its_colony_with_all_that_points_to_it_gives_way_to_the_backup(string lost, string keys)
    {
        _ = lost;
        RestoreWithBackup();
        Query(SqliteSaveFile.FileName, "DELETE FROM entries WHERE " + keys);

        Play(session =>
        {
            Assert.Equal(SaveRecovery.RestoredBackup, session.World.Store.Recovery);
            AssertWholeColony(session);
        });
    }

    /// <summary>
    /// The same damage to the guide's mark makes the backup take over in DamagedSaves. Here no
    /// backup is copied, so the colony in the save is the only one there is, and it must not be
    /// thrown away for want of a mark.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData(Deleted)]
    public void A_colony_that_lost_only_the_mark_of_its_guide_s_end_keeps_its_colony_when_no_backup_holds_one(string damage)
    {
        // Restores the save alone; RestoreWithBackup would add the backup that this case has to do
        // without.
        OldSaveTests.Restore(MidGame, _folder[SqliteSaveFile.FileName]);
        Change(SqliteSaveFile.FileName, UserData.BeginnerFinishGuidance, damage);

        Play(session =>
        {
            Assert.Equal(SaveRecovery.None, session.World.Store.Recovery);
            Assert.Equal(0, session.Exceptions);
            AssertWholeColony(session);
        });
    }

    /// <summary>
    /// Both cases must end with a backup whose guide mark is 1, for opposite reasons. The colony
    /// keeps its old backup because the save that lost the mark may not replace it, while the new
    /// game must have had a fresh backup made after its guide ended.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_colony_s_backup_never_gives_way_to_a_new_game_and_a_first_game_is_backed_up_once_its_beginner_guide_is_over(bool colony)
    {
        if (colony)
            RestoreWithBackup();

        // The colony loses its mark in play before it is trusted; the new game finishes its guide after its first backup.
        using var session = new Session(seed: 1, _folder.Path);
        // Half a trial is too short for the colony's save to be copied; a whole one plus 5 s gives
        // the new game time for its first backup.
        session.World.Run(colony ? SaveKeeper.TrialPlay / 2 : SaveKeeper.TrialPlay + 5f, Session.Frame);
        session.World.Store.SetInt(UserData.BeginnerFinishGuidance, colony ? 0 : 1);
        // Another full trial and 5 s more, so that a save changed just now has had its chance to
        // be copied.
        session.World.Run(SaveKeeper.TrialPlay + 5f, Session.Frame);

        // Convert copes with the mark whether the database returns it as a number or as text.
        Assert.Equal(1L, Convert.ToInt64(Query(SqliteSaveFile.BackupName, $"SELECT value FROM entries WHERE key = '{UserData.BeginnerFinishGuidance}'"),
            CultureInfo.InvariantCulture));
    }

    /// <summary>Puts the fixture colony and its backup in the folder, then damages one entry of the save with an SQL expression.</summary>
    private void Damage(string key, string damage)
    {
        RestoreWithBackup();
        Change(SqliteSaveFile.FileName, key, damage);
    }

    /// <summary>The fixture colony, every building and survivor of it, playing with its records in agreement.</summary>
    private static void AssertWholeColony(Session session)
    {
        // The counts belong to the fixture and must be changed with it. They show that nothing was
        // dropped to bring the records into agreement.
        Assert.Equal(32, GameEntry.Build.GetAllBuilds(true).Count);
        Assert.Equal(63, RecordNPC.CurCount);
        Assert.Empty(session.BrokenInvariants);
    }

    [Fact]
    public void A_sound_colony_is_neither_set_aside_nor_mended()
    {
        RestoreWithBackup();
        List<string> warnings = [];
        // The world is built by hand and not through a Session, so that the listener is in place
        // before the launch, when saved values are read and mended.
        using (var store = new PreferenceStore(new SqliteSaveFile(_folder.Path)))
        using (var world = new World(new WorldOptions { Assets = GameContent.Assets, Store = store }))
        {
            world.Journal.Written += entry => warnings.Add(entry.Message);
            GameContent.Launch(world);
            // One second past the late start, so that the whole of the loading has been heard.
            world.Run(GameManager.LateStartDelay + 1f, Session.Frame);
            Assert.True(GameEntry.IsLoaded);
            Assert.Equal(SaveRecovery.None, store.Recovery);
        }

        // Other warnings are allowed; only those that begin the way a mend does count against the
        // save.
        Assert.DoesNotContain(warnings, warning => warning.StartsWith(SaveMend.WarningStart, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_save_becomes_the_backup_only_after_half_a_minute_of_play_without_an_exception(bool faultInPlay)
    {
        RestoreWithBackup();
        // The probe is put in the save alone, so finding it in the backup proves that the save was
        // copied over it.
        Query(SqliteSaveFile.FileName, "INSERT INTO entries VALUES ('probe', 0, 1)");
        bool faulted = false;

        using var session = new Session(seed: 1, _folder.Path);
        session.World.Run(SaveKeeper.TrialPlay / 2, Session.Frame);
        // The hook throws on its first frame only. Building the exception's message sets faulted,
        // so on later frames the same hook does nothing.
        if (faultInPlay)
            session.World.On(FramePhase.Layout, () => _ = faulted ? 0 : throw new InvalidOperationException($"{faulted = true}"));
        // Up to here the play falls 5 s short of the trial: with a trial of 30 s, 15 s and 10 s
        // make 25.
        session.World.Run(SaveKeeper.TrialPlay / 2 - 5f, Session.Frame);
        Assert.Null(Query(SqliteSaveFile.BackupName, "SELECT value FROM entries WHERE key = 'probe'"));

        // Ten more seconds pass the end of the trial, 35 s in the example. With a fault at 15 s
        // only 20 s have gone by since, so no backup may exist yet.
        session.World.Run(10f, Session.Frame);
        // A missing row gives null, and SQLite returns whole numbers as long, hence 1L.
        Assert.Equal(faultInPlay ? null : 1L, Query(SqliteSaveFile.BackupName, "SELECT value FROM entries WHERE key = 'probe'"));
    }

    [Theory]
    [InlineData(UserData.RecordBuild, "{\"records\":[{\"key\":1,\"rotateIn9999:0}]}")]
    [InlineData(UserData.RecordNPC, "{\"records\":[{\"key\":\"one\"}]}")]
    [InlineData("RecordHero主厨", "{\"records\":[1,2")]
    [InlineData("RecordHeroFire", "[]")]
    [InlineData("RecordDefenseBox", "{\"records\":[{\"key\":1,\"type\":2,\"m_ID\":\"Level_1\"}]}")]
    [InlineData("RecordRoomNpc_Work12", "{\"records\":[null]}")]
    [InlineData("RecordRoomNpc_Interaction3", "{")]
    [InlineData(UserData.RecordDie, "{\"records\":\"six\"}")]
    [InlineData("BeforeDestroyedNpcs7", "{\"Items\":[1.5]}")]
    [InlineData(UserData.Language, "\"Klingon\"")]
    [InlineData(UserData.Diamond, "330,5")]
    [InlineData(UserData.GetOfflineTime, "yesterday")]
    [InlineData("LevelExeTime", "1e9")]
    public void Every_text_that_the_game_decodes_is_read_before_the_save_is_trusted(string key, string text)
    {
        var store = new PreferenceStore();
        foreach ((string name, StoredValue value) in SavedValues())
            store.Set(name, value);
        // The untouched colony has to read without complaint, otherwise the key found below might
        // not be the one changed here.
        Assert.Null(GameDataManager.FindUnreadable(store.Values));

        // Some of the texts are sound JSON and still unreadable to the game: "[]" parses, but it
        // is not an object with records.
        store.SetString(key, text);
        // The answer is the name of the offending key, so each case also proves that the right
        // entry was found.
        Assert.Equal(key, GameDataManager.FindUnreadable(store.Values));
    }

    /// <summary>A colony after its guides, and the same colony as the backup of an earlier launch.</summary>
    private void RestoreWithBackup()
    {
        OldSaveTests.Restore(MidGame, _folder[SqliteSaveFile.FileName]);
        // File.Copy refuses to overwrite, so this may run only once in a folder.
        File.Copy(_folder[SqliteSaveFile.FileName], _folder[SqliteSaveFile.BackupName]);
    }

    /// <summary>
    /// Takes the values from a real save and closes the file before they are used, so the changes
    /// that follow happen in a store of their own.
    /// </summary>
    private IReadOnlyDictionary<string, StoredValue> SavedValues()
    {
        OldSaveTests.Restore(MidGame, _folder[SqliteSaveFile.FileName]);
        using var file = new SqliteSaveFile(_folder.Path);
        return file.ReadAll();
    }

    /// <summary>Launches the game on the save as far as the main screen, and plays on for a few seconds.</summary>
    private void Play(Action<Session> check, float seconds = 5f)
    {
        // The session ends when the method returns, even if the check fails, which frees the
        // folder for the next launch. The check has to run before that, as it looks at the live
        // game.
        using var session = new Session(seed: 1, _folder.Path);
        session.World.Run(seconds, Session.Frame);
        check(session);
    }

    /// <summary>Gives a key a new value, made from its old one, or deletes it; a key that the save lacks starts as an empty text.</summary>
    private void Change(string file, string key, string newValue)
    {
        // The word DELETE is a marker here and is caught before it could be taken for an SQL
        // expression.
        if (newValue == Deleted)
        {
            Query(file, $"DELETE FROM entries WHERE key = '{key}'");
            return;
        }
        // An UPDATE changes nothing where there is no row, so a key that the save lacks is
        // inserted first. A key that exists keeps its value and its kind.
        Query(file, $"INSERT OR IGNORE INTO entries VALUES ('{key}', {(int)StoredKind.Text}, '')");
        // The new value goes in as raw SQL and may refer to the old one as value. A bare 99 is
        // stored as a number, while a text needs its own quotes, as in 'Infinity'. SQL's replace
        // returns the text unchanged if the pattern isn't in it, so the patterns must match the
        // fixture's JSON to the letter.
        Query(file, $"UPDATE entries SET value = {newValue} WHERE key = '{key}'");
    }

    /// <summary>
    /// A missing row and a NULL both come back as empty text, and numbers are written the same way
    /// under any system culture.
    /// </summary>
    private string Saved(string file, string key) =>
        Convert.ToString(Query(file, $"SELECT value FROM entries WHERE key = '{key}'"), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Returns the first column of the first row, or null if the statement yields no row, as a
    /// DELETE or an UPDATE does.
    /// </summary>
    private object? Query(string file, string sql)
    {
        // Without pooling, disposing the connection really closes the file, which the tests then
        // copy, delete or hand to the game.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _folder[file], Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
