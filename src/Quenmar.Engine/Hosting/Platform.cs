namespace Quenmar.Engine;

/// <summary>What a world knows of the machine that it runs on, and may ask of it. The defaults suit a run without a window.</summary>
public sealed class Platform
{
    /// <summary>The read-only data folder that ships beside the program.</summary>
    public static string ShippedDataFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string DataFolder { get; init; } = ShippedDataFolder;

    /// <summary>Where the log is written, for messages that send the player to it.</summary>
    public string LogPath { get; init; } = "";

    public DeviceInfo Device { get; init; } = new();
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>The language that the player asked for at launch, which holds over the saved one.</summary>
    public SystemLanguage? LanguageOverride { get; init; }

    /// <summary>The quality that the player asked for at launch, which holds over the device's rating.</summary>
    public QualityLevel? QualityOverride { get; init; }

    public GraphicsSettings Graphics { get; set; } = new();
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Where sound goes; null when there is no sound device.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Opens an address in the player's browser.</summary>
    public Action<string>? OpenUrl { get; init; }

    /// <summary>Shakes the device for a while, where it can be shaken.</summary>
    public Action<TimeSpan>? Vibrate { get; init; }

    /// <summary>Has the host close the game once this frame is over.</summary>
    public bool QuitWanted { get; set; }

    /// <summary>Why the game cannot go on, in a sentence for the player. The host shows it and closes.</summary>
    public string? FatalError { get; set; }
}
