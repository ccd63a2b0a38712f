namespace Quenmar;

/// <summary>Explains a need or an index of the survivors overview.</summary>
public sealed class UISurvivalStateInfoItemTips : UITooltip
{
    /// <summary>The title and the text.</summary>
    public Label txtTipsDes = null!, txtDes = null!;

    protected override void OnOpen(PanelData? data)
    {
        if (data is UISurvivalStateInfoItemTipsData texts)
            (txtTipsDes.Text, txtDes.Text) = (texts.TipsTitle, texts.TipsDes);
        base.OnOpen(data);
    }
}
