/*
 * Defines the play command and turns its flags into a Session, a PlayStyle and a Goal. Run then
 * lets a Bot play until the goal is reached or fails, and gathers the outcome in a Report whose
 * exit code becomes the command's. The report is filled in either case, so a failed run still
 * shows its figures. Much of it reads the live game and session, so it must be written before the
 * session is disposed.
 */
using System.CommandLine;

namespace Quenmar.Playtest;

/// <summary>The <c>play</c> verb: a bot plays towards a goal, and the run is checked throughout.</summary>
public static class PlayVerb
{
    /// <summary>A tended colony loses almost nobody: at most one survivor in this many game minutes.</summary>
    private const int MinutesPerDeath = 120;

    /// <summary>How many times the intended pace a newcomer is given.</summary>
    private const int NewcomerSlowness = 3;

    public static Command Create()
    {
        var until = new Option<Goal?>("--until")
        {
            Description = Goal.Choices,
            HelpName = "goal",
            Required = true,
            CustomParser = argument =>
            {
                // A text that is no goal becomes a parse error, which keeps the action from
                // running; that is why the action may treat the goal as not null.
                Goal? goal = Goal.Parse(argument.Tokens[0].Value);
                if (goal is null)
                    argument.AddError($"The goal is one of: {Goal.Choices}");
                return goal;
            },
        };
        // Without the option the seed is 1, so plain runs share one seed rather than drawing a new
        // one.
        var seed = new Option<long>("--seed") { Description = "Decides the whole game.", DefaultValueFactory = _ => 1 };
        var folder = new Option<string?>("--save-dir") { Description = "Continues the save in this folder, or starts one there." };
        // Left out, it yields 0, which PlayStyle takes as never.
        var relaunch = new Option<int>("--relaunch-every")
        {
            Description = "Closes and restarts the game this often, in real time.",
            HelpName = "seconds",
        };
        var holdSpeed = new Option<bool>("--hold-speed") { Description = "Holds the speed button whenever waiting, not only at night." };
        var slowGuide = new Option<bool>("--slow-guide")
        {
            Description = "Takes twice the time over the guides: waits as long again at each step before answering it.",
        };
        var trace = new Option<bool>("--trace") { Description = "Tells every move, and the saved state after every frame and at every write, on the error stream." };
        var neglect = new Option<bool>("--neglect-defence")
        {
            Description = "Builds and upgrades no tower, guard camp or soldier camp once the train has level 5.",
        };
        var newcomer = new Option<bool>("--newcomer")
        {
            Description = "After the beginner guide, follows only the guides and the task box's Go, at most once every 30 game seconds.",
        };
        var idleAvatar = new Option<bool>("--idle-avatar") { Description = "Never rides the avatar: no tap of the bot lands on open ground." };
        var command = new Command("play", "Lets a bot play through pointer events.")
        {
            until, seed, folder, relaunch, holdSpeed, slowGuide, trace, neglect, newcomer, idleAvatar,
        };
        command.SetAction(flags =>
        {
            try
            {
                // The using disposes the session when Run returns and also when it throws.
                using var session = new Session(flags.GetValue(seed), flags.GetValue(folder));
                // One switch feeds two outputs: the bot's moves and the session's saved states
                // both go to this writer, or nowhere when it is null.
                TextWriter? moves = flags.GetValue(trace) ? Console.Error : null;
                session.SaveStates = moves;
                // The arguments go by position and several neighbours are bools, so a swapped pair
                // would still compile; keep them in the order of PlayStyle's parameters.
                var style = new PlayStyle(flags.GetValue(relaunch), flags.GetValue(holdSpeed), moves, flags.GetValue(slowGuide),
                    flags.GetValue(neglect), flags.GetValue(newcomer), flags.GetValue(idleAvatar));
                return Run(session, flags.GetRequiredValue(until)!, style);
            }
            catch (SaveFolderException failure)
            {
                // Only a save folder failure is turned into a plain message and exit code 1 here;
                // other exceptions leave this handler.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Plays the session to the goal and returns the report's exit code. For a newcomer the goal is
    /// copied with three times the minutes, so 60 become 180, and the caller's goal stays as it
    /// was.
    /// </summary>
    private static int Run(Session session, Goal goal, PlayStyle style)
    {
        var bot = new Bot(session, style);
        // Made before play begins and read only after it.
        var rides = new AvatarRides(session);
        // The pace is the bot's, which acts whenever something is to be done; a newcomer moves once in half a minute.
        if (style.IsNewcomer)
            goal = goal with { Minutes = goal.Minutes * NewcomerSlowness };
        // Null means that the goal was reached; otherwise the text says what went wrong and goes
        // into the report.
        string? failure = bot.PlayUntil(goal);
        double minutes = session.GameSeconds / 60;
        var report = new Report();
        report.Check("goal", failure ?? "reached", failure is null);
        report.Print("game_minutes", Math.Round(minutes, 1));
        bot.Timeline.Print(report);
        bot.Fights.Print(report);
        bot.Hoards.Print(report);
        bot.Upkeep.Print(report);
        // Rides count against the run only when the style forbids them; otherwise the number is
        // merely shown.
        report.Check("avatar_rides", rides.Count, !style.IdleAvatar || rides.Count == 0);
        report.Print("launches", session.Launches);
        report.Print("survivors", GameEntry.AI.GetCurNpcCount());
        // The cast drops the fraction: a run of 119 minutes may lose nobody, one of 250 minutes
        // two.
        report.CheckAtMost("deaths", session.Deaths, (int)(minutes / MinutesPerDeath));
        session.Check(report);
        report.Print("state_hash", session.StateHash);
        // Read last, after the session has added its own checks to the report.
        return report.ExitCode;
    }
}
