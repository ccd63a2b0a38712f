namespace Quenmar;

/// <summary>Opens the task sheet, which needs nothing to go on.</summary>
public sealed class UITaskData : PanelData;
