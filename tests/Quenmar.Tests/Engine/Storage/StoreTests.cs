using Microsoft.Data.Sqlite;

namespace Quenmar.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_deletions_and_their_types_survive_reopening()
    {
        Launch(store =>
        {
            store.SetInt("int", int.MinValue);
            store.SetFloat("float", 0.1f);
            store.SetString("篝火'; --", "007");
            store.SetInt("gone", 1);
            store.Commit();
            store.DeleteKey("gone");
        });
        Launch(store =>
        {
            Assert.Equal((int.MinValue, 0.1f, "007"), (store.GetInt("int"), store.GetFloat("float"), store.GetString("篝火'; --")));
            Assert.Equal(5, store.GetInt("float", 5));
            Assert.False(store.HasKey("gone"));
        });
    }

    [Fact]
    public void A_second_copy_and_an_unwritable_folder_are_refused_in_a_sentence()
    {
        Launch(_ => Assert.Contains("in use", Assert.Throws<SaveFolderException>(() => new SqliteSaveFile(_folder.Path)).Message));
        string belowAFile = Path.Combine(_folder[SqliteSaveFile.FileName], "saves");
        Assert.Contains("cannot be written", Assert.Throws<SaveFolderException>(() => new SqliteSaveFile(belowAFile)).Message);
    }

    [Theory]
    [InlineData("not a database at all, however long one looks at it", true, SaveRecovery.RestoredBackup, 1)]
    [InlineData("", true, SaveRecovery.RestoredBackup, 1)]
    [InlineData("not a database at all, however long one looks at it", false, SaveRecovery.StartedAfresh, 0)]
    public void A_damaged_save_is_kept_aside_and_the_backup_used(string damage, bool backupIsSound, SaveRecovery recovery, int day)
    {
        Launch(store => store.SetInt("day", 1));
        Launch(store => store.SetInt("day", 2));
        File.WriteAllText(_folder[SqliteSaveFile.FileName], damage);
        if (!backupIsSound)
            File.WriteAllText(_folder[SqliteSaveFile.BackupName], damage);

        Launch(store => Assert.Equal((recovery, day), (store.Recovery, store.GetInt("day"))));
        Assert.Equal(damage, File.ReadAllText(_folder[SqliteSaveFile.FileName + ".damaged-1"]));
    }

    [Fact]
    public void A_save_whose_entries_cannot_be_read_is_kept_aside_and_the_backup_used()
    {
        Launch(store => store.SetInt("day", 1));
        Launch(store => store.SetInt("day", 2));
        using (var file = new SqliteConnection($"Data Source={_folder[SqliteSaveFile.FileName]};Pooling=False"))
        {
            file.Open();
            using SqliteCommand insert = file.CreateCommand();
            insert.CommandText = "INSERT INTO entries VALUES ('note', 2, NULL)";
            insert.ExecuteNonQuery();
        }

        Launch(store => Assert.Equal((SaveRecovery.RestoredBackup, 1), (store.Recovery, store.GetInt("day"))));
        Assert.True(File.Exists(_folder[SqliteSaveFile.FileName + ".damaged-1"]));
    }

    [Fact]
    public void A_change_is_written_within_a_second_and_kept_through_failed_writes()
    {
        var file = new FlakyFile { IsFull = true };
        using var world = new World(new WorldOptions { Store = new PreferenceStore(file) });
        world.Store.SetInt("wood", 3);
        world.Run(3f);
        Assert.True(world.Store.IsFailing);
        Assert.Single(world.Journal.Errors);

        file.IsFull = false;
        world.Run(1f);
        Assert.False(world.Store.IsFailing);
        Assert.Equal(["wood"], file.Written);
    }

    private void Launch(Action<PreferenceStore> play)
    {
        using var store = new PreferenceStore(new SqliteSaveFile(_folder.Path));
        play(store);
    }

    private sealed class FlakyFile : ISaveFile
    {
        public bool IsFull { get; set; }
        public List<string> Written { get; } = [];
        public SaveRecovery Recovery => SaveRecovery.None;

        public Dictionary<string, StoredValue> ReadAll() => [];

        public void Write(IEnumerable<string> changed, IReadOnlyDictionary<string, StoredValue> values) =>
            Written.AddRange(IsFull ? throw new IOException("The disk is full.") : changed);

        public void Dispose() => Written.Clear();
    }
}
