namespace Quenmar.Engine;

/// <summary>Where a <see cref="PreferenceStore"/> outlives the process.</summary>
public interface ISaveFile : IDisposable
{
    /// <summary>What was done about a damaged save, by this opening or by an earlier one that never got to tell the player.</summary>
    SaveRecovery Recovery { get; }

    Dictionary<string, StoredValue> ReadAll();

    /// <summary>Writes all of the changed keys or none; a key without a value is deleted.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IEnumerable<string> changed, IReadOnlyDictionary<string, StoredValue> values);

    /// <summary>
    /// Keeps the save aside as damaged and opens the backup in its place, or a new save when the backup is what failed or
    /// there is none. For a save that opens but holds an entry that its reader can't decode.
    /// </summary>
    /// <exception cref="SaveFolderException">The folder cannot be written.</exception>
    void SetAside();

    /// <summary>Makes the save as it is now the backup, once a launch has read all of it and is under way.</summary>
    void KeepAsBackup();

    /// <summary>The backup's entries, read without changing it, or null when there is none or it can't be read.</summary>
    Dictionary<string, StoredValue>? ReadBackup();

    /// <summary>Deletes the backup, so that a save emptied on purpose is a new game and not a lost one.</summary>
    /// <exception cref="IOException">The backup is still there.</exception>
    void DeleteBackup();

    /// <summary>Moves everything written so far into the main file, so that the save no longer needs its journal.</summary>
    /// <exception cref="IOException">The journal could not be emptied; it still holds what it held.</exception>
    void Checkpoint();

    /// <summary>Notes that the player has been told of the recovery, so that no later launch tells them again.</summary>
    void RecoveryTold();
}
