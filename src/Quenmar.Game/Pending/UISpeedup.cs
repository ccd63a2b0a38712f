/*
 * Pairs a panel with the AdType that its opener chooses.
 */
namespace Quenmar;

public sealed class UISpeedup : UIBase;

public sealed class UISpeedupData : PanelData
{
    /// <summary>
    /// Left unset, it is the AdType whose value is 0.
    /// </summary>
    public AdType type;
}
