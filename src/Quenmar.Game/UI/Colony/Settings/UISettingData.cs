namespace Quenmar;

/// <summary>The settings panel needs nothing from its opener.</summary>
public sealed class UISettingData : PanelData;
