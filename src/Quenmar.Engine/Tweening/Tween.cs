namespace Quenmar.Engine;

/// <summary>
/// A change spread over time. It starts by itself in the frame's tween phase, on game time and easing out unless told
/// otherwise, and ends when it completes, is killed or its target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private bool _realTime;
    private bool _begun;
    private double _elapsed;
    private long _loop;
    private bool _ended;

    private protected Tween(object? target, float duration, Ease ease)
    {
        (Target, Duration, Curve) = (target, duration, ease);
        Runner.Add(this);
    }

    /// <summary>The node, component or other object by which <see cref="KillAll"/> finds the tween.</summary>
    public object? Target { get; private set; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsActive => !_ended && Target is not (Node { IsDestroyed: true } or Component { IsDestroyed: true });

    internal float TotalDuration => _delay + Duration * Math.Max(_loops, 1);

    private protected Ease Curve { get; private set; }

    private protected static Roster<Tween> Runner => World.Current.Service<TweenRunner>().Tweens;

    /// <summary>Hands <paramref name="set"/> each value on the way from one number to another.</summary>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(target, () => from, set, to, seconds, float.Lerp);

    /// <summary>Takes a value from whatever it is when the tween begins to <paramref name="to"/>.</summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, get, set, to, seconds, float.Lerp);

    /// <inheritdoc cref="To(object?, Func{float}, Action{float}, float, float)"/>
    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(target, get, set, to, seconds, Vector2.Lerp);

    /// <inheritdoc cref="To(object?, Func{float}, Action{float}, float, float)"/>
    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(target, get, set, to, seconds, Vector3.Lerp);

    /// <inheritdoc cref="To(object?, Func{float}, Action{float}, float, float)"/>
    public static Tween To(object? target, Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
        new ValueTween<Colour>(target, get, set, to, seconds, Colour.Lerp);

    /// <summary>Calls back after a while, unless it is killed first.</summary>
    public static Tween Delay(object? target, float seconds, Action? then) => new Sequence(target).Wait(seconds).OnComplete(then);

    /// <summary>Kills every tween of a target. A sequence is found by its own target, not by those of its parts.</summary>
    public static void KillAll(object target)
    {
        foreach (Tween tween in Runner)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public Tween WithEase(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween WithLoops(int loops, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (loops, type);
        return this;
    }

    public Tween WithTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs at the same pace whatever the game speed.</summary>
    public Tween OnRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Adds something to do when the last loop ends.</summary>
    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops it where it stands, without its completion.</summary>
    public void Kill() => _ended = true;

    /// <summary>Jumps to its end, with its completion.</summary>
    public void Complete() => PlayTo(TotalDuration + 1.0);

    internal void Advance(Clock clock)
    {
        _elapsed += _realTime ? clock.RealDeltaTime : clock.DeltaTime;
        if (_elapsed >= _delay)
            PlayTo(_elapsed);
    }

    /// <summary>Shows the state at a time since the start, delay included, and tells whether that is the end.</summary>
    internal bool Seek(double time)
    {
        if (!_begun)
        {
            _begun = true;
            Begin();
        }
        time = Math.Max(time - _delay, 0);
        bool finished = _loops != Forever && time + 1e-6 >= Duration * _loops;
        long loop = finished ? _loops - 1 : Duration > 0f ? (long)(time / Duration) : 0;
        if (loop != _loop)
        {
            ShowLoop(_loop, Duration);
            if (_loopType == LoopType.Restart)
                Rewind();
            _loop = loop;
        }
        ShowLoop(loop, finished ? Duration : (float)(time - loop * (double)Duration));
        return finished && IsActive;
    }

    /// <summary>Called by the sequence that holds this tween as its time passes the tween's end.</summary>
    internal void CompleteWithin() => _onComplete?.Invoke();

    /// <summary>Reads the starting state.</summary>
    private protected virtual void Begin() { }

    /// <summary>Gets ready to play from the start once more.</summary>
    private protected virtual void Rewind() { }

    private protected abstract void Show(float time);

    private void PlayTo(double time)
    {
        if (!IsActive || !Seek(time))
            return;
        Kill();
        _onComplete?.Invoke();
    }

    private void ShowLoop(long loop, float time) => Show(_loopType == LoopType.Yoyo && loop % 2 == 1 ? Duration - time : time);
}
