namespace Quenmar.Playtest;

/// <summary>A player without a plan, who acts only by input events and relaunches.</summary>
public sealed partial class Monkey
{
    private const double CheckInterval = 0.5;

    private readonly Session _session;
    private readonly SeededRandom _random;
    private readonly TextWriter? _trace;
    private readonly (int Weight, Action Make)[] _gestures;
    private readonly SortedSet<string> _panelsSeen = new(StringComparer.Ordinal);
    private readonly SortedSet<GuideID> _guidesSeen = [];
    private ScreenWatch _watch;
    private double _nextCheck;
    private int _faultsTold;

    public Monkey(Session session, long seed, TextWriter? trace = null)
    {
        (_session, _random, _trace) = (session, new SeededRandom(~seed), trace);
        _watch = new ScreenWatch(World);
        _gestures =
        [
            (420, () => Tap(Button())), (70, () => DoubleTap(Button())), (20, () => Hold(Button())), (4, () => Drum(Button())),
            (30, TapTwoButtonsAtOnce), (110, () => Tap(Thing())), (20, () => DoubleTap(Thing())),
            (100, () => Tap(Anywhere())), (20, () => DoubleTap(Anywhere())),
            (50, () => Drag(Anywhere(), Anywhere())), (20, () => Drag(Button(), Anywhere())), (40, GoBuilding), (20, Travel),
            (40, TurnWheel), (10, UseKeyboard), (12, Linger), (2, LookAway), (2, Relaunch), (15, InterruptGuide),
            (100, RevealDeveloperPanel),
        ];
    }

    public bool Relaunches { get; init; } = true;

    /// <summary>Whether it uses the developer panel, which may bend any rule. If not, it relaunches to get out of it.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>How often the pointer has gone down.</summary>
    public int Taps { get; private set; }

    public IReadOnlyCollection<string> PanelsSeen => _panelsSeen;

    public IReadOnlyCollection<GuideID> GuidesSeen => _guidesSeen;

    private World World => _session.World;

    private IEnumerable<string> OpenPanels => World.UI.Panels.OpenPanels.Select(panel => panel.GetType().Name);

    /// <summary>Plays until it has made this many taps in all, or until the condition holds.</summary>
    public void Play(int taps, Func<bool>? until = null)
    {
        while (Taps < taps && until?.Invoke() != true)
        {
            if (ScreenWatch.Carried is { } carried && _random.Chance(0.7f))
                Carry(carried);
            else
                PickWeighted(_gestures, gesture => gesture.Weight).Make();
            // Often the next gesture comes while the last one's animation still plays.
            Wait(_random.Chance(0.4f) ? 0f : _random.Range(0f, 0.8f));
            if (World.Platform.QuitWanted || (UIGM.Instance.EnableGM && !IsDeveloper))
                Restart(TimeSpan.Zero);
        }
    }

    private T PickWeighted<T>(IReadOnlyList<T> items, Func<T, float> weight)
    {
        float left = _random.Value * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) < 0f, items[^1]);
    }

    /// <summary>Plays the queued events, and then lets real seconds pass.</summary>
    private void Wait(float seconds)
    {
        while (!World.Input.IsIdle && !World.Platform.QuitWanted)
            Step();
        for (float left = seconds; left >= Session.Frame; left -= Session.Frame)
            Step();
    }

    private void Step()
    {
        // The game has quit, so what is left of the gesture goes nowhere.
        if (World.Platform.QuitWanted)
            return;
        _session.Step();
        if (World.Clock.RealTime >= _nextCheck && !World.Platform.QuitWanted)
            Check();
        if (_trace is not null && _session.BrokenInvariants.Count > _faultsTold)
            Trace($"fault {_faultsTold = _session.BrokenInvariants.Count}, with {string.Join(' ', OpenPanels)} open");
    }

    private void Check()
    {
        _nextCheck = World.Clock.RealTime + CheckInterval;
        _panelsSeen.UnionWith(OpenPanels);
        if (UIGM.Instance.objGMPanel.ActiveSelf)
            _panelsSeen.Add(nameof(UIGM));
        if (GameEntry.UI.GetUI<UIGuideMask>() is not null)
            _guidesSeen.Add(GameEntry.Guide.curGuidID);
        foreach (string problem in _watch.Problems().Concat(Estate.Problems()))
            _session.Note(problem);
    }

    private void InterruptGuide()
    {
        if (GameEntry.IsInGuide && GuideProgress.IsBeginnerFinished)
            Relaunch();
    }

    private void Relaunch()
    {
        // A launch during the beginner guide is a new game, so it is left for later most times.
        if (!Relaunches || (!GuideProgress.IsBeginnerFinished && !_random.Chance(0.2f)))
            return;
        TimeSpan away = TimeSpan.FromHours(_random.Pick<double>([0, 0, 0, 0.2, 3, 30, -3]));
        string[]? before = GuideProgress.IsBeginnerFinished ? Estate.Describe() : null;
        Restart(away);
        foreach (string lost in before?.Except(Estate.Describe()) ?? [])
            _session.Note($"a relaunch lost {lost}");
    }

    private void Restart(TimeSpan away)
    {
        Trace($"relaunch after {away}");
        _session.Relaunch(away);
        (_watch, _nextCheck) = (new ScreenWatch(World), 0);
    }

    private void Trace(string what) => _trace?.WriteLine($"{Taps} at {World.Clock.Time:0.00} s: {what}");
}
