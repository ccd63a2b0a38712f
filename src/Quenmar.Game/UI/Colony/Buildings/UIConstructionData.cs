namespace Quenmar;

/// <summary>What the build menu is opened with: nothing.</summary>
public sealed class UIConstructionData : PanelData;
