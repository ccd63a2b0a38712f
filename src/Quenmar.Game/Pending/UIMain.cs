/*
 * Receives the flights of announced rewards while live; otherwise OwedRewards only records the
 * debt.
 */
namespace Quenmar;

public sealed class UIMain : UIBase
{
    public Button BtnBuild = null!;
    /// <summary>
    /// Holds the last value written to it, and 0 before that.
    /// </summary>
    public float CurWorkEfficiency { get; set; }
    public void StartBuildOnAttacked() { }
    public void StopBuildOnAttacked() { }
}
