namespace Quenmar;

/// <summary>The guide's shield is opened without data.</summary>
public sealed class UIGuideMaskData : PanelData;
