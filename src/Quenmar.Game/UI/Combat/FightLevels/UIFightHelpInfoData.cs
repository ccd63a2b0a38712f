namespace Quenmar;

/// <summary>The fight levels' help needs to know nothing.</summary>
public sealed class UIFightHelpInfoData : PanelData;
