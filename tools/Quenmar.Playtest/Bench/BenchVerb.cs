/*
 * Stages a late colony under a raid that is kept going, times the world's steps and prints figures
 * with their budgets, returning the report's exit code. Run warms up, plays on until a building is
 * struck, times drawn frames if there is a window, and then times the steps alone. KeepRaiding
 * goes before each step, outside the measured part, while BenchRaidTally looks after the steps to
 * show that there really was a fight. Time does the measuring for both, and Share reads the median
 * and the 99th percentile from its sorted result.
 */
using System.CommandLine;
using System.Diagnostics;
using Quenmar.Content;
using Quenmar.Desktop;

namespace Quenmar.Playtest;

/// <summary>The <c>bench</c> verb: times the steps of a late colony in a raid and, with a window, its drawn frames.</summary>
public static class BenchVerb
{
    private const float Step = 1f / 60f;
    /// <summary>
    /// At 60 steps a second the warm-up is 10 s, the longest approach 100 s and the timed part 30
    /// s. With some 4 s of frames they stay well within the attack's 600 s; longer phases would
    /// need a longer attack.
    /// </summary>
    private const int WarmUpSteps = 600;
    private const int TimedSteps = 1800;
    private const int WarmUpFrames = 20;
    private const int TimedFrames = 240;
    private const int StepsBetweenRaiders = 15;

    /// <summary>The steps that the raiders may take, after the warm-up, to reach the colony's buildings.</summary>
    private const int LongestApproach = 6000;

    /// <summary>Long enough for the raiders to reach the colony and fight there while everything is timed.</summary>
    private const int AttackSeconds = 600;

