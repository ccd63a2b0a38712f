namespace Quenmar;

/// <summary>Advances the timers once a frame. One that is registered meanwhile joins in the next.</summary>
internal sealed class TimerManager : Manager<TimerManager>, IUpdate
{
    public Roster<Timer> Timers { get; } = new();

    public void Update()
    {
        foreach (Timer timer in Timers)
        {
            timer.Update();
            if (timer.IsDone)
                Timers.Remove(timer);
        }
    }
}
