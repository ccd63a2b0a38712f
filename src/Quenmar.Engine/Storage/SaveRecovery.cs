namespace Quenmar.Engine;

/// <summary>What was done about a damaged save when it was opened.</summary>
public enum SaveRecovery
{
    /// <summary>The save was sound.</summary>
    None,

    /// <summary>It was moved aside, and the backup of the last good launch took its place.</summary>
    RestoredBackup,

    /// <summary>It was moved aside, and there was no sound backup.</summary>
    StartedAfresh,

    /// <summary>A folder stood where it should be; the folder was moved aside, and the backup took its place.</summary>
    FolderSetAside,
}
