namespace Quenmar.Engine;

/// <summary>A wall clock that moves with a world's frames and when it is told to, so that a test can be away for hours.</summary>
public sealed class VirtualCalendar : TimeProvider
{
    private DateTimeOffset _now = new(2030, 1, 7, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan span) => _now += span;
}
