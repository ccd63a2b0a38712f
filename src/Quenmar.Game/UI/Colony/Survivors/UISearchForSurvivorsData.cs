namespace Quenmar;

/// <summary>Opens the survivor search, which needs nothing to go on.</summary>
public sealed class UISearchForSurvivorsData : PanelData;
