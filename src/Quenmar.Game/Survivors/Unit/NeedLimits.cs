namespace Quenmar;

/// <summary>The thresholds of a survivor's needs, for all of which higher is worse.</summary>
public static class NeedLimits
{
    /// <summary>From here on a need shows, slows the survivor and sends it to seek relief.</summary>
    public const float Urgent = 50;

    /// <summary>Hunger, body temperature and mood kill at this value.</summary>
    public const float Fatal = 100;

    public const float FatalWeariness = 130;
    public const float IllnessRoll = 60;
    public const float FatalIllness = 120;

    /// <summary>The number of illness checks that an untreated survivor lives through.</summary>
    public const float FatalIllTime = 30;
}
