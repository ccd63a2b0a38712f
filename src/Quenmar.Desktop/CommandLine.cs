/*
 * Turns the command line into LaunchOptions and an exit code. Run declares the flags, taking two
 * from CommonOptions, and parses them before anything starts. A clean parse invokes the launch,
 * the help or the version; any error ends in one line of text and UsageError, without launching.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Quenmar.Desktop;

/// <summary>The game's flags.</summary>
public static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that GameHost returns when the game itself fails.
    /// </summary>
    public const int UsageError = 2;

    /// <summary>Launches with the options given, or prints the help, the version, or one sentence on what is wrong.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch, TextWriter errors)
    {
        var folder = new Option<string>("--save-dir") { Description = "The folder for the save and the log.", HelpName = "folder" };
        Option<SystemLanguage?> language = CommonOptions.Language();
        Option<Vector2?> size = CommonOptions.Size();
        var quality =
            new Option<QualityLevel?>("--quality") { Description = "How finely to draw; by default, what suits the machine." };
        quality.Validators.Add(result =>
        {
            // Compares names only, so a number such as 1 is refused. A flag without a value has no
            // token here and is left to the parser's own error.
            if (result.Tokens is [var grade] && !Enum.GetNames<QualityLevel>().Contains(grade.Value, StringComparer.OrdinalIgnoreCase))
                result.AddError($"'{grade.Value}' is not Low, Mid or High.");
        });
        var seed = new Option<long?>("--seed")
        {
            Description = "The start of the random numbers.",
            HelpName = "number",
            CustomParser = ParseSeed,
        };
        folder.Validators.Add(result =>
        {
            // The fallback below replaces only null, so a blank name has to be stopped here.
            if (result.Tokens is [var name] && string.IsNullOrWhiteSpace(name.Value))
                result.AddError("The save folder needs a name.");
        });
        var game = new RootCommand("Quenmar: keep a band of outlaws alive round a bonfire on the frontier.")
        {
            folder, language, size, quality, seed,
        };
        game.SetAction(flags => launch(new LaunchOptions(
            flags.GetValue(folder) ?? LaunchOptions.DefaultSaveFolder,
            flags.GetValue(language), flags.GetValue(size), flags.GetValue(quality), flags.GetValue(seed))));

        ParseResult parsed = game.Parse(arguments);
        // Exceptions from the launch pass through to the caller, and the library leaves
        // termination signals alone, which GameHost handles itself.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        // Only the first error is shown, flattened to one line; its full stop goes so that the
        // hint can follow.
        errors.WriteLine($"{parsed.Errors[0].Message.ReplaceLineEndings("").Replace('\t', ' ').TrimEnd('.')}; --help lists the flags.");
        return UsageError;
    }

    // The parser's own message would name a .NET type.
    private static long? ParseSeed(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Takes "-5" but not "1,000", " 5" or a number beyond the range of long.
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long seed))
            return seed;
        argument.AddError($"'{text}' is not a whole number.");
        return null;
    }
}
