/*
 * Pairs a panel with the supply box passed at opening.
 */
namespace Quenmar;

public sealed class UISupplyCreate : UIBase
{
}

public sealed class UISupplyCreateData : PanelData
{
    /// <summary>
    /// Null until the opener assigns it; the compiler won't warn if that is forgotten.
    /// </summary>
    public SupplyBox box = null!;
}
