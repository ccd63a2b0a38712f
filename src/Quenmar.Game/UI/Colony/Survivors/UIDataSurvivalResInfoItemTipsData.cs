namespace Quenmar;

/// <summary>The place of the shortage tooltip.</summary>
public sealed class UIDataSurvivalResInfoItemTipsData : TooltipData;
