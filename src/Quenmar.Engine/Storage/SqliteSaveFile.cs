using Microsoft.Data.Sqlite;

namespace Quenmar.Engine;

/// <summary>The save as one SQLite table in a folder that only one process may use at a time.</summary>
public sealed class SqliteSaveFile : ISaveFile
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";

    /// <summary>Says what the last recovery did until a launch has told the player, even when the launch that made it died.</summary>
    public const string RecoveryNoteName = "save.recovered";
    private const int SqliteCorrupt = 11, SqliteNotADatabase = 26, SqliteGenericError = 1, SqliteFull = 13;

    // The codes of Linux and macOS, and the two of Windows, for a disk without room.
    private const int NoSpace = 28, WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    // Less room than this can't hold the journal that opening a save makes, whatever error the failure gave.
    private const long LeastRoom = 1 << 20;
    private static readonly string[] Companions = ["-wal", "-shm", ""];

    private readonly FileStream _lock;
    private readonly string _folder, _path, _backup, _note;
    private SqliteConnection _connection = null!;

    // Whether the save open now is this launch's copy of the backup, so that the backup shares whatever is wrong with it.
    private bool _restored;

    /// <exception cref="SaveFolderException">The folder is in use or cannot be written, or a folder stands where the save should be.</exception>
    public SqliteSaveFile(string folder)
    {
        _folder = folder;
        _path = Path.Combine(folder, FileName);
        _backup = Path.Combine(folder, BackupName);
        _note = Path.Combine(folder, RecoveryNoteName);
        _lock = Lock(folder);
        try
        {
            Recovery = UntoldRecovery();
            OpenOrRecover();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or SqliteException or SaveFolderException)
        {
            Dispose();
            throw cause as SaveFolderException ?? Refusal(folder, cause);
        }
    }

    public SaveRecovery Recovery { get; private set; }

    public Dictionary<string, StoredValue> ReadAll() => Read(_connection);

    public Dictionary<string, StoredValue>? ReadBackup()
    {
        if (!File.Exists(_backup))
            return null;
        using var backup = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = _backup, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        try
        {
            backup.Open();
            return Read(backup);
        }
        catch (Exception cause) when (cause is SqliteException or InvalidOperationException or InvalidCastException)
        {
            return null;
        }
    }

    public void Write(IEnumerable<string> changed, IReadOnlyDictionary<string, StoredValue> values)
    {
        try
        {
            using SqliteTransaction transaction = _connection.BeginTransaction();
            using SqliteCommand put = Command("REPLACE INTO entries VALUES ($key, $kind, $value)", "$key", "$kind", "$value");
            using SqliteCommand delete = Command("DELETE FROM entries WHERE key = $key", "$key");
            foreach (string key in changed)
            {
                SqliteCommand command = values.TryGetValue(key, out StoredValue value) ? put : delete;
                command.Parameters[0].Value = key;
                put.Parameters[1].Value = (int)value.Kind;
                put.Parameters[2].Value = value.Text ?? (double.IsNaN(value.Number) ? DBNull.Value : (object)value.Number);
                command.ExecuteNonQuery();
            }
            transaction.Commit();
        }
        catch (SqliteException cause)
        {
            throw new IOException(cause.Message, cause);
        }
    }

    public void SetAside()
    {
        try
        {
            Recover();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw Refusal(_folder, cause);
        }
    }

    // The new backup replaces the old only once it is whole. A disk too full for it must not keep the player out.
    public void KeepAsBackup()
    {
        string draft = _backup + ".new";
        try
        {
            File.Delete(draft);
            using SqliteCommand copy = Command("VACUUM INTO $path", "$path");
            copy.Parameters[0].Value = draft;
            copy.ExecuteNonQuery();
            File.Move(draft, _backup, overwrite: true);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or SqliteException)
        {
            File.Delete(draft);
        }
    }

    public void DeleteBackup()
    {
        try
        {
            File.Delete(_backup);
        }
        catch (UnauthorizedAccessException cause)
        {
            throw new IOException(cause.Message, cause);
        }
    }

    public void Checkpoint()
    {
        if (_connection.State != System.Data.ConnectionState.Open)
            return;
        try
        {
            using SqliteCommand checkpoint = Command("PRAGMA wal_checkpoint(TRUNCATE)");
            checkpoint.ExecuteNonQuery();
        }
        catch (SqliteException cause)
        {
            throw new IOException(cause.Message, cause);
        }
    }

    public void RecoveryTold()
    {
        try
        {
            File.Delete(_note);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // The next launch tells the player once more; nothing else is lost.
        }
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _lock.Dispose();
    }

    private static SaveFolderException Refusal(string folder, Exception cause) => IsDiskFull(folder, cause)
        ? new(SaveFolderException.DiskFull, folder, cause)
        : new(SaveFolderException.Unwritable, folder, cause);

    // SQLite names a full disk only when a write runs short; a journal that can't be made on one is a mere I/O error.
    private static bool IsDiskFull(string folder, Exception cause)
    {
        if (cause is SqliteException { SqliteErrorCode: SqliteFull } || cause.HResult is NoSpace or WindowsDiskFull or WindowsHandleDiskFull)
            return true;
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception probe) when (probe is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException cause) when (IsSharingViolation(cause))
        {
            throw new SaveFolderException(SaveFolderException.InUse, folder, cause);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Refusal(folder, cause);
        }
    }

    // The codes of Linux, macOS and Windows for a file that is locked.
    private static bool IsSharingViolation(IOException cause) => cause.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    private void OpenOrRecover()
    {
        if (TryOpen())
            return;
        // A folder is no save, but it may hold something of the player's: it is kept aside only when a backup takes its place.
        bool folder = Directory.Exists(_path);
        if (folder && !File.Exists(_backup))
            throw new SaveFolderException(SaveFolderException.FolderInTheWay, _path);
        Recover();
        if (folder && Recovery == SaveRecovery.RestoredBackup)
            Note(SaveRecovery.FolderSetAside);
    }

    // A backup that is there has never been found damaged, so it is always tried first. Once this launch's copy of it has
    // failed, the backup is kept aside with it, and the next failure gets a new save. The failed save is moved aside only
    // once the copy is whole, so that a disk too full for it leaves everything where it was.
    private void Recover()
    {
        if (_restored)
        {
            MoveAside(_backup);
            _restored = false;
        }
        if (File.Exists(_backup))
        {
            string draft = _path + ".restoring";
            try
            {
                File.Copy(_backup, draft, overwrite: true);
            }
            catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
            {
                File.Delete(draft);
                throw;
            }
            MoveAside(_path);
            File.Move(draft, _path);
            _restored = true;
            Note(SaveRecovery.RestoredBackup);
            if (TryOpen())
                return;
            MoveAside(_backup);
            _restored = false;
        }
        MoveAside(_path);
        Note(SaveRecovery.StartedAfresh);
        if (!TryOpen())
            throw new IOException("A new save could not be made.");
    }

    // The note is written before anything can go wrong in the launch that follows.
    private void Note(SaveRecovery recovery)
    {
        Recovery = recovery;
        File.WriteAllText(_note, recovery.ToString());
    }

    // The note only says what to tell the player: a launch that died before telling may have left it.
    private SaveRecovery UntoldRecovery()
    {
        try
        {
            return File.Exists(_note) && Enum.TryParse(File.ReadAllText(_note).Trim(), out SaveRecovery told) && Enum.IsDefined(told)
                ? told
                : SaveRecovery.None;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return SaveRecovery.None;
        }
    }

    private bool TryOpen()
    {
        // SQLite would take a file that was cut to nothing, or none at all, for a new database; beside a backup, neither is
        // a new game, but a save that was lost, or a launch that died while it put the backup in its place.
        if (Directory.Exists(_path) || new FileInfo(_path) is { Exists: false } or { Length: 0 } && File.Exists(_backup))
            return false;
        _connection = Connect(_path);
        try
        {
            _connection.Open();
            using SqliteCommand check = Command("PRAGMA quick_check");
            if (check.ExecuteScalar() is not "ok")
                return false;
            using SqliteCommand prepare = Command("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = FULL;
                CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;
                """);
            prepare.ExecuteNonQuery();
            ReadAll();
            return true;
        }
        catch (SqliteException cause) when (cause.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase or SqliteGenericError)
        {
            return false;
        }
        catch (Exception cause) when (cause is InvalidOperationException or InvalidCastException)
        {
            // A sound file whose entries can't be read, such as a text without a value, is as damaged as a torn one.
            return false;
        }
    }

    /// <summary>Keeps the save, or the backup, beside the others under a name that marks it as damaged.</summary>
    private void MoveAside(string path)
    {
        _connection?.Dispose();
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        foreach (string companion in Companions.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + companion, aside + companion);
    }

    private static Dictionary<string, StoredValue> Read(SqliteConnection connection)
    {
        Dictionary<string, StoredValue> values = [];
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM entries";
        using SqliteDataReader rows = select.ExecuteReader();
        while (rows.Read())
        {
            var kind = (StoredKind)rows.GetInt32(1);
            values[rows.GetString(0)] = kind == StoredKind.Text
                ? new StoredValue(kind, 0, rows.GetString(2))
                : new StoredValue(kind, rows.IsDBNull(2) ? double.NaN : rows.GetDouble(2));
        }
        return values;
    }

    private SqliteCommand Command(string sql, params string[] parameters)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (string name in parameters)
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        return command;
    }
}
