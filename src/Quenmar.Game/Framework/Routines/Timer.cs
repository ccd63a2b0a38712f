/*
 * Stores a start time on the game or real clock and works out from it, on demand, how much has
 * elapsed and whether the timer is due. A new timer adds itself to the TimerManager's roster,
 * which the static cancel methods search. The update and completion callbacks run only from
 * Update, which has to be called repeatedly. Cancelling just marks the timer as done, and a pause
 * works by letting Update push the start time forward.
 */
namespace Quenmar;

/// <summary>A one-shot or repeating call on game or real time. A named one replaces the earlier one of its name and owner.</summary>
public sealed class Timer
{
    private readonly Clock _clock = World.Current.Clock;
    private readonly Action? _onComplete;
    private readonly Action<float>? _onUpdate;
    private readonly Component? _owner;
    private double _startTime;
    private double _lastUpdateTime;
    private float? _elapsedAtCancel;
    private float? _elapsedAtPause;

    private Timer(float duration, Action? onComplete, Action<float>? onUpdate, bool isLooped, bool useRealTime, Component? owner)
    {
        (Duration, _onComplete, _onUpdate, IsLooped, UsesRealTime, _owner) = (duration, onComplete, onUpdate, isLooped, useRealTime, owner);
        _startTime = _lastUpdateTime = Now;
        // Runs before the object initializers set IdentificationName and HashValue, which are
        // still null and 0 at this moment.
        Timers.Add(this);
    }

    public float Duration { get; }
    public bool IsLooped { get; }
    public bool UsesRealTime { get; }
    public bool IsCompleted { get; private set; }
    public string? IdentificationName { get; private init; }

    /// <summary>The hash code of the timer's owner, or 0.</summary>
    public int HashValue { get; private init; }

    public bool IsPaused => _elapsedAtPause is not null;
    public bool IsCancelled => _elapsedAtCancel is not null;
    /// <summary>
    /// A destroyed owner ends the timer without marking it completed or cancelled.
    /// </summary>
    public bool IsDone => IsCompleted || IsCancelled || _owner is { IsDestroyed: true };
    /// <summary>
    /// Held at Duration once due, so a 2 s timer updated at 2.03 s passes exactly 2 to its last
    /// onUpdate.
    /// </summary>
    public float Elapsed => IsCompleted || IsDue ? Duration : _elapsedAtCancel ?? _elapsedAtPause ?? (float)(Now - _startTime);

    private static Roster<Timer> Timers => TimerManager.Instance.Timers;
    private double Now => UsesRealTime ? _clock.RealTime : _clock.Time;
    private bool IsDue => Now >= _startTime + Duration;

    /// <summary>Starts a timer, which ends early if its <paramref name="owner"/> is destroyed.</summary>
    public static Timer Register(
        float duration, Action? onComplete, Action<float>? onUpdate = null, bool isLooped = false, bool useRealTime = false,
        Component? owner = null) => new(duration, onComplete, onUpdate, isLooped, useRealTime, owner);

    public static Timer Register(
        float duration, bool isLooped, bool useRealTime, Action? onComplete, Action? onStart = null, int hashCode = 0,
        Component? owner = null)
    {
        onStart?.Invoke();
        return new Timer(duration, onComplete, null, isLooped, useRealTime, owner) { HashValue = hashCode };
    }

    /// <summary>Starts a timer in place of any of the same name and owner hash. Its owner cancels it by that hash.</summary>
    public static Timer RegisterLimitOne(
        float duration, bool isLooped, bool useRealTime, Action? onComplete, string IdentificationName, int HashValue,
        Action<float>? onUpdate = null, Action? onStart = null)
    {
        // The replaced timer's onComplete does not run. With the hash 0, this cancels the timers
        // of this name for all owners.
        CancelByName(IdentificationName, HashValue);
        onStart?.Invoke();
        return new Timer(duration, onComplete, onUpdate, isLooped, useRealTime, null)
        {
            IdentificationName = IdentificationName,
            HashValue = HashValue,
        };
    }

    /// <summary>Cancels an owner's timers of one name, or everybody's for the hash 0, and tells whether there were any.</summary>
    public static bool CancelByName(string IdentificationName, int HashValue)
    {
        bool any = false;
        foreach (Timer timer in Timers)
        {
            // Timers already done are skipped, so the result is true only if a live one was
            // cancelled.
            if ((HashValue != 0 && timer.HashValue != HashValue) || timer.IdentificationName != IdentificationName || timer.IsDone)
                continue;
            timer.Cancel();
            any = true;
        }
        return any;
    }

    public static void CancelByHashValue(int HashValue)
    {
        // Here 0 is no wildcard: it matches the timers whose own hash is 0, such as those
        // registered without one.
        foreach (Timer timer in Timers)
        {
            if (timer.HashValue == HashValue)
                timer.Cancel();
        }
    }

    public static void Cancel(Timer? timer) => timer?.Cancel();

    public void Cancel()
    {
        // The right side is evaluated before either field is set, so Elapsed can still read the
        // paused time that is being cleared.
        if (!IsDone)
            (_elapsedAtCancel, _elapsedAtPause) = (Elapsed, null);
    }

    public void Pause()
    {
        // A second pause keeps the first reading.
        if (!IsDone)
            _elapsedAtPause ??= Elapsed;
    }

    public void Resume() => _elapsedAtPause = null;

    internal void Update()
    {
        // Moves the due time along with the pause. A 1 s timer started at 0 and paused just after
        // its update at 0.4 has its start moved to 0.2 by an update at 0.6, and so falls due at
        // 1.2.
        if (IsPaused)
            _startTime += Now - _lastUpdateTime;
        _lastUpdateTime = Now;
        if (IsDone || IsPaused)
            return;
        _onUpdate?.Invoke(Elapsed);
        // IsDone is tested again because onUpdate may have cancelled the timer or destroyed its
        // owner.
        if (!IsDue || IsDone)
            return;
        Log.Guard(_onComplete);
        // Adds Duration to the old start instead of restarting from now, so lateness does not
        // build up: a 1 s loop that fires at 1.03 is next due at 2, not 2.03. Each update fires at
        // most once, so missed rounds are caught up one per update.
        if (IsLooped)
            _startTime += Duration;
        else
            IsCompleted = true;
    }
}
