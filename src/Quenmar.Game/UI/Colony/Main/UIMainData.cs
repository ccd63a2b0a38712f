namespace Quenmar;

/// <summary>The main screen needs nothing from its opener.</summary>
public sealed class UIMainData : PanelData;
