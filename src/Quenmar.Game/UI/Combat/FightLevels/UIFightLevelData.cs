namespace Quenmar;

/// <summary>The chapter map needs to know nothing.</summary>
public sealed class UIFightLevelData : PanelData;
