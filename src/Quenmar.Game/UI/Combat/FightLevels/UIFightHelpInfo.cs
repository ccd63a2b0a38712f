namespace Quenmar;

/// <summary>Explains the fight levels and names the current one's reward.</summary>
public sealed class UIFightHelpInfo : UIPopup
{
    public Label txtRewardNum = null!;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        txtRewardNum.Text = GameEntry.Level.GetCurLevelData().Technology.int2String();
    }
}
