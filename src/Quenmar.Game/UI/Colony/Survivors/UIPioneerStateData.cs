namespace Quenmar;

/// <summary>Opens the legend of survivor states, which needs nothing to go on.</summary>
public sealed class UIPioneerStateData : PanelData;
