namespace Quenmar;

/// <summary>The idle reward panel needs to know nothing.</summary>
public sealed class UILevelExeData : PanelData;
