namespace Quenmar;

/// <summary>Opens the resource statistics, which needs nothing to go on.</summary>
public sealed class UIDataStatisticsData : PanelData;
