using System.Runtime.InteropServices;

namespace Quenmar.Engine;

/// <summary>
/// The saved state: a typed map in memory whose changes reach the file in one transaction between two frames.
/// A key read as another type than it holds gives the default. Without a file it lasts as long as the object.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private const float CommitDelay = 0.8f;
    private readonly ISaveFile? _file;
    private readonly HashSet<string> _changed = [];
    private Dictionary<string, StoredValue> _values;
    private Dictionary<string, StoredValue>? _beforeTrial;
    private float _unsavedFor;

    public PreferenceStore(ISaveFile? file = null)
    {
        _file = file;
        _values = file?.ReadAll() ?? [];
    }

    /// <summary>Raised with the reason when writing starts to fail. The changes are kept, and tried again with the next.</summary>
    public event Action<string>? WriteFailed;

    public bool IsFailing { get; private set; }

    /// <summary>Whether the file was damaged at opening, and what stood in for it.</summary>
    public SaveRecovery Recovery => _file?.Recovery ?? SaveRecovery.None;

    public IReadOnlyDictionary<string, StoredValue> Values => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out StoredValue value) && value.Kind == StoredKind.Int ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        _values.TryGetValue(key, out StoredValue value) && value.Kind == StoredKind.Float ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out StoredValue value) ? value.Text ?? fallback : fallback;

    public void SetInt(string key, int value) => Set(key, new StoredValue(StoredKind.Int, value));

    public void SetFloat(string key, float value) => Set(key, new StoredValue(StoredKind.Float, value));

    public void SetString(string key, string value) => Set(key, new StoredValue(StoredKind.Text, 0, value));

    public void Set(string key, StoredValue value)
    {
        ref StoredValue held = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out bool existed);
        if (existed && held == value)
            return;
        held = value;
        MarkChanged(key);
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            MarkChanged(key);
    }

    public void DeleteAll()
    {
        foreach (string key in _values.Keys)
            MarkChanged(key);
        _values.Clear();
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
    public void DropTrial() => (_values, _beforeTrial) = (_beforeTrial ?? _values, null);

    /// <summary>Writes the changes now. Call it only between frames.</summary>
    public void Commit()
    {
        _unsavedFor = 0f;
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
            WriteFailed?.Invoke(failure.Message);
        }
    }

    public void Dispose()
    {
        Commit();
        _file?.Dispose();
    }

    internal void EndFrame(float seconds)
    {
        if (_changed.Count > 0 && (_unsavedFor += seconds) >= CommitDelay)
            Commit();
    }

    private void MarkChanged(string key)
    {
        if (_file is not null)
            _changed.Add(key);
    }
}
