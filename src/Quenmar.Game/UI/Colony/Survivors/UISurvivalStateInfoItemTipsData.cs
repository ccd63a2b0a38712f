namespace Quenmar;

/// <summary>The place and the already translated texts of a need's tooltip.</summary>
public sealed class UISurvivalStateInfoItemTipsData : TooltipData
{
    public string TipsTitle { get; init; } = "";
    public string TipsDes { get; init; } = "";
}
