using System.Globalization;

namespace Quenmar;

/// <summary>Measures time on the wall clock, which goes on while the game is closed.</summary>
public static class TimeTool
{
    private const long LocalTimeMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    private static Clock Clock => World.Current.Clock;

    /// <summary>Now as a saved text: the UTC ticks, marked as a local time in the top two bits.</summary>
    public static string GetNowTime() => (Clock.Calendar.GetUtcNow().UtcTicks | LocalTimeMark).ToString(CultureInfo.InvariantCulture);

    /// <summary>The seconds since a text of <see cref="GetNowTime"/>; negative when the clock was set back.</summary>
    public static double GetOffsetTime(string lastTime) =>
        TimeSpan.FromTicks(Clock.Calendar.GetUtcNow().UtcTicks - (long.Parse(lastTime, CultureInfo.InvariantCulture) & TicksMask)).TotalSeconds;

    public static void SetNowTime(string key) => GameEntry.GameData.SetString(key, GetNowTime());

    public static double GetOffsetTimeByKey(string key)
    {
        if (GameEntry.GameData.HasKey(key))
            return GetOffsetTime(GameEntry.GameData.GetString(key));
        Log.Warning($"警告： TimeTool=>GetOffsetTimeByKey,没有对应的key;{key}");
        return 0;
    }

    /// <summary>The seconds since 1970 on the local wall clock.</summary>
    public static double NowTime2Double() => (Clock.Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The whole seconds since a time of <see cref="NowTime2Double"/>.</summary>
    public static int Sub2DateTime(double time) => (int)(NowTime2Double() - time);
}
