namespace Quenmar;

/// <summary>Advances the timers once a frame. One that is registered meanwhile joins in the next; one whose update throws ends.</summary>
internal sealed class TimerManager : Manager<TimerManager>, IUpdate
{
    public Roster<Timer> Timers { get; } = new();

    public void Update()
    {
        foreach (Timer timer in Timers)
        {
            try
            {
                timer.Update();
            }
            catch (Exception exception)
            {
                timer.Cancel();
                Log.Exception(exception);
            }
            if (timer.IsDone)
                Timers.Remove(timer);
        }
    }
}
