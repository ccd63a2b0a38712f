using System.Globalization;

namespace Quenmar.Engine;

/// <summary>
/// The save folder cannot be used. The message is one plain sentence for the player; the sentence with a gap for the place
/// that it names is kept beside it, so that the game can show it in the player's language.
/// </summary>
public sealed class SaveFolderException(string sentence, string place, Exception? cause = null)
    : Exception(string.Format(CultureInfo.InvariantCulture, sentence, place), cause)
{
    public const string DiskFull = "The disk that holds the save folder {0} is full.";
    public const string Unwritable = "The save folder {0} cannot be written.";
    public const string InUse = "The save folder {0} is in use by another copy of the game.";
    public const string FolderInTheWay = "There is a folder at {0} where the save should be.";

    /// <summary>The message with {0} where the place stands: one of the sentences above.</summary>
    public string Sentence { get; } = sentence;

    /// <summary>The folder or file that the sentence names.</summary>
    public string Place { get; } = place;
}
