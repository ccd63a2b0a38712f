/*
 * Builds the whole list once in OnInit, a heading for each research type followed by its
 * researches, from two pools that share one scroll content. OnClose returns both pools' rows.
 */
namespace Quenmar;

/// <summary>Every research with its current value, tab by tab.</summary>
public sealed class UIResearchInfo : UIPopup
{
    private readonly PooledRows<TechInfoTitleItem> _titles = [];
    private readonly PooledRows<TechInfoItem> _values = [];

    public ScrollView List = null!;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        foreach (ResearchType tab in Enum.GetValues<ResearchType>())
        {
            _titles.Take(List.Content).txtTitle.Text = tab.ToString().AsLocalization();
            // The index restarts with each tab, so the first research under a heading has ground
            // 0, the second 1, the third 0.
            foreach ((int index, ResearchData research) in ResearchManager.Instance.GetAllResearchByType((int)tab)!.Index())
                _values.Take(List.Content).Init(research, index % 2);
        }
    }

    protected override void Enter()
    {
        // Scrolling stays off until the opening scale animation completes.
        List.CanScroll = false;
        GameEntry.Util.DoScale(Bg).OnComplete(() => List.CanScroll = true);
    }

    protected override void OnClose()
    {
        _titles.Recycle();
        _values.Recycle();
        base.OnClose();
    }
}
