namespace Quenmar;

/// <summary>The hero list needs no data.</summary>
public sealed class UIHeroData : PanelData;
