namespace Quenmar;

/// <summary>Opens the research overview, which needs nothing to go on.</summary>
public sealed class UIResearchInfoData : PanelData;
