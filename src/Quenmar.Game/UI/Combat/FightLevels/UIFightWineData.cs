namespace Quenmar;

/// <summary>The victory panel needs to know nothing.</summary>
public sealed class UIFightWineData : PanelData;
