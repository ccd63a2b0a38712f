using System.Collections;

namespace Quenmar.Engine;

/// <summary>Resumes a world's routines in the order in which they were started, each at most once a frame.</summary>
internal sealed class RoutineScheduler
{
    private readonly Roster<Routine> _routines = new();

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(owner.World.Clock);
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void Advance()
    {
        Clock clock = World.Current.Clock;
        foreach (Routine routine in _routines)
        {
            if (!routine.IsRunning)
                _routines.Remove(routine);
            else if (routine.IsDue(clock))
                routine.Resume(clock);
        }
    }
}
