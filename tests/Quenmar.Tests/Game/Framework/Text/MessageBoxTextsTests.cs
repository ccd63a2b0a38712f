/*
 * Covers the texts of the message boxes that appear when the game can't start or meets a fault.
 * MessageBoxTexts looks a sentence up by its English wording in the localization table of a data
 * folder, fills in a place and falls back to English when that fails. The first tests pass
 * language and folder directly, while the last goes through a world and its store to see which
 * language is picked.
 */
namespace Quenmar.Tests;

public sealed class MessageBoxTextsTests
{
    private const string Place = "/home/player/.local/share/Quenmar";

    /// <summary>
    /// These English sentences are both the lookup keys and the format strings, so changing the
    /// wording of one also means changing its key in the table.
    /// </summary>
    public static TheoryData<string> Sentences =>
    [
        MessageBoxTexts.CouldNotStart, MessageBoxTexts.MetAFault, SaveFolderException.DiskFull, SaveFolderException.Unwritable,
        SaveFolderException.InUse, SaveFolderException.FolderInTheWay,
    ];

    [Theory]
    [MemberData(nameof(Sentences))]
    public void Each_box_is_told_in_every_language_with_the_place_it_names(string sentence)
    {
        string english = MessageBoxTexts.Say(sentence, SystemLanguage.English, Platform.ShippedDataFolder, Place);
        Assert.Equal(string.Format(sentence, Place), english);
        // Unknown is no real language, and English is the yardstick. Since a missing translation
        // falls back to English, a text equal to the English one gives the gap away.
        foreach (SystemLanguage language in Enum.GetValues<SystemLanguage>().Except([SystemLanguage.Unknown, SystemLanguage.English]))
        {
            string told = MessageBoxTexts.Say(sentence, language, Platform.ShippedDataFolder, Place);
            Assert.Contains(Place, told);
            Assert.True(told != english, $"{language} is told in English.");
        }
    }

    // The boxes show when the launch fails, which may be because the texts can't be read.
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[{\"Key\": \"The save folder {0} cannot be written.\", \"German\": ")]
    [InlineData("[null]")]
    [InlineData("[{\"Key\": \"The save folder {0} cannot be written.\", \"English\": \"x\", \"German\": \"Ordner {1} kaputt\"}]")]
    public void Without_a_readable_text_the_box_is_told_in_English(string? texts)
    {
        // The rows stand for no file, an empty file, JSON that breaks off, a null entry, and a
        // translation that asks for {1} although one argument is supplied, which makes
        // string.Format throw. None of these may escape as an exception.
        using var data = new TempFolder();
        if (texts is not null)
        {
            Directory.CreateDirectory(data["JsonData"]);
            File.WriteAllText(data["JsonData/Localization.json"], texts);
        }

        Assert.Equal(
            $"The save folder {Place} cannot be written.",
            MessageBoxTexts.Say(SaveFolderException.Unwritable, SystemLanguage.German, data.Path, Place));
    }

    [Fact]
    public void A_save_folder_in_use_is_told_in_the_language_asked_for()
    {
        using var folder = new TempFolder();
        // The first save file keeps the folder occupied for the whole test, so opening a second
        // one is refused.
        using var first = new SqliteSaveFile(folder.Path);
        SaveFolderException refusal = Assert.Throws<SaveFolderException>(() => new SqliteSaveFile(folder.Path));

        // The refusal carries its sentence and folder itself, so this overload needs no place.
        Assert.Equal(
            $"Der Spielstand-Ordner {folder.Path} wird von einer anderen Kopie des Spiels benutzt.",
            MessageBoxTexts.Say(refusal, SystemLanguage.German, Platform.ShippedDataFolder));
    }

    // The language is the game's own: the one asked for, else the saved one, else the system's.
    [Theory]
    [InlineData(SystemLanguage.German, SystemLanguage.French, SystemLanguage.Thai, "Das Spiel konnte nicht starten")]
    [InlineData(null, SystemLanguage.French, SystemLanguage.Thai, "Le jeu n'a pas pu démarrer")]
    [InlineData(null, null, SystemLanguage.Thai, "เกม\u200bเริ่ม\u200bไม่\u200bได้")]
    [InlineData(null, null, SystemLanguage.ChineseTraditional, "遊戲無法啟動")]
    public void A_failed_launch_is_told_in_the_language_that_the_game_shows(
        SystemLanguage? asked, SystemLanguage? saved, SystemLanguage system, string start)
    {
        var store = new PreferenceStore();
        using var world = new World(new WorldOptions
        {
            Store = store,
            Platform = new Platform { LanguageOverride = asked, Language = system },
        });
        // The choice is written straight into the saved data, as an earlier session would have
        // left it. Without a saved value the system language decides, unless an override was
        // given.
        if (saved is { } language)
            GameEntry.GameData.SetObject(UserData.Language, language);
        _ = GameEntry.GameData;

        string told = MessageBoxTexts.InGame(MessageBoxTexts.CouldNotStart, "the.log");
        Assert.StartsWith(start, told);
        Assert.Contains("the.log", told);
    }
}
