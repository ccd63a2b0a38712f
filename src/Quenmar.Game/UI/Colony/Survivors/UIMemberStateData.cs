namespace Quenmar;

/// <summary>Opens the survivors overview, which needs nothing to go on.</summary>
public sealed class UIMemberStateData : PanelData;
