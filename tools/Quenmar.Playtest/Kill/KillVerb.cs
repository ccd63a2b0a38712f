using System.CommandLine;
using System.Diagnostics;

namespace Quenmar.Playtest;

/// <summary>
/// The <c>kill</c> verb: kills a playing process at a random moment, or as soon as its save is overdue, and plays on from
/// each save.
/// </summary>
public static class KillVerb
{
    private const int LongestLifeMilliseconds = 1000;
    private const float SecondsPlayedOn = 30f;

    /// <summary>How far behind the game, in its real seconds, the save may be: the game writes its changes 0.8 s after the first.</summary>
    private const double MostSecondsBehind = 0.8;

    /// <summary>The share of kills that come during the launch, when the save is being checked and backed up.</summary>
    private const float EarlyShare = 0.2f;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many processes are killed.", DefaultValueFactory = _ => 50 };
        times.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--times must be at least 1.");
        });
        var seed = new Option<long>("--seed") { Description = "Decides the games and the delays.", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kills the bot in mid-play, and checks the saves that it leaves.") { times, seed };
        command.SetAction(flags =>
        {
            DirectoryInfo folder = Directory.CreateTempSubdirectory("quenmar-");
            try
            {
                return Run(folder.FullName, flags.GetValue(times), flags.GetValue(seed));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static int Run(string folder, int times, long seed)
    {
        // Until the beginner guide has ended, every launch is a new game.
        using (var first = new Session(seed, folder))
            new Bot(first, new PlayStyle()).PlayUntil(Goal.Parse("tutorial")!);

        var random = new SeededRandom(seed);
        List<string> problems = [];
        int withProgress = 0, judged = 0;
        double mostBehind = 0;
        string state = "";
        for (int round = 1; round <= times; round++)
        {
            SaveTrace? told = KillPlayer(folder, seed + round, random);
            if (told is null)
                problems.Add($"kill {round}: the process had already ended");
            // Read as the game reads its save, kinds and all, so that what is judged is what the game goes on from.
            var store = new PreferenceStore(new SqliteSaveFile(folder));
            withProgress += round > 1 && state != Session.HashOf(store) ? 1 : 0;
            if (told is { IsEmpty: false })
            {
                judged++;
                double? behind = told.SecondsBehind(SaveTrace.Digest(store.Values));
                mostBehind = Math.Max(mostBehind, behind ?? 0);
                if (behind is null)
                    problems.Add($"kill {round}: the save holds a state that the game never wrote");
                else if (behind > MostSecondsBehind)
                    problems.Add($"kill {round}: the save was {behind:0.00} s behind the game");
            }

            using var session = new Session(seed + round, store);
            problems.AddRange(PlayOn(session).Select(problem => $"kill {round}: {problem}"));
            state = session.StateHash;
        }

        var report = new Report();
        report.Print("kills", times);
        report.Print("kills_after_saving", withProgress);
        report.Print("kills_in_play", judged);
        report.Check("save_seconds_behind", Math.Round(mostBehind, 2), mostBehind <= MostSecondsBehind);
        report.CheckNone("bad_saves", problems);
        return report.ExitCode;
    }

    /// <returns>What the player told of its save, or null when it had ended before it was killed.</returns>
    private static SaveTrace? KillPlayer(string folder, long seed, SeededRandom random)
    {
        string tool = typeof(KillVerb).Assembly.Location;
        string[] arguments = [tool, "play", "--until", "all", "--trace", "--save-dir", folder, "--seed", $"{seed}"];
        using Process player = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        var trace = new SaveTrace();
        // The bot's first line says that it is playing.
        if (!random.Chance(EarlyShare) && player.StandardError.ReadLine() is { } first)
            trace.Add(first);
        var overdue = new TaskCompletionSource();
        Task listening = Task.Run(() =>
        {
            while (player.StandardError.ReadLine() is { } line)
            {
                trace.Add(line);
                if (trace.SecondsUnsaved > MostSecondsBehind)
                    overdue.TrySetResult();
            }
        });
        // A save that keeps up is behind by less than the bound at every moment, so the moment when it is not is the one to try.
        Task.WaitAny(overdue.Task, player.WaitForExitAsync(), Task.Delay(random.Range(0, LongestLifeMilliseconds)));
        bool wasRunning = !player.HasExited;
        player.Kill();
        player.WaitForExit();
        listening.Wait();
        return wasRunning ? trace : null;
    }

    private static IEnumerable<string> PlayOn(Session session)
    {
        if (session.World.Store.Recovery != SaveRecovery.None)
            yield return "the save was damaged";
        if (!GuideProgress.IsBeginnerFinished)
            yield return "the colony is gone";
        session.World.Run(SecondsPlayedOn, Session.Frame);
        foreach (string problem in session.BrokenInvariants.Concat(session.MissingContent).Concat(Estate.Problems()))
            yield return problem;
    }
}
