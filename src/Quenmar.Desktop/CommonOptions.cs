/*
 * Makes the size and language flags, with parsers that reject bad input through the parse result
 * instead of throwing. Every call creates a new option, so a caller must keep the instance to read
 * its value later.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quenmar.Desktop;

/// <summary>The command-line flags that the game and its tools share.</summary>
public static class CommonOptions
{
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    public static Option<Vector2?> Size() => new("--size")
    {
        Description = "The size of the window, such as 540x960.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public static Option<SystemLanguage?> Language() => new("--language")
    {
        Description = "The language of the texts, by name or code, such as German or de.",
        CustomParser = ParseLanguage,
        HelpName = "language",
    };

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // "540x960" splits into two numbers and passes, and both limits are inclusive. "540x" and
        // "1x2x3" fail on their parts, "200x960" on its shorter side.
        if (text.Split('x', 'X') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && Math.Min(width, height) >= SmallestSide && Math.Max(width, height) <= LargestSide)
        {
            return new Vector2(width, height);
        }

        argument.AddError($"'{text}' is not a size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;
    }

    private static SystemLanguage? ParseLanguage(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // A language's name wins over a code, which is looked up beforehand as the fallback.
        // Unknown means no match, so typing "Unknown" is refused as well.
        SystemLanguage language = Enum.GetValues<SystemLanguage>()
            .FirstOrDefault(known => known.ToString().Equals(text, StringComparison.OrdinalIgnoreCase), DeviceProbe.LanguageOf(text));
        if (language != SystemLanguage.Unknown)
            return language;
        argument.AddError($"'{text}' is not one of the game's languages.");
        return null;
    }
}
