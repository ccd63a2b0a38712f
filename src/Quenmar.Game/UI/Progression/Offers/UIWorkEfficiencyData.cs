namespace Quenmar;

/// <summary>Opens the work-efficiency offer, which needs nothing to go on.</summary>
public sealed class UIWorkEfficiencyData : PanelData;
