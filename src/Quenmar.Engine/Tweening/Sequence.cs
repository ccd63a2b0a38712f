/*
 * Each Show seeks the parts touched between the previous time and the new one, in the order added,
 * or reversed when time runs back. Inserted tweens leave the runner, so this timeline moves them
 * instead. Rewind resets the clock before a restarting loop.
 */
namespace Quenmar.Engine;

/// <summary>Tweens, waits and calls laid out on one timeline. Its parts follow its clock and die with it.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0f, Ease.Linear)
{
    /// <summary>
    /// Below zero, so that a call placed at 0 isn't taken as already passed.
    /// </summary>
    private const float BeforeStart = -1f;
    private readonly List<(float Start, Tween? Tween, Action? Call)> _parts = [];
    private float _lastStart;
    private float _time = BeforeStart;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        Runner.Remove(tween);
        _parts.Add((at, tween, null));
        _lastStart = at;
        // The length is read now: a delay or loops set on the tween later don't extend the
        // timeline.
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action call)
    {
        _parts.Add((Duration, null, call));
        return this;
    }

    private protected override void Rewind() => _time = BeforeStart;

    private protected override void Show(float time)
    {
        if (time < Duration)
            time = Curve.At(time / Duration) * Duration;
        float before = _time;
        _time = time;
        bool forwards = time >= before;
        for (int i = 0; i < _parts.Count && IsActive; i++)
        {
            (float start, Tween? tween, Action? call) = _parts[forwards ? i : _parts.Count - 1 - i];
            float end = start + (tween?.TotalDuration ?? 0f);
            // Going from 0.9 to 1.1, a part spanning 0 to 1 is still visited and so reaches its
            // end; the next step skips it.
            if (forwards ? time < start || before >= end : time >= end || before < start)
                continue;
            tween?.Seek(time >= end ? tween.TotalDuration + 1f : time - start);
            // On a yoyo's way back, parts are only shown: no calls or completions.
            if (!forwards || time < end)
                continue;
            call?.Invoke();
            if (tween is { IsActive: true })
                tween.CompleteWithin();
        }
    }
}
