namespace Quenmar;

/// <summary>The loading screen needs nothing from its opener.</summary>
public sealed class UILoadingData : PanelData;
