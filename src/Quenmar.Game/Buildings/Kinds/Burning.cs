namespace Quenmar;

/// <summary>How the colony's fire uses its fuel, and what it loses while it has none.</summary>
internal static class Burning
{
    private const float RangeLostPerMinute = 0.125f;
    private const float NightFactor = 1.3f;

    /// <summary>The share of its range that a fire has left after this many ticks without fuel.</summary>
    public static float RangeShare(int lackTime) => Math.Max(0, 1 - RangeLostPerMinute * (lackTime / 60));

    // The table's rate is by the minute; dividing it by 60 and back must not lose a whole unit.
    public static int MinuteOf(float perSecond) => (int)(60 * perSecond + 1e-3f);

    /// <summary>Burns a second's fuel, more by night. Whole units leave the store; the rest is carried in <paramref name="burnt"/>.</summary>
    public static void Tick(BuildBase fire, ResourcesType fuel, float perSecond, ref float burnt)
    {
        burnt += perSecond * (GameEntry.Time.IsDay ? 1 : NightFactor);
        int whole = (int)burnt;
        burnt -= whole;
        if (whole != 0)
            fire.UseResource(fuel, whole, false);
    }
}
