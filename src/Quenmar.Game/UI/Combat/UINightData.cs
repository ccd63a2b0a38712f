namespace Quenmar;

/// <summary>The night panel needs to know nothing.</summary>
public sealed class UINightData : PanelData;
