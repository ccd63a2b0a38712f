using System.Text.RegularExpressions;

namespace Quenmar.Playtest;

/// <summary>Watches a running game for states that the rules must never reach, and for errors in its log. It only reads.</summary>
public sealed partial class Invariants
{
    private const double CheckInterval = 1;

    /// <summary>The errors that the rules write in ordinary play.</summary>
    private static readonly string[] OrdinaryErrors =
    [
        // A crowded colony has no free spot for a chest.
        "GetSetUpPosRandom",

        // A repaired building's former worker is lying in the clinic.
        "BuildRecallNpc Tent Maybe Error",
    ];

    private readonly SortedDictionary<string, string> _broken = new(StringComparer.Ordinal);

    /// <summary>Each kind of violation seen so far, with its first occurrence.</summary>
    public IReadOnlyCollection<string> Broken => _broken.Values;

    /// <summary>Checks a world once a game second from now on. Call it for each launch, before the game starts.</summary>
    public void Watch(World world)
    {
        var stalls = new StallWatch(world);
        double nextCheck = 0;
        Dictionary<string, double>? atLaunch = null;
        world.Journal.Written += entry =>
        {
            if (entry.IsError && !IsOrdinary(entry))
                Note(world, $"error logged: {entry}");
        };
        world.On(FramePhase.Layout, () =>
        {
            if (world.Clock.Time < nextCheck || !GameEntry.IsLoaded)
                return;
            nextCheck = world.Clock.Time + CheckInterval;
            atLaunch ??= ColonyAudit.Counters().ToDictionary(counter => counter.Name, counter => counter.Amount);
            foreach (string problem in ColonyAudit.Problems(atLaunch).Concat(stalls.Problems()))
                Note(world, problem);
        });
    }

    /// <summary>Whether an error is one that the rules write in ordinary play.</summary>
    public static bool IsOrdinary(LogEntry entry) => entry.Exception is null && OrdinaryErrors.Any(entry.Message.Contains);

    public void Note(World world, string problem) =>
        _broken.TryAdd(Numbers().Replace(problem, "#"), $"{problem} ({world.Clock.Time:0} s after the launch)");

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();
}
