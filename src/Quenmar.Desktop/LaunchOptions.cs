namespace Quenmar.Desktop;

/// <summary>What the player asked for on the command line; null leaves the choice to the game.</summary>
public sealed record LaunchOptions(string SaveFolder, SystemLanguage? Language, Vector2? Size, QualityLevel? Quality, long? Seed)
{
    public static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quenmar");
}
