using System.Collections;

namespace Quenmar.Engine;

/// <summary>
/// A procedure that runs across frames. It yields null to wait one frame, a <see cref="Wait"/> to wait a while,
/// an enumerator to run that to its end first, or another routine to wait for it.
/// </summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _nodeEpoch;
    private readonly int _ownerEpoch;
    private IEnumerator? _steps;
    private Stack<IEnumerator>? _callers;
    private Routine? _awaited;
    private bool _waitsRealTime;
    private double _wakeTime;
    private long _lastFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _nodeEpoch = owner.Node.ActivityEpoch;
        _ownerEpoch = owner.RoutineEpoch;
        _steps = owner.Node.ActiveInScene && !owner.IsDestroyed ? steps : null;
    }

    public bool IsRunning => _steps is not null && _owner.Node.ActivityEpoch == _nodeEpoch && _owner.RoutineEpoch == _ownerEpoch;

    public void Stop() => _steps = null;

    internal bool IsDue(Clock clock) =>
        (_waitsRealTime ? clock.RealTime : clock.Time) >= _wakeTime && clock.Frame != _lastFrame && _awaited is not { IsRunning: true };

    internal void Resume(Clock clock)
    {
        (_lastFrame, _wakeTime, _awaited) = (clock.Frame, 0, null);
        try
        {
            while (IsRunning && !RunToYield(_steps!, clock))
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>Whether the routine now waits, as opposed to having entered or left a nested one.</summary>
    private bool RunToYield(IEnumerator steps, Clock clock)
    {
        bool yielded = steps.MoveNext();
        if (!IsRunning)
            return true;
        if (!yielded)
        {
            _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
            return false;
        }
        switch (steps.Current)
        {
            case null:
                return true;
            case Wait wait:
                _waitsRealTime = wait.RealTime;
                _wakeTime = (wait.RealTime ? clock.RealTime : clock.Time) + wait.Seconds;
                return true;
            case Routine other:
                _awaited = other;
                return true;
            case IEnumerator nested:
                (_callers ??= new Stack<IEnumerator>()).Push(steps);
                _steps = nested;
                return false;
            default:
                throw new InvalidOperationException($"A routine of {_owner} yielded {steps.Current}, which is not a wait.");
        }
    }
}
