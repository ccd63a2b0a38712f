using System.Collections;

namespace Quenmar;

/// <summary>Measures how long the player was away, from a time stamp that it renews every minute of play.</summary>
public sealed class OffLineManager : Manager<OffLineManager>
{
    /// <summary>The seconds away beyond which the earnings are offered.</summary>
    public const int openUITime = 600;

    private static readonly Wait HeartbeatInterval = new(60f);

    private string? CoroutineKey;

    /// <summary>The most seconds away that count.</summary>
    public int maxTime = 28800;

    /// <summary>Reads as the seconds away, up to <see cref="maxTime"/>; takes a new stamp, in seconds since 1970.</summary>
    public double OffLineTime
    {
        get => Math.Min(maxTime, OffLineTimeReally);
        set => GameEntry.GameData.SetDouble(UserData.GetOfflineTime, value);
    }

    /// <summary>The seconds since the last stamp: 0 without one, and negative when the clock was set back.</summary>
    public int OffLineTimeReally =>
        GameEntry.GameData.GetDouble(UserData.GetOfflineTime, 0) is not 0 and var stamp ? TimeTool.Sub2DateTime(stamp) : 0;

    /// <summary>Offers the earnings of a long absence, and starts the heartbeat.</summary>
    public void LateInit()
    {
        double away = OffLineTime;
        if (away > openUITime)
            GameEntry.UI.OpenUI<UIOfflineTime>(UILevel.PopUI, new UIOfflineTimeData { offlineTime = (float)away });
        CoroutineKey ??= GameEntry.Co.GenerateUniqueKey("co");
        GameEntry.Co.RunCoroutine(Heartbeat(), CoroutineKey, restartIfExists: false);
    }

    private IEnumerator Heartbeat()
    {
        while (true)
        {
            OffLineTime = Math.Truncate(TimeTool.NowTime2Double());
            yield return HeartbeatInterval;
        }
    }
}
