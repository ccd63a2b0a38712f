namespace Quenmar.Playtest;

/// <summary>
/// A save file that notes the state of each write just before it reaches the file, so that whoever finds the file after
/// a kill can tell which write it holds and when the game made it.
/// </summary>
public sealed class WatchedSaveFile(ISaveFile file, Func<double> clock) : ISaveFile
{
    /// <summary>Where each write is told, as a line of <see cref="SaveTrace"/>.</summary>
    public TextWriter? Trace { get; set; }

    /// <summary>The digest and the moment of the last write, or null before the first.</summary>
    public (string State, double At)? LastWrite { get; private set; }

    public SaveRecovery Recovery => file.Recovery;

    public Dictionary<string, StoredValue> ReadAll() => file.ReadAll();

    public void Write(IEnumerable<string> changed, IReadOnlyDictionary<string, StoredValue> values)
    {
        // Told first: a process killed in the write leaves either this state or the one told before it.
        LastWrite = (SaveTrace.Digest(values), clock());
        Trace?.WriteLine(SaveTrace.WriteLine(LastWrite.Value.State, LastWrite.Value.At));
        file.Write(changed, values);
    }

    public void SetAside() => file.SetAside();

    public void KeepAsBackup() => file.KeepAsBackup();

    public Dictionary<string, StoredValue>? ReadBackup() => file.ReadBackup();

    public void DeleteBackup() => file.DeleteBackup();

    public void Checkpoint() => file.Checkpoint();

    public void RecoveryTold() => file.RecoveryTold();

    public void Dispose() => file.Dispose();
}
