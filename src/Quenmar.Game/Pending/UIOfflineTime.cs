/*
 * Pairs a panel with the offline time that its opener passes in.
 */
namespace Quenmar;

public sealed class UIOfflineTime : UIBase
{
}

public sealed class UIOfflineTimeData : PanelData
{
    /// <summary>
    /// Stays 0 unless the opener fills it in.
    /// </summary>
    public float offlineTime;
}
