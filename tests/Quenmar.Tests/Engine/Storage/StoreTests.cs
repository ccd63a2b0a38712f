/*
 * Checks the preference store on real SQLite files in a temporary folder: what survives a
 * reopening, how a damaged, missing or misplaced save gives way to the backup, and how failures
 * are worded. Most tests run as a series of calls to Launch, each of which opens the store, backs
 * it up, plays and closes it, so the backup is one launch behind the save. Tests that need the
 * backup left alone, or a recovery left untold, open a PreferenceStore themselves. FlakyFile
 * replaces the disk where writes have to fail on demand.
 */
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
            // The quote and the dashes would break an SQL statement that had the key pasted into
            // it, and 007 would lose its zeros if it were stored as a number.
            store.SetString("篝火'; --", "007");
            store.SetInt("gone", 1);
            // Writes the entry first, so that the deletion has to remove it from the file and not
            // merely cancel a waiting change.
            store.Commit();
            store.DeleteKey("gone");
        });
        Launch(store =>
        {
            Assert.Equal((int.MinValue, 0.1f, "007"), (store.GetInt("int"), store.GetFloat("float"), store.GetString("篝火'; --")));
            // A key read as another type gives the caller's default and not a converted value.
            Assert.Equal(5, store.GetInt("float", 5));
            Assert.False(store.HasKey("gone"));
        });
    }

    [Fact]
    public void A_second_copy_and_an_unwritable_folder_are_refused_in_a_sentence()
    {
        // The second file is opened inside Launch, while the first store still holds the folder.
        Launch(_ => Assert.Contains("in use", Assert.Throws<SaveFolderException>(() => new SqliteSaveFile(_folder.Path)).Message));
        // The launch above left a regular file here, and no folder can be made beneath a file.
        string belowAFile = Path.Combine(_folder[SqliteSaveFile.FileName], "saves");
        Assert.Contains("cannot be written", Assert.Throws<SaveFolderException>(() => new SqliteSaveFile(belowAFile)).Message);
    }

    // Writing to the system's full device fails as writing to a full disk does.
    [Fact]
    public void A_full_disk_is_named_as_such()
    {
        File.CreateSymbolicLink(_folder[SqliteSaveFile.FileName], "/dev/full");
        Assert.Equal($"The disk that holds the save folder {_folder.Path} is full.",
            Assert.Throws<SaveFolderException>(() => new SqliteSaveFile(_folder.Path)).Message);
    }

    [Fact]
    public void A_disk_too_full_for_the_backup_s_copy_leaves_the_damaged_save_where_it_was()
    {
        Launch(store => store.SetInt("day", 1));
        // Launch copies the save before it plays, so this empty launch is what puts day 1 into the
        // backup.
        Launch(_ => { });
        File.WriteAllText(_folder[SqliteSaveFile.FileName], "torn");
        // The backup is restored by way of a file of this name, so the link makes that copy alone
        // run out of space.
        File.CreateSymbolicLink(_folder[SqliteSaveFile.FileName + ".restoring"], "/dev/full");

        Assert.Contains("is full", Assert.Throws<SaveFolderException>(() => new SqliteSaveFile(_folder.Path)).Message);
        Assert.Equal("torn", File.ReadAllText(_folder[SqliteSaveFile.FileName]));
        // The copy has to succeed before the torn save is moved; otherwise a full disk would leave
        // no save in its place.
        Assert.False(Path.Exists(_folder[SqliteSaveFile.FileName + ".damaged-1"]));

        Launch(store => Assert.Equal((SaveRecovery.RestoredBackup, 1), (store.Recovery, store.GetInt("day"))));
    }

    [Fact]
    public void A_folder_in_the_save_s_place_is_named_and_kept_aside_for_the_backup()
    {
        // There is no backup yet, so the folder is refused. Further down the same situation with a
        // backup is recovered from.
        Directory.CreateDirectory(_folder[SqliteSaveFile.FileName]);
        Assert.Contains("a folder at", Assert.Throws<SaveFolderException>(() => new SqliteSaveFile(_folder.Path)).Message);

        Directory.Delete(_folder[SqliteSaveFile.FileName]);
        Launch(store => store.SetInt("day", 1));
        Launch(_ => { });
        File.Delete(_folder[SqliteSaveFile.FileName]);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(_folder[SqliteSaveFile.FileName]).FullName, "note"), "mine");

        Launch(store => Assert.Equal((SaveRecovery.FolderSetAside, 1), (store.Recovery, store.GetInt("day"))));
        // The folder is moved whole, with the player's file still in it.
        Assert.Equal("mine", File.ReadAllText(_folder[SqliteSaveFile.FileName + ".damaged-1/note"]));
    }

    [Theory]
    [InlineData("not a database at all, however long one looks at it", true, SaveRecovery.RestoredBackup, 1)]
    [InlineData("", true, SaveRecovery.RestoredBackup, 1)]
    [InlineData("not a database at all, however long one looks at it", false, SaveRecovery.StartedAfresh, 0)]
    public void A_damaged_save_is_kept_aside_and_the_backup_used(string damage, bool backupIsSound, SaveRecovery recovery, int day)
    {
        Launch(store => store.SetInt("day", 1));
        // Backs up day 1 before it writes day 2, so reading 1 afterwards proves that the value
        // came from the backup.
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
        // Without pooling the connection lets go of the file when disposed, so the next launch can
        // open it.
        using (var file = new SqliteConnection($"Data Source={_folder[SqliteSaveFile.FileName]};Pooling=False"))
        {
            file.Open();
            using SqliteCommand insert = file.CreateCommand();
            // The file remains a valid database and day 2 is still in it, but one row has no
            // value. That alone must condemn the whole save, so day reads 1.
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
        // Long enough for several attempts, yet the journal must hold a single error and not one
        // for each.
        world.Run(3f);
        Assert.True(world.Store.IsFailing);
        Assert.Single(world.Journal.Errors);

        file.IsFull = false;
        world.Run(1f);
        Assert.False(world.Store.IsFailing);
        // The change waited in the store through the failures and was then written exactly once.
        Assert.Equal(["wood"], file.Written);
    }

    [Fact]
    public void A_save_set_aside_gives_way_to_the_backup_and_then_to_a_new_save_with_the_backup_kept_aside_too()
    {
        Launch(store => store.SetInt("day", 1));
        Launch(_ => { });
        // Opened without Launch, which would renew the backup: the save now holds day 2 and the
        // backup still day 1.
        using (var store = new PreferenceStore(new SqliteSaveFile(_folder.Path)))
            store.SetInt("day", 2);

        using (var store = new PreferenceStore(new SqliteSaveFile(_folder.Path)))
        {
            store.SetInt("night", 1);
            // The first call moves the save with day 2 to damaged-1 and restores day 1, dropping
            // the unsaved night. The second moves that restored copy to damaged-2 and the backup
            // to its own damaged name, which leaves an empty store.
            store.SetAside();
            Assert.Equal((SaveRecovery.RestoredBackup, 1, false), (store.Recovery, store.GetInt("day"), store.HasKey("night")));
            store.SetAside();
            Assert.Equal((SaveRecovery.StartedAfresh, 0), (store.Recovery, store.GetInt("day")));
            store.SetInt("day", 3);
        }

        // The backup is no more, since its copy failed: no later launch tries it again.
        Assert.Equal([2, 1, 1, 3], Saved(".damaged-1", ".damaged-2", ".backup.damaged-1", ""));
        Assert.False(File.Exists(_folder[SqliteSaveFile.BackupName]));
    }

    [Fact]
    public void Play_moves_the_changes_into_the_main_file_each_minute_and_on_losing_the_focus_so_a_lost_journal_costs_little()
    {
        using var store = new PreferenceStore(new SqliteSaveFile(_folder.Path));
        using var world = new World(new WorldOptions { Store = store });
        store.SetInt("day", 1);
        world.Run(2f);
        // The change has been written by now, but only to the journal, so a copy of the main file
        // alone knows nothing of it.
        Assert.Equal(0, WithoutJournal());

        // Takes play past the first minute, when the journal is moved into the main file.
        world.Run(60f);
        Assert.Equal(1, WithoutJournal());

        store.SetInt("day", 2);
        world.Run(2f);
        // Moves day 2 across at once, where waiting would take up to another minute.
        store.Flush();
        Assert.Equal(2, WithoutJournal());
    }

    [Fact]
    public void A_recovery_is_told_by_every_launch_until_one_has_told_the_player()
    {
        DieAfterRestoringTheBackup();

        // The save is sound by now, so the recovery reported here was remembered from the launch
        // that died. Launch then calls RecoveryTold, which is why the next one reports None.
        Launch(store => Assert.Equal((SaveRecovery.RestoredBackup, 1), (store.Recovery, store.GetInt("day"))));
        Launch(store => Assert.Equal(SaveRecovery.None, store.Recovery));
    }

    [Theory]
    [InlineData(false, SaveRecovery.RestoredBackup, 1)]
    [InlineData(true, SaveRecovery.None, 0)]
    public void A_missing_save_is_restored_from_the_backup_and_without_one_is_a_new_game(bool backupDeleted, SaveRecovery recovery, int day)
    {
        Launch(store => store.SetInt("day", 1));
        Launch(store =>
        {
            // Launch has already made the backup by the time this runs, so deleting it here leaves
            // none.
            if (backupDeleted)
                store.DeleteBackup();
        });
        File.Delete(_folder[SqliteSaveFile.FileName]);

        Launch(store => Assert.Equal((recovery, day), (store.Recovery, store.GetInt("day"))));
    }

    [Fact]
    public void A_launch_that_died_before_telling_of_a_restore_leaves_the_backup_to_be_tried_again()
    {
        DieAfterRestoringTheBackup();
        // The launch that died neither renewed nor dropped the backup, so day 1 can be restored a
        // second time.
        File.WriteAllText(_folder[SqliteSaveFile.FileName], "torn again");

        Launch(store => Assert.Equal((SaveRecovery.RestoredBackup, 1), (store.Recovery, store.GetInt("day"))));
    }

    [Fact]
    public void The_backup_is_read_without_being_changed_and_is_null_when_there_is_none_or_it_is_torn()
    {
        // Opened without Launch, whose KeepAsBackup would make the backup that has to be absent
        // here.
        using (var first = new PreferenceStore(new SqliteSaveFile(_folder.Path)))
        {
            Assert.Null(first.ReadBackup());
            first.SetInt("day", 1);
        }
        Launch(_ => { });
        // Compared byte for byte after the read, since merely opening a database can alter its
        // file.
        byte[] backup = File.ReadAllBytes(_folder[SqliteSaveFile.BackupName]);
        using (var store = new PreferenceStore(new SqliteSaveFile(_folder.Path)))
            Assert.Equal(1, store.ReadBackup()?["day"].Number);
        Assert.Equal(backup, File.ReadAllBytes(_folder[SqliteSaveFile.BackupName]));

        File.WriteAllText(_folder[SqliteSaveFile.BackupName], "torn");
        using (var store = new PreferenceStore(new SqliteSaveFile(_folder.Path)))
            Assert.Null(store.ReadBackup());
    }

    /// <summary>The day as the main file holds it alone, as a copy without its journal would.</summary>
    private int WithoutJournal()
    {
        using var elsewhere = new TempFolder();
        // Copies the main file while the store is still open and leaves the journal behind.
        File.Copy(_folder[SqliteSaveFile.FileName], elsewhere[SqliteSaveFile.FileName]);
        using var file = new SqliteSaveFile(elsewhere.Path);
        return file.ReadAll().TryGetValue("day", out StoredValue day) ? (int)day.Number : 0;
    }

    /// <summary>
    /// Reads the day from each named file, in the order given. An empty suffix means the save
    /// itself, and .backup.damaged-1 becomes the backup's name followed by .damaged-1.
    /// </summary>
    private int[] Saved(params string[] suffixes) =>
    [
        .. suffixes.Select(suffix =>
        {
            string name = suffix.StartsWith(".backup", StringComparison.Ordinal)
                ? SqliteSaveFile.BackupName + suffix[".backup".Length..]
                : SqliteSaveFile.FileName + suffix;
            using var file = new SqliteConnection($"Data Source={_folder[name]};Pooling=False");
            file.Open();
            using SqliteCommand select = file.CreateCommand();
            select.CommandText = "SELECT value FROM entries WHERE key = 'day'";
            // ExecuteScalar gives null when there is no such row, which counts as day 0.
            return Convert.ToInt32(select.ExecuteScalar() ?? 0);
        }),
    ];

    /// <summary>Opens the save as a launch does, and keeps it as the backup and tells of a recovery as a launch that played cleanly does.</summary>
    private void Launch(Action<PreferenceStore> play)
    {
        using var store = new PreferenceStore(new SqliteSaveFile(_folder.Path));
        // Must come before play: after launches that set 1 and then 2, the save holds 2 and the
        // backup 1.
        store.KeepAsBackup();
        play(store);
        // Not reached when play throws, so a recovery then stays untold.
        store.RecoveryTold();
    }

    /// <summary>A day saved and backed up, then the save torn, and a launch that restores the backup and dies before it tells the player.</summary>
    private void DieAfterRestoringTheBackup()
    {
        Launch(store => store.SetInt("day", 1));
        Launch(_ => { });
        File.WriteAllText(_folder[SqliteSaveFile.FileName], "torn");
        // Closed without RecoveryTold, which is all that dying means here.
        using var died = new PreferenceStore(new SqliteSaveFile(_folder.Path));
        Assert.Equal(SaveRecovery.RestoredBackup, died.Recovery);
    }

    /// <summary>
    /// A save file in memory that fails while IsFull is set. Members that its test has no use for
    /// throw, so an unexpected call shows itself.
    /// </summary>
    private sealed class FlakyFile : ISaveFile
    {
        public bool IsFull { get; set; }
        public List<string> Written { get; } = [];
        public SaveRecovery Recovery => SaveRecovery.None;

        public Dictionary<string, StoredValue> ReadAll() => [];

        /// <summary>
        /// The exception is thrown while the argument is being worked out, so a failed write adds
        /// nothing to Written.
        /// </summary>
        public void Write(IEnumerable<string> changed, IReadOnlyDictionary<string, StoredValue> values) =>
            Written.AddRange(IsFull ? throw new IOException("The disk is full.") : changed);

        public void SetAside() => throw new NotSupportedException();

        public void KeepAsBackup() => throw new NotSupportedException();

        public Dictionary<string, StoredValue>? ReadBackup() => throw new NotSupportedException();

        public void DeleteBackup() => throw new NotSupportedException();

        public void Checkpoint() { }

        public void RecoveryTold() => throw new NotSupportedException();

        /// <summary>
        /// Empties the record, so Written has to be checked before the world is disposed.
        /// </summary>
        public void Dispose() => Written.Clear();
    }
}
