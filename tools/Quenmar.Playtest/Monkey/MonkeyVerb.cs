/*
 * Sets up a command whose options describe one random play session, and runs that session when the
 * command is invoked. The action copies the chosen save into a new store, starts a session on it,
 * and lets the monkey play until the tap count is reached. Session and monkey then go to the
 * report, whose exit code becomes the command's result.
 */
using System.CommandLine;
using Quenmar.Desktop;

namespace Quenmar.Playtest;

/// <summary>The <c>monkey</c> verb: random input, with the game checked throughout.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var taps = new Option<int>("--taps") { Description = "How often the pointer goes down.", Required = true };
        var seed = new Option<long>("--seed") { Description = "Decides the game and the input.", DefaultValueFactory = _ => 1 };
        var folder = new Option<string?>("--save-dir") { Description = "Starts from the save in this folder, and leaves it as it is." };
        var trace = new Option<bool>("--trace") { Description = "Tells every gesture and every fault on the error stream." };
        var developer = new Option<bool>("--developer") { Description = "Uses the developer panel too. Only exceptions count then." };
        Option<Vector2?> size = CommonOptions.Size();
        var command = new Command("monkey", "Taps, drags and relaunches at random.") { taps, seed, folder, size, developer, trace };
        command.SetAction(flags =>
        {
            try
            {
                // The monkey inverts the bits of this seed before it seeds its own random numbers,
                // so one option decides both the session and the gestures.
                using var session = new Session(flags.GetValue(seed), CopyOfSave(flags.GetValue(folder)), flags.GetValue(size));
                var monkey = new Monkey(session, flags.GetValue(seed), flags.GetValue(trace) ? Console.Error : null)
                {
                    IsDeveloper = flags.GetValue(developer),
                };
                // The count is checked only between gestures, so a double tap begun at 99 of 100
                // can end at 101; the report prints the real number.
                monkey.Play(flags.GetValue(taps));
                return Tell(session, monkey);
            }
            catch (SaveFolderException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    // A monkey wrecks a colony, and a fault that it finds must be there to be found again.
    private static PreferenceStore CopyOfSave(string? folder)
    {
        var copy = new PreferenceStore();
        using SqliteSaveFile? file = folder is null ? null : new SqliteSaveFile(folder);
        // Without a folder there is nothing to copy, and the session starts from an empty store.
        foreach ((string key, StoredValue value) in file?.ReadAll() ?? [])
            copy.Set(key, value);
        return copy;
    }

    private static int Tell(Session session, Monkey monkey)
    {
        var report = new Report();
        report.Print("taps", monkey.Taps);
        report.Print("game_minutes", Math.Round(session.GameSeconds / 60, 1));
        report.Print("launches", session.Launches);
        report.Print("buttons_pressed", monkey.ButtonsPressed);
        report.Print("panels_seen", string.Join(' ', monkey.PanelsSeen));
        report.Print("guides_seen", string.Join(' ', monkey.GuidesSeen));
        // The developer panel may bend the rules, so broken rules prove nothing here. Only
        // problems whose text contains "Exception" count, which includes names such as
        // NullReferenceException.
        if (monkey.IsDeveloper)
            report.CheckNone("exceptions", [.. session.BrokenInvariants.Where(problem => problem.Contains(nameof(Exception)))]);
        else
            session.Check(report);
        report.Print("state_hash", session.StateHash);
        return report.ExitCode;
    }
}
