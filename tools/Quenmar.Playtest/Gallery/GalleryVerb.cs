/*
 * Defines the command line of the gallery and runs it. Create declares the options and hands their
 * values to Run as GalleryOptions. Run opens a hidden window, finds the picture groups of this
 * assembly by reflection, passes them one after another to a single Studio, and returns the exit
 * code of the report that the studio fills.
 */
using System.CommandLine;
using Quenmar.Desktop;

namespace Quenmar.Playtest;

/// <summary>The <c>gallery</c> verb: renders every <see cref="IPictureGroup"/> to PNG files.</summary>
public static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only =
            new Option<string?>("--only") { Description = "Only the groups or pictures whose names contain one of these words (a,b)." };
        Option<Vector2?> size = CommonOptions.Size();
        Option<SystemLanguage?> language = CommonOptions.Language();
        var command = new Command("gallery", "Renders the panels, the models and the colony.") { folder, only, size, language };
        // The words are split at commas and not trimmed, so "a, b" asks for "a" and " b".
        command.SetAction(flags => Run(new GalleryOptions(
            flags.GetRequiredValue(folder), flags.GetValue(size) ?? new Vector2(540, 960),
            flags.GetValue(language) ?? SystemLanguage.English, flags.GetValue(only)?.Split(',') ?? [])));
        return command;
    }

    private static int Run(GalleryOptions options)
    {
        try
        {
            using GlWindow window = GlWindow.OpenHidden();
            var studio = new Studio(new Renderer(window), options);
            // Reflection promises no useful order, so sorting by name keeps the order of the
            // groups steady between runs.
            foreach (Type type in typeof(GalleryVerb).Assembly.GetTypes().OrderBy(type => type.Name))
            {
                // A new group needs no registration, only a public constructor without parameters.
                if (type.IsAssignableTo(typeof(IPictureGroup)) && !type.IsAbstract)
                    studio.Run((IPictureGroup)Activator.CreateInstance(type)!);
            }

            var report = new Report();
            studio.Report(report);
            return report.ExitCode;
        }
        catch (LaunchException failure)
        {
            // A failed launch ends with a message and code 1; other exceptions pass through.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
