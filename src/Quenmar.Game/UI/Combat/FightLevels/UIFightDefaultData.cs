namespace Quenmar;

/// <summary>The defeat panel needs to know nothing.</summary>
public sealed class UIFightDefaultData : PanelData;
