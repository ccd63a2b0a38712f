using Microsoft.Data.Sqlite;
using Quenmar.Playtest;

namespace Quenmar.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const string MidGame = "MidGame-1.0.sql";
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_save_with_an_entry_that_no_longer_parses_gives_way_to_the_backup_which_is_kept_until_a_launch_reaches_the_main_screen()
    {
        OldSaveTests.Restore(MidGame, _folder[SqliteSaveFile.FileName]);
        Play(_ => { });
        Change(SqliteSaveFile.FileName, UserData.RecordBuild, "replace(value, '\"rotateIndex\"', '\"rotateIn9999')");

        Play(session =>
        {
            Assert.Equal(SaveRecovery.RestoredBackup, session.World.Store.Recovery);
            Assert.Equal(32, GameEntry.Build.GetAllBuilds(true).Count);
            Assert.Equal("Save_" + SaveRecovery.RestoredBackup, GameEntry.Tips.LastKey);
        });
        Assert.Contains("rotateIn9999", Saved(SqliteSaveFile.FileName + ".damaged-1", UserData.RecordBuild));
        Assert.DoesNotContain("rotateIn9999", Saved(SqliteSaveFile.BackupName, UserData.RecordBuild));
        Play(session => Assert.Equal(SaveRecovery.None, session.World.Store.Recovery));
    }

    [Fact]
    public void A_launch_that_fails_before_the_main_screen_leaves_the_backup_as_it_was()
    {
        OldSaveTests.Restore(MidGame, _folder[SqliteSaveFile.FileName]);
        Play(_ => { });
        string backup = Saved(SqliteSaveFile.BackupName, UserData.RecordBuild);
        // Sound text, but a kind of building that the tables don't have.
        Change(SqliteSaveFile.FileName, UserData.RecordBuild, "replace(value, '\"b_ID\":1,', '\"b_ID\":99,')");

        Assert.Throws<InvalidOperationException>(() => new Session(seed: 1, _folder.Path));
        Assert.Equal(backup, Saved(SqliteSaveFile.BackupName, UserData.RecordBuild));
    }

    [Theory]
    [InlineData(UserData.RecordBuild, "{\"records\":[{\"key\":1,\"rotateIn9999:0}]}")]
    [InlineData(UserData.RecordNPC, "{\"records\":[{\"key\":\"one\"}]}")]
    [InlineData("RecordHero主厨", "{\"records\":[1,2")]
    [InlineData("RecordHeroFire", "[]")]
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
        Assert.Null(GameDataManager.FindUnreadable(store.Values));

        store.SetString(key, text);
        Assert.Equal(key, GameDataManager.FindUnreadable(store.Values));
    }

    private IReadOnlyDictionary<string, StoredValue> SavedValues()
    {
        OldSaveTests.Restore(MidGame, _folder[SqliteSaveFile.FileName]);
        using var file = new SqliteSaveFile(_folder.Path);
        return file.ReadAll();
    }

    /// <summary>Launches the game on the save as far as the main screen, and plays on for a moment.</summary>
    private void Play(Action<Session> check)
    {
        using var session = new Session(seed: 1, _folder.Path);
        session.World.Run(2f, Session.Frame);
        check(session);
    }

    private void Change(string file, string key, string newValue) =>
        Query(file, $"UPDATE entries SET value = {newValue} WHERE key = '{key}'");

    private string Saved(string file, string key) => (string)Query(file, $"SELECT value FROM entries WHERE key = '{key}'")!;

    private object? Query(string file, string sql)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _folder[file], Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
