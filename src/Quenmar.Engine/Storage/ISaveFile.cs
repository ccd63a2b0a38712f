namespace Quenmar.Engine;

/// <summary>Where a <see cref="PreferenceStore"/> outlives the process.</summary>
public interface ISaveFile : IDisposable
{
    SaveRecovery Recovery { get; }

    Dictionary<string, StoredValue> ReadAll();

    /// <summary>Writes all of the changed keys or none; a key without a value is deleted.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IEnumerable<string> changed, IReadOnlyDictionary<string, StoredValue> values);
}
