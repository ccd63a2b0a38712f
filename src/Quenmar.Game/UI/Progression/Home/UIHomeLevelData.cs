namespace Quenmar;

/// <summary>Opens the home level's pop-up, which needs nothing to go on.</summary>
public sealed class UIHomeLevelData : PanelData;
