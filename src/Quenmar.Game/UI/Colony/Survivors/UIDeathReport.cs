namespace Quenmar;

/// <summary>Lists the deaths since the last report by cause, and clears their counters.</summary>
public sealed class UIDeathReport : UIPopup
{
    /// <summary>One count for each <see cref="DeathCause"/>, in their order.</summary>
    public readonly List<Label> texCounts = [];

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        for (int cause = 0; cause < texCounts.Count; cause++)
            texCounts[cause].Text = $"-{RecordDie.Instance().records[cause]}";
        RecordDie.RemoveAll();
    }
}
