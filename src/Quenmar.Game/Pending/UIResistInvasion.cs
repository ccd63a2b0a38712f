/*
 * Pairs a panel with the supply box it is opened for.
 */
namespace Quenmar;

public sealed class UIResistInvasion : UIBase
{
}

public sealed class UIResistInvasionData : PanelData
{
    /// <summary>
    /// The opener must set this, as the initializer leaves it null.
    /// </summary>
    public SupplyBox box = null!;
}
