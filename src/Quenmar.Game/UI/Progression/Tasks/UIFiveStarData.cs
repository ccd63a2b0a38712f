namespace Quenmar;

/// <summary>Opens the rating prompt, which needs nothing to go on.</summary>
public sealed class UIFiveStarData : PanelData;
