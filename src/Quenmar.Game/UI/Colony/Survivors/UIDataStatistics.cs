/*
 * Fills two lists of pooled rows on opening: one row for each DataStatisticType, and one for each
 * activated resource in a fixed range. While the popup is open, NpcDead and RefreshResData refresh
 * the existing rows in place, so a resource activated meanwhile gets its row at the next opening.
 * Rows are recycled both before filling and on closing. Each section also has a button that swaps
 * its content for its help.
 */
namespace Quenmar;

/// <summary>Shows whether the essentials suffice, and the stock, output and use of each discovered resource.</summary>
public sealed class UIDataStatistics : UIPopup
{
    /// <summary>The icon of each essential.</summary>
    public static readonly IReadOnlyList<string> DataStatistics = ["Img_ty_rou", "Img_ty_sp", "Img_zytc_jk"];

    public readonly PooledRows<DataStatisticsResStateInfoItem> dataStatisticsResStateInfoItems = [];
    public readonly PooledRows<DataSurvivalResInfoItem> dataSurvivalResInfoItems = [];

    public Widget SurvivalResTipsMain = null!, SurvivalResTipsHelp = null!, DataTipsResParent = null!;
    public MyButton BtnTipsHelp = null!;

    public Widget SurvivalResInfoMain = null!, SurvivalResInfoHelp = null!, DataSurvivalResInfoItemContent = null!;
    public ScrollView DataSurvivalResInfos = null!;
    public MyButton BtnInfoHelp = null!;

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID is not (EventID.NpcDead or EventID.RefreshResData))
            return;
        dataStatisticsResStateInfoItems.ForEach(row => row.Refresh());
        dataSurvivalResInfoItems.ForEach(row => row.Refresh());
    }

    protected override void Enter()
    {
        // Scrolling stays off until the opening scale tween completes.
        DataSurvivalResInfos.CanScroll = false;
        GameEntry.Util.DoScale(Bg).OnComplete(() => DataSurvivalResInfos.CanScroll = true);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        BindHelp(BtnTipsHelp, SurvivalResTipsMain, SurvivalResTipsHelp);
        BindHelp(BtnInfoHelp, SurvivalResInfoMain, SurvivalResInfoHelp);
        RecycleRows();
        foreach (DataStatisticType type in Enum.GetValues<DataStatisticType>())
            dataStatisticsResStateInfoItems.Take(DataTipsResParent).Init(type);
        // The loop steps through numeric enum values, so the order of ResourcesType decides which
        // resources are listed: a member inserted between these two joins the list once activated.
        for (ResourcesType type = ResourcesType.食物; type <= ResourcesType.冰; type++)
        {
            if (GameEntry.Build.GetIsActivateRes(type))
                dataSurvivalResInfoItems.Take(DataSurvivalResInfoItemContent).Init(type);
        }
    }

    protected override void OnClose()
    {
        RecycleRows();
        base.OnClose();
    }

    private static void BindHelp(MyButton toggle, Widget main, Widget help)
    {
        // Resets the section to its content, since help left showing at the last closing would
        // otherwise reappear.
        Show(helping: false);
        toggle.OnClick = () => Show(!help.ActiveSelf);

        void Show(bool helping)
        {
            main.SetActive(!helping);
            help.SetActive(helping);
        }
    }

    private void RecycleRows()
    {
        dataStatisticsResStateInfoItems.Recycle();
        dataSurvivalResInfoItems.Recycle();
    }
}
