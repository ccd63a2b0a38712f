using System.Security.Cryptography;
using System.Text;
using Quenmar.Content;

namespace Quenmar.Playtest;

/// <summary>One save, played without a window across any number of launches, with a tally of all that went wrong.</summary>
public sealed class Session : IDisposable
{
    /// <summary>The real seconds of one frame: coarse, so that hours of play take minutes.</summary>
    public const float Frame = 1f / 20f;

    private const float LoadingLimit = 30f;

    private readonly PreferenceStore _store;
    private readonly WatchedSaveFile? _watch;
    private readonly VirtualCalendar _calendar = new();
    private readonly Invariants _invariants = new();
    private readonly SortedSet<string> _missing = new(StringComparer.Ordinal);
    private readonly List<string> _deaths = [];
    private readonly List<Action<bool>> _frameWatchers = [];
    private readonly long _seed;
    private readonly Vector2 _screen;
    private double _earlierSeconds;
    private int _earlierExceptions;
    private int _frames;
    private TextWriter? _saveStates;

    /// <param name="seed">Decides the whole game.</param>
    /// <param name="saveFolder">Where the save is continued and kept; without one it is a new game in memory.</param>
    /// <param name="screen">The screen's size in pixels, if not the usual one.</param>
    public Session(long seed, string? saveFolder = null, Vector2? screen = null)
    {
        // A write comes at the end of the frame being played.
        _watch = saveFolder is null ? null : new WatchedSaveFile(new SqliteSaveFile(saveFolder), () => (_frames + 1) * (double)Frame);
        (_seed, _store, _screen) = (seed, new PreferenceStore(_watch), screen ?? UiSystem.ReferenceSize);
        Launch();
    }

    /// <summary>Continues the game that a store holds, and closes the store in the end.</summary>
    public Session(long seed, PreferenceStore store, Vector2? screen = null)
    {
        (_seed, _store, _screen) = (seed, store, screen ?? UiSystem.ReferenceSize);
        Launch();
    }

    public World World { get; private set; } = null!;

    public int Launches { get; private set; }

    /// <summary>
    /// Where the saved state after each frame, and each write to the file from now on and the last before, are told
    /// (<see cref="SaveTrace"/>), so that whoever kills the process can judge the save it leaves.
    /// </summary>
    public TextWriter? SaveStates
    {
        get => _saveStates;
        set
        {
            _saveStates = value;
            if (_watch is null)
                return;
            _watch.Trace = value;
            if (_watch.LastWrite is { } last)
                value?.WriteLine(SaveTrace.WriteLine(last.State, last.At));
        }
    }

    /// <summary>The game time of all launches together.</summary>
    public double GameSeconds => _earlierSeconds + World.Clock.Time;

    public int Exceptions => _earlierExceptions + World.Journal.ExceptionCount;

    public IReadOnlyCollection<string> BrokenInvariants => _invariants.Broken;

    public IReadOnlyCollection<string> MissingContent => [.. _missing.Union(World.Journal.MissingContent)];

    public IReadOnlyCollection<string> Deaths => _deaths;

    public string StateHash => HashOf(_store);

    /// <summary>A digest of a whole saved state.</summary>
    public static string HashOf(PreferenceStore store)
    {
        IEnumerable<string> lines = store.Values.Select(entry => $"{entry.Key}={entry.Value}").Order(StringComparer.Ordinal);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))), 0, 8);
    }

    public void Step()
    {
        World.Step(Frame);
        _frames++;
        SaveStates?.WriteLine(SaveTrace.FrameLine(SaveTrace.Digest(_store.Values), _frames * (double)Frame));
    }

    /// <summary>
    /// Calls <paramref name="look"/> after the layout of every frame of this and every later launch, once the game has
    /// loaded; its argument says whether it is the first such frame of its launch, so that a watcher can start afresh.
    /// </summary>
    public void WatchEachFrame(Action<bool> look)
    {
        _frameWatchers.Add(look);
        Attach(World, look);
    }

    /// <summary>Adds to the broken invariants what the player has noticed.</summary>
    public void Note(string problem) => _invariants.Note(World, problem);

    /// <summary>Closes the game between two frames and starts it again, as far as the main screen.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        (_earlierSeconds, _earlierExceptions) = (GameSeconds, Exceptions);
        _missing.UnionWith(World.Journal.MissingContent);
        World.Dispose();
        _calendar.Advance(away);
        Launch();
    }

    /// <summary>Prints the checks that every way of playing must pass.</summary>
    public void Check(Report report)
    {
        report.Check("exceptions", Exceptions, Exceptions == 0);
        report.CheckNone("missing_content", MissingContent);
        report.CheckNone("broken_invariants", BrokenInvariants);
    }

    public void Dispose()
    {
        World.Dispose();
        _store.Dispose();
    }

    private static string CauseOfDeath(int cause) => cause switch
    {
        DeathCause.Exhaustion => "exhaustion",
        DeathCause.Hunger => "hunger",
        DeathCause.Illness => "illness",
        DeathCause.Heat => "heat",
        DeathCause.Despair => "despair",
        _ => "an attack",
    };

    private static void Attach(World world, Action<bool> look)
    {
        bool first = true;
        world.On(FramePhase.Layout, () =>
        {
            if (!GameEntry.IsLoaded)
                return;
            look(first);
            first = false;
        });
    }

    private void Launch()
    {
        // Each launch draws other numbers, as a real one does.
        long seed = _seed + ((long)Launches++ << 32);
        World = new World(new WorldOptions { Seed = seed, Assets = GameContent.Assets, Store = _store, Calendar = _calendar });
        World.ScreenSize = _screen;
        _invariants.Watch(World);
        foreach (Action<bool> look in _frameWatchers)
            Attach(World, look);
        GameContent.Launch(World);
        if (World.Platform.FatalError is null)
        {
            CatchUpWithSave();
            GameEntry.Event.RegisterAll(NoteDeath);
        }

        while (World.Platform.FatalError is null && GameEntry.UI.GetUI<UIMain>() is null && World.Clock.RealTime < LoadingLimit)
            Step();
        if (World.Platform.FatalError is not null || !GameEntry.IsLoaded)
            throw new InvalidOperationException($"The game did not start: {World.Journal.Errors.FirstOrDefault()}");
    }

    /// <summary>A continued save was last played later than the virtual calendar begins.</summary>
    private void CatchUpWithSave()
    {
        double ahead = GameEntry.GameData.GetDouble(UserData.GetOfflineTime, 0) - TimeTool.NowTime2Double();
        _calendar.Advance(TimeSpan.FromSeconds(Math.Max(ahead, 0)));
    }

    private void NoteDeath(EventID id, object[] details)
    {
        if (id != EventID.NpcDead)
            return;
        string who = (int)details[0] > 0 ? $"survivor {details[0]}" : "a hero";
        _deaths.Add($"{who} of {CauseOfDeath((int)details[1])} in minute {GameSeconds / 60:0}");
    }
}
