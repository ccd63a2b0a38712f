/*
 * Hands the asset library a builder for each panel, list row and tooltip of these reports. A
 * builder receives the view object, nests its widgets and assigns them to the view's fields on the
 * way, so layout and binding are a single step. Essentials and Ledger are the two halves of
 * Statistics. Cause also appends to a list on its panel, which makes the order of its calls
 * matter.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The survivor search, the resource statistics, the death report and their tooltips.</summary>
internal static class ColonyReportLayouts
{
    /// <summary>
    /// The three headings of the ledger and the three figures of a resource row share this width,
    /// so a change here moves both together.
    /// </summary>
    private const float FigureWidth = 184;

    /// <summary>The most that the resource list takes before it scrolls; a young colony's few rows take less.</summary>
    private const float LedgerHeight = 900;

    /// <summary>
    /// A copy of the note style that allows three lines; TextStyle.Note itself stays unchanged.
    /// </summary>
    private static readonly TextStyle Hint = TextStyle.Note with { Lines = 3 };

    /// <summary>The icon and the caption of each cause of death, in their order.</summary>
    private static readonly (string Icon, string Key)[] Causes =
    [
        ("Img_zy_sw0", "死因疲惫"), ("Img_zy_sw1", "死因饥饿"), ("Img_zy_sw2", "死因疾病"),
        ("Img_zy_sw3", "死因中暑"), ("Img_zy_sw4", "死因抑郁"), ("Icon_skull", "死因袭击"),
    ];

    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<UISearchForSurvivors>(Search);
        assets.AddLayout<UIDeathReport>(panel => Popup(panel, "伤亡报告",
            Paragraph("伤亡报告说明"),
            Inset(Grid(3, [.. Causes.Select(cause => Cause(panel, cause.Icon, cause.Key))]))));
        assets.AddLayout<UIDataStatistics>(Statistics);
        assets.AddLayout<DataStatisticsResStateInfoItem>(row => Card(Centred(
            row.ResIcon = Icon(size: 104),
            row.Enough = Verdict(Tone.Go, "Ui_check"),
            row.NoEnough = Verdict(Tone.Danger, "Ui_warning"))).Wide());
        assets.AddLayout<DataSurvivalResInfoItem>(Resource);
        assets.AddLayout<UISurvivalStateInfoItemTips>(tip => Tooltip(tip, 640, 200,
            tip.txtTipsDes = Value(TextStyle.Heading with { Size = 36 }),
            tip.txtDes = Value(Hint).Tall()));
        assets.AddLayout<UIDataSurvivalResInfoItemTips>(tip => Tooltip(tip, 600, 150, Text("加工品不足说明", Hint).Tall()));
    }

    private static Widget Search(UISearchForSurvivors panel)
    {
        // The model starts without a figure and is set up step by step, so it needs a variable
        // before it goes into the tree.
        Figure scout = Model(null, 300, 340);
        scout.Show(FigureModel.Person(HeroLooks.Scout.Name, "Search"));
        scout.Yaw = 200;
        return Popup(panel, "搜寻幸存者",
            Row(
                Framed(scout, Tone.Advert),
                Column(
                    Paragraph("搜寻幸存者说明").Left(),
                    Inset(Entry("空余床位", Icon("Icon_person", 64), panel.txtPersonnelNum = Value(TextStyle.Heading)))).Wide())
                .Spaced(Theme.WideGap),
            Row(Icon("Icon_clock", 72), Bar(panel.TimeProgress = BarFill(Tone.Go), panel.txtFindTimeNum = Value(TextStyle.Light), 60)),
            Centred(panel.BtnStartSearch = Button(Tone.Go, "开始搜寻"), panel.BtnAdsSearch = AdvertButton("立即完成")));
    }

    /// <summary>
    /// Appends its label to panel.texCounts, and Select runs in the order of Causes, so the
    /// position in the list tells the cause: if the list starts empty, Img_zy_sw2 has its count at
    /// texCounts[2]. Reordering Causes shifts that match.
    /// </summary>
    private static Widget Cause(UIDeathReport panel, string icon, string key)
    {
        Label count = Value(TextStyle.Heading);
        panel.texCounts.Add(count);
        return Card(Icon(icon, 120), Text(key, TextStyle.Note with { Lines = 1 }), count).Spaced(0);
    }

    private static Widget Statistics(UIDataStatistics panel) => Popup(panel, "资源统计",
        Row(Text("生存必需", TextStyle.Heading).Left(), panel.BtnTipsHelp = HelpButton()),
        Essentials(panel).Sized(null, 148),
        Row(Text("每分钟收支", TextStyle.Heading).Left(), panel.BtnInfoHelp = HelpButton()),
        Ledger(panel).Set(ledger => ledger.MaxHeight = LedgerHeight));

    /// <summary>
    /// The resource row and its explanation fill the same place in a stack. This method hides
    /// neither; the two fields are the handles for showing one at a time.
    /// </summary>
    private static Widget Essentials(UIDataStatistics panel) => Stack(
        panel.SurvivalResTipsMain = Column(panel.DataTipsResParent = Row()).Wide(),
        panel.SurvivalResTipsHelp = Inset(Text("生存必需说明", Hint)).Padded(Theme.WideGap, Theme.SmallGap).Wide().Tall());

    /// <summary>
    /// The headings stand outside the scroll list, so they stay in place while the rows move. The
    /// blank widget before them is as wide as a row's icon and holds its column. Statistics caps
    /// the height of the whole stack, headings included.
    /// </summary>
    private static Widget Ledger(UIDataStatistics panel) => Stack(
        panel.SurvivalResInfoMain = Column(
            Row(new Widget { Width = Theme.MediumIcon }, Heading("库存"), Heading("产出"), Heading("消耗量")).Padded(36, 0),
            panel.DataSurvivalResInfos = ScrollList(panel.DataSurvivalResInfoItemContent = Column().Spaced(Theme.SmallGap)))
            .Spaced(Theme.SmallGap).Wide(),
        panel.SurvivalResInfoHelp = Inset(Icon("Icon_statistics", 280), Paragraph("每分钟收支说明")).Spaced(48).Wide().Tall());

    private static Widget Heading(string key) => Text(key, TextStyle.Note with { Lines = 1 }).Sized(FigureWidth, null);

    /// <summary>
    /// The two colours are stored on the row, not applied here. The one for a shortage comes from
    /// TextStyle.Warning and follows that style.
    /// </summary>
    private static Widget Resource(DataSurvivalResInfoItem row)
    {
        (row.normalColor, row.lackColor) = (Theme.Ink, TextStyle.Warning.Colour);
        return CardRow(
            row.ResIcon = Picture(null, Theme.MediumIcon, 76),
            row.txtOutPutNum = Value(TextStyle.Heading).Sized(FigureWidth, null),
            row.txtOutPutTime = Value().Sized(FigureWidth, null),
            row.txtConsume = Value().Sized(FigureWidth, null),
            row.BtnHelp = HelpButton()).Padded(new Insets(20, 10, 20, 16));
    }

    /// <summary>
    /// The arrow is a child of TipsBg, set 26 units down from its bottom edge, so it moves with the
    /// box. The content arrives as a span, which a lambda can't capture, so it has to be used
    /// within this call.
    /// </summary>
    private static Widget Tooltip(UITooltip tip, float width, float height, params ReadOnlySpan<Widget> content) => Screen(
        tip.TipsBg = Notice(content).Spaced(0).Sized(width, height).At(Anchors.Centre)
            .With(tip.ArrowIcon = Picture("Ui_tail", 48, 36).At(Anchors.Bottom, 0, -26)));
}
