/*
 * Pairs a panel with the supply box that its opener hands over.
 */
namespace Quenmar;

public sealed class UIResearchTechnologicalPoints : UIBase
{
}

public sealed class UIResearchTechnologicalPointsData : PanelData
{
    /// <summary>
    /// Starts as null despite its non-nullable type, so the opener must set it.
    /// </summary>
    public SupplyBox box = null!;
}
