namespace Quenmar;

/// <summary>The opening narration is opened without data.</summary>
public sealed class UIPrefaceData : PanelData;
