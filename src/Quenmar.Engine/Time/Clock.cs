namespace Quenmar.Engine;

/// <summary>A world's three times: game time, which follows the speed; real time, which doesn't; and the calendar.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never makes the game leap.</summary>
    public const float LongestFrame = 0.1f;

    private double _physicsTime;
    private float _frameDelta;

    internal Clock(TimeProvider? calendar) => Calendar = calendar ?? new VirtualCalendar();

    /// <summary>The game speed: seconds of game time to one of real time.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds of game time since the launch.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real time since the launch, as the sum of its frames.</summary>
    public double RealTime { get; private set; }

    /// <summary>The game time that this frame takes; within a physics step, that of the step.</summary>
    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }
    public long Frame { get; private set; }
    public TimeProvider Calendar { get; }

    /// <summary>The local date and time on the wall.</summary>
    public DateTime Now => Calendar.GetLocalNow().DateTime;

    internal void BeginFrame(float seconds)
    {
        Frame++;
        RealDeltaTime = Math.Clamp(seconds, 0f, LongestFrame);
        DeltaTime = _frameDelta = RealDeltaTime * TimeScale;
        RealTime += RealDeltaTime;
        Time += DeltaTime;
        (Calendar as VirtualCalendar)?.Advance(TimeSpan.FromSeconds(RealDeltaTime));
    }

    internal bool BeginPhysicsStep()
    {
        bool due = _physicsTime + PhysicsStep <= Time;
        if (due)
            _physicsTime += PhysicsStep;
        DeltaTime = due ? PhysicsStep : _frameDelta;
        return due;
    }
}
