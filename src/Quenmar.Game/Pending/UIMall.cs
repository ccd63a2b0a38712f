/*
 * Takes the flights of IAPAddReward rewards while live, ahead of the main panel.
 */
namespace Quenmar;

public sealed class UIMall : UIBase;

public sealed class UIMallData : PanelData
{
    /// <summary>
    /// False unless the opener sets it.
    /// </summary>
    public bool IsNeedMove;
}
