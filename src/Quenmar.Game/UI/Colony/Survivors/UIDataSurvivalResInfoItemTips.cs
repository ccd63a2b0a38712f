namespace Quenmar;

/// <summary>Explains why a processed resource is short.</summary>
public sealed class UIDataSurvivalResInfoItemTips : UITooltip;
