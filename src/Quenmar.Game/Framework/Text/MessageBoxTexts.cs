using System.Globalization;
using System.Text.Json;

namespace Quenmar;

/// <summary>
/// The sentences of the system's message boxes in the player's language. A box shows when the launch fails, maybe before
/// the game's texts have been read or because they can't be, so each sentence reads the texts file anew, and is its own
/// key: when the file or its row can't be read, the English sentence itself is shown.
/// </summary>
public static class MessageBoxTexts
{
    public const string CouldNotStart = "The game could not start, and your save has not been changed; the log at {0} says why.";
    public const string MetAFault = "Quenmar met a fault and has to close; the details are in {0}.";

    /// <summary>A sentence, in the language that the current world's game shows, with its gaps filled.</summary>
    public static string InGame(string sentence, params string[] places) =>
        Say(sentence, LocalizationManager.PlayerLanguage(GameDataManager.Existing), World.Current.Platform.DataFolder, places);

    /// <summary>A sentence in a language, from the texts file of a data folder, with its gaps filled.</summary>
    public static string Say(string sentence, SystemLanguage language, string dataFolder, params string[] places)
    {
        string text = Read(Path.Combine(dataFolder, LocalizationManager.TablePath)) is { } table
            && table.TryGetValue(sentence, out LocalizationData? row) ? row.In(language) : sentence;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, places);
        }
        catch (FormatException)
        {
            // A translation whose gaps were mistyped must not hide what went wrong.
            return string.Format(CultureInfo.InvariantCulture, sentence, places);
        }
    }

    /// <summary>The player's sentence for a save folder that can't be used.</summary>
    public static string Say(SaveFolderException refusal, SystemLanguage language, string dataFolder) =>
        Say(refusal.Sentence, language, dataFolder, refusal.Place);

    private static Dictionary<string, LocalizationData>? Read(string path)
    {
        try
        {
            Dictionary<string, LocalizationData> byKey = [];
            LocalizationManager.Index(GameJson.Read<List<LocalizationData?>>(File.ReadAllText(path)), path, byKey);
            return byKey;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or JsonException or DataFileException)
        {
            return null;
        }
    }
}