    private static readonly Vector2 WindowSize = new(540f, 960f);

    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Also time drawn frames, at 540x960 and Mid quality." };
        var scale = new Option<int>("--scale") { Description = "Multiplies the survivors and raiders.", DefaultValueFactory = _ => 1 };
        var command = new Command("bench", "Measures a late colony in a raid against the budgets.") { window, scale };
        command.SetAction(flags =>
        {
            try
            {
                // A scale below 1 is raised to 1, since KeepRaiding divides by it. Only a failed
                // launch becomes a message and exit code 1; other exceptions pass through.
                return Run(flags.GetValue(window), Math.Max(flags.GetValue(scale), 1));
            }
            catch (LaunchException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Run(bool withWindow, int scale)
    {
        using GlWindow? window = withWindow ? GlWindow.Open(WindowSize) : null;
        // Declared after the window, so it is disposed before it. With a window, the world takes
        // that window's real pixel size.
        using var world = new World(new WorldOptions
        {
            Assets = GameContent.Assets,
            ScreenSize = window?.PixelSize ?? WindowSize,
            Platform = new Platform { QualityOverride = QualityLevel.Mid },
        });
        LateColony.Stage(world, scale);
        LateColony.StartRaid(AttackSeconds);
        int lastRaider = 100;
        void KeepRaiding()
        {
            // The interval is every 16th frame at scale 1, every 4th at scale 4 and every frame
            // above scale 15. The added 1 keeps the divisor from reaching zero. Each time it asks
            // for one raider more than there are, up to the scaled limit.
            if (world.Clock.Frame % (StepsBetweenRaiders / scale + 1) == 0)
                LateColony.Reinforce(Math.Min(GameEntry.AI.Enemies.Count + 1, LateColony.Raiders * scale), ref lastRaider);
            LateColony.ShoreUpBonfire();
        }

        var report = new Report();
        var raid = new BenchRaidTally();
        raid.Reset();
        Time(WarmUpSteps, KeepRaiding, () => world.Step(Step), out _, raid.Look);
        // Hits during the warm-up count too, so this loop may not run at all. If the limit runs
        // out, the bench still goes on, and the checks on combat and hits tell whether the figures
        // stand for a fight.
        int approach = 0;
        for (; raid.BuildingHits == 0 && approach < LongestApproach; approach++)
        {
            KeepRaiding();
            world.Step(Step);
            raid.Look();
        }
        if (window is not null)
            TimeFrames(world, window, KeepRaiding, report);
        // Drawn frames also step the world, but the tally doesn't look at them. Starting afresh
        // keeps those steps, and the approach, out of the figures.
        raid.Reset();
        double[] steps = Time(TimedSteps, KeepRaiding, () => world.Step(Step), out long bytes, raid.Look);

        report.Print("buildings", GameEntry.Build.GetAllBuilds(true).Count);
        report.Print("survivors", GameEntry.AI.GetCurNpcCount());
        report.Print("raiders", GameEntry.AI.Enemies.Count);
        // The share is rounded to three places, yet a single step out of combat still fails: 1799
        // of 1800 gives 0.999.
        report.Check("combat_share", raid.CombatShare, raid.CombatShare == 1);
        report.Check("building_hits", raid.BuildingHits, raid.BuildingHits > 0);
        report.Check("tower_shots", raid.TowerShots.All, raid.TowerShots.All > 0);
        TowerFigures[] towers = [.. raid.TowerShots.ByTower];
        report.Print("tower_shots_by_kind", PerKind(towers, tower => tower.Shots));
        // ByKind lists only kinds that stand in the colony, so one that was never built isn't
        // called silent.
        report.CheckNone("silent_tower_kinds", [.. raid.TowerShots.ByKind.Where(kind => kind.Shots == 0).Select(kind => kind.Kind)]);
        report.Print("tower_damage", Math.Round(towers.Sum(tower => tower.Damage)));
        report.Print("tower_damage_by_kind", PerKind(towers, tower => tower.Damage));
        report.CheckNone("harmless_tower_kinds", Harmless(towers));
        // The time and memory budgets bind only at scale 1. At other scales those figures are
        // printed and pass, while the checks on the fight still hold.
        bool budgeted = scale == 1;
        report.Check("step_ms_median", Share(steps, 0.5), !budgeted || Share(steps, 0.5) <= 1);
        report.Check("step_ms_p99", Share(steps, 0.99), !budgeted || Share(steps, 0.99) <= 4);
        // Whole-number division drops the fraction, so an average of 4096.9 bytes still passes.
        report.Check("bytes_per_step", bytes / TimedSteps, !budgeted || bytes / TimedSteps <= 4096);
        report.Print("memory_mb", Environment.WorkingSet >> 20);
        report.Check("exceptions", world.Journal.ExceptionCount, world.Journal.ExceptionCount == 0);
        return report.ExitCode;
    }

    // The camera takes in the fight and the west of the colony, and drifts as if dragged, so that shadows are redrawn too.
    private static void TimeFrames(World world, GlWindow window, Action before, Report report)
    {
        window.Show();
        var renderer = new Renderer(window);
        int mostCalls = 0;
        world.MainCamera!.Node.Position = LateColony.Front;
        void Frame()
        {
            world.MainCamera.Node.Position += new Vector3(0.25f, 0f, 0f);
            // A frame's time covers the step, the drawing and the presenting together; vertical
            // sync is off so that waiting for the screen isn't timed.
            world.Step(Step);
            renderer.Draw(world);
            window.Present(verticalSync: false);
            mostCalls = Math.Max(mostCalls, renderer.DrawCalls);
        }

        Time(WarmUpFrames, before, Frame, out _);
        // Frame shares this variable, so clearing it here leaves the warm-up's draw calls out of
        // the maximum.
        mostCalls = 0;
        double[] frames = Time(TimedFrames, before, Frame, out long bytes);
        report.Check("frame_ms_median", Share(frames, 0.5), Share(frames, 0.5) <= 33);
        report.Print("frame_ms_p99", Share(frames, 0.99));
        report.Check("draw_calls", mostCalls, mostCalls <= 300);
        report.Print("triangles", renderer.Triangles);
        report.Print("bytes_per_frame", bytes / TimedFrames);
    }

    /// <summary>A figure of the towers for each kind, and within it for each level: "GunTower 96 (Lv.1 20, Lv.3 76)".</summary>
    private static string PerKind(TowerFigures[] towers, Func<TowerFigures, double> figure) =>
        string.Join(", ",
            from tower in towers
            group tower by tower.Kind into kind
            let levels = from tower in kind group figure(tower) by tower.Level into level select FormattableString.Invariant($"Lv.{level.Key} {level.Sum():0}")
            select FormattableString.Invariant($"{kind.Key} {kind.Sum(figure):0} ({string.Join(", ", levels)})"));

    /// <summary>
    /// The kinds with a tower that fired but took nothing off any raider, each with the levels of such towers: "GunTower Lv.1".
    /// A tower that never fired is not among them.
    /// </summary>
    private static string[] Harmless(TowerFigures[] towers) =>
        [.. from tower in towers
            where tower.Shots > 0 && tower.Damage <= 0
            group tower.Level by tower.Kind into kind
            select $"{kind.Key} {string.Join(" ", kind.Distinct().Select(level => $"Lv.{level}"))}"];

    /// <returns>The milliseconds of each round's work, shortest first.</returns>
    private static double[] Time(int rounds, Action before, Action work, out long bytes, Action? after = null)
    {
        double[] times = new double[rounds];
        bytes = 0;
        for (int i = 0; i < rounds; i++)
        {
            // Both counters are read after this call and again before the one that follows the
            // work, so neither is charged to the round. Only allocations on this thread are
            // counted.
            before();
            (long allocated, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            after?.Invoke();
        }

        Array.Sort(times);
        return times;
    }

    /// <summary>
    /// The index is cut down to a whole number: 0.99 of 240 frames is 237.6, which picks index 237.
    /// The array must be sorted and not empty, and the share below 1.
    /// </summary>
    private static double Share(double[] sorted, double share) => Math.Round(sorted[(int)(sorted.Length * share)], 3);
}
