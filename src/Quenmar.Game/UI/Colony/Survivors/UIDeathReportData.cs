namespace Quenmar;

/// <summary>Opens the death report, which needs nothing to go on.</summary>
public sealed class UIDeathReportData : PanelData;
