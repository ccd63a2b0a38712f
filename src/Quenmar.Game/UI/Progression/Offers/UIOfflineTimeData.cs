namespace Quenmar;

/// <summary>How long the player was away.</summary>
public sealed class UIOfflineTimeData : PanelData
{
    /// <summary>In seconds, up to <see cref="OffLineManager.maxTime"/>.</summary>
    public float offlineTime { get; init; }
}
