using System.Runtime.InteropServices;

namespace Quenmar.Engine;

/// <summary>
/// The saved state: a typed map in memory whose changes reach the file in one transaction between two frames.
/// A key read as another type than it holds gives the default. Without a file it lasts as long as the object.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private const float CommitDelay = 0.8f;

    // A journal that is lost, or a file copied without it, costs no more than this much play.
    private const float CheckpointInterval = 60f;
    private readonly ISaveFile? _file;
    private readonly HashSet<string> _changed = [];
    private readonly Dictionary<string, Func<string>> _unwritten = [];
    private Dictionary<string, StoredValue> _values;
    private Dictionary<string, StoredValue>? _beforeTrial;
    private float _unsavedFor, _uncheckpointedFor;

    public PreferenceStore(ISaveFile? file = null)
    {
        _file = file;
        _values = file?.ReadAll() ?? [];
    }

    /// <summary>Whether the last write failed. Its changes are kept, and tried again.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Whether the file was damaged at opening, and what stood in for it.</summary>
    public SaveRecovery Recovery => _file?.Recovery ?? SaveRecovery.None;

    public IReadOnlyDictionary<string, StoredValue> Values
    {
        get
        {
            WriteOutTexts();
            return _values;
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key) || IsUnwritten(key);

    /// <summary>Whether the key's text was left to <see cref="SetStringLater"/> and has not been asked for yet.</summary>
    public bool IsUnwritten(string key) => _unwritten.Count > 0 && _unwritten.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out StoredValue value) && value.Kind == StoredKind.Int ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        _values.TryGetValue(key, out StoredValue value) && value.Kind == StoredKind.Float ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "")
    {
        if (IsUnwritten(key))
            WriteOutTexts();
        return _values.TryGetValue(key, out StoredValue value) ? value.Text ?? fallback : fallback;
    }

    public void SetInt(string key, int value) => Set(key, new StoredValue(StoredKind.Int, value));

    public void SetFloat(string key, float value) => Set(key, new StoredValue(StoredKind.Float, value));

    public void SetString(string key, string value) => Set(key, new StoredValue(StoredKind.Text, 0, value));

    /// <summary>Sets a text that is costly to make and may change again soon. It is made when it is first read or saved.</summary>
    public void SetStringLater(string key, Func<string> write) => _unwritten[key] = write;

    public void Set(string key, StoredValue value)
    {
        _unwritten.Remove(key);
        ref StoredValue held = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out bool existed);
        if (existed && held == value)
            return;
        held = value;
        MarkChanged(key);
    }

    public void DeleteKey(string key)
    {
        _unwritten.Remove(key);
        if (_values.Remove(key))
            MarkChanged(key);
    }

    public void DeleteAll()
    {
        foreach (string key in _values.Keys)
            MarkChanged(key);
        _values.Clear();
        _unwritten.Clear();
    }

    /// <summary>Holds back every change from now on, until <see cref="KeepTrial"/> or <see cref="DropTrial"/>.</summary>
    public void BeginTrial()
    {
        DropTrial();
        Commit();
        _beforeTrial = new Dictionary<string, StoredValue>(_values);
    }

    public void KeepTrial() => _beforeTrial = null;

    /// <summary>Goes back to the values from before the trial, if one is open.</summary>
    public void DropTrial()
    {
        WriteOutTexts();
        (_values, _beforeTrial) = (_beforeTrial ?? _values, null);
    }

    /// <summary>Writes the changes now. Call it only between frames.</summary>
    public void Commit()
    {
        _unsavedFor = 0f;
        WriteOutTexts();
        if (_file is null || _changed.Count == 0 || _beforeTrial is not null)
            return;
        try
        {
            _file.Write(_changed, _values);
            _changed.Clear();
            IsFailing = false;
        }
        catch (IOException failure)
        {
            if (IsFailing)
                return;
            IsFailing = true;
            Log.Error("The game could not be saved: " + failure.Message);
        }
    }

    /// <summary>Writes the changes now and moves them into the main file. Call it only between frames.</summary>
    public void Flush()
    {
        Commit();
        Checkpoint();
    }

    /// <summary>Notes that the player has been told that the save was recovered.</summary>
    public void RecoveryTold() => _file?.RecoveryTold();

    /// <summary>
    /// Gives up the save, which holds an entry that can't be decoded, for the backup or a new save, and reads that instead.
    /// Whatever was changed since opening goes with it. Without a file it only forgets every key.
    /// </summary>
    /// <exception cref="SaveFolderException">The folder cannot be written.</exception>
    public void SetAside()
    {
        _file?.SetAside();
        _values = _file?.ReadAll() ?? [];
        _changed.Clear();
        _unwritten.Clear();
        _beforeTrial = null;
    }

    /// <summary>
    /// Makes the save as it is now the one to fall back on, once it is all written. Call it once a launch has read all of it,
    /// and only between frames.
    /// </summary>
    public void KeepAsBackup()
    {
        Commit();
        if (!IsFailing && _beforeTrial is null)
            _file?.KeepAsBackup();
    }

    /// <summary>The backup's values, read without changing it, or null when there is none or it can't be read.</summary>
    public IReadOnlyDictionary<string, StoredValue>? ReadBackup() => _file?.ReadBackup();

    /// <summary>Deletes the backup, so that a save emptied on purpose starts a new game at the next launch.</summary>
    public void DeleteBackup()
    {
        try
        {
            _file?.DeleteBackup();
        }
        catch (IOException failure)
        {
            Log.Error("The save's backup could not be deleted: " + failure.Message);
        }
    }

    public void Dispose()
    {
        Flush();
        _file?.Dispose();
    }

    internal void EndFrame(float seconds)
    {
        if (_changed.Count + _unwritten.Count > 0 && (_unsavedFor += seconds) >= CommitDelay)
            Commit();
        if ((_uncheckpointedFor += seconds) >= CheckpointInterval)
            Checkpoint();
    }

    private void Checkpoint()
    {
        _uncheckpointedFor = 0f;
        if (_file is null || _beforeTrial is not null)
            return;
        try
        {
            _file.Checkpoint();
        }
        catch (IOException failure)
        {
            // The journal still holds the changes, so only a journal lost as well would cost them.
            Log.Warning("The save's journal could not be emptied: " + failure.Message);
        }
    }

    // Setting a key takes it off the list, which a dictionary allows while it is walked.
    private void WriteOutTexts()
    {
        foreach ((string key, Func<string> write) in _unwritten)
            SetString(key, write());
    }

    private void MarkChanged(string key)
    {
        if (_file is not null)
            _changed.Add(key);
    }
}
