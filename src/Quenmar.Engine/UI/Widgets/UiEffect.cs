namespace Quenmar.Engine;

/// <summary>A flourish in a panel that plays for a while, or loops. It is a pure function of real time, so it costs only when drawn.</summary>
public abstract class UiEffect : Graphic
{
    private double? _startedAt;

    public required Sprite Sprite { get; set; }

    /// <summary>How long one round takes.</summary>
    public float Seconds { get; set; } = 0.7f;

    public bool Loop { get; set; }

    /// <summary>Whether it starts by itself whenever it is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying => _startedAt is not null && (Loop || Rounds < 1f);

    /// <summary>How many rounds have passed since it started.</summary>
    protected float Rounds => (float)((World.Clock.RealTime - _startedAt.GetValueOrDefault()) / Seconds);

    public void Play() => _startedAt = World.Clock.RealTime;

    public void Stop() => _startedAt = null;

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        if (!ActiveInScene)
            Stop();
        else if (PlaysWhenShown)
            Play();
    }
}
