/*
 * Registers the builders for a sheet with two tabs, its workplace rows, a pop-up legend and the
 * legend's lines. Members and Details build the tab pages, which lie in one stack of fixed height,
 * and store their widgets in the panel's fields while nesting them. The index cards of Details
 * rely on icons and bars that share the order of StepTones. LegendLine relies in the same way on
 * StateMarks matching the list of words by position.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The survivors overview with its workplace rows, and the legend of survivor states.</summary>
internal static class SurvivorsOverviewLayout
{
    private const float TabHeight = 1000;

    /// <summary>
    /// The position in this array is the step number, used in the icon names and for the order of
    /// the bars. A fourth tone would need a fourth sprite for each stem and a further bar in Index.
    /// </summary>
    private static readonly Tone[] StepTones = [Tone.Go, Tone.Advert, Tone.Danger];

    /// <summary>The mark of each line of the legend, in their order.</summary>
    private static readonly string[] StateMarks =
        ["Icon_heart0", "Icon_hungry", "Icon_weary", "Icon_sad", "Icon_hot", "Icon_ill", "Img_ty_mt", "Icon_build"];

    public static void Register(AssetLibrary assets)
    {
        // Each tab is made twice, plain in the Btn field and chosen in the Is field, so a new
        // caption has to go into both.
        assets.AddLayout<UIMemberState>(panel => Sheet(panel, "幸存者",
            Row(
                panel.BtnMemberState = Tab("成员状态", chosen: false), panel.IsMemberState = Tab("成员状态", chosen: true),
                panel.BtnAttributeDetails = Tab("属性详情", chosen: false), panel.IsAttributeDetails = Tab("属性详情", chosen: true)),
            Stack(panel.MemberState = Members(panel).Wide().Tall(), panel.AttrbuteDetails = Details(panel).Wide().Tall())
                .Sized(null, TabHeight)));
        assets.AddLayout<MemberStateBuildingItem>(Workplace);
        assets.AddLayout<UIPioneerState>(panel => Popup(panel, "幸存者状态",
            ScrollList(panel.StatesContent = Column().Spaced(Theme.SmallGap))));
        assets.AddLayout<PioneerStateSurvivorStateItem>(LegendLine);
    }

    private static Widget Members(UIMemberState panel) => Column(
        Row(
            Headcount("Img_cyzt_gzz", "工作中", panel.txtInProgressSurvivorNum = Value(TextStyle.Heading)),
            Headcount("Icon_person", "未分配", panel.txtUnassignedSurvivorNum = Value(TextStyle.Heading)),
            Headcount("Icon_ill", "无法工作", panel.txtUnableToWorkSurvivorNum = Value(TextStyle.Heading)),
            panel.BtnHelp = HelpButton()),
        panel.Buildings = ScrollList(panel.BuildingsContent = Column()));

    private static Widget Headcount(string icon, string key, Label count) =>
        Card(Amount(Icon(icon, 64), count), Text(key, TextStyle.Note with { Lines = 1 })).Spaced(0).Wide();

    /// <summary>
    /// UnDestory groups the minus button, the count and the plus button, and Destory the fire mark
    /// with its warning, so either group can be switched as one. The spacing of -12 lets neighbours
    /// in SurvivorsContent overlap.
    /// </summary>
    private static Widget Workplace(MemberStateBuildingItem row) => CardRow(
        BuildingKit.Portrait(row.BuildIcon = Icon(), row.txtBuildingLv = Value(TextStyle.Caption), 124),
        Column(
            row.txtBuildingName = Value(TextStyle.Heading with { Size = 38 }).Left(),
            row.SurvivorsContent = Row().Spaced(-12)).Spaced(0).Wide(),
        row.UnDestory = Row(
            row.btnReduce = RoundButton(Tone.Danger, "Ui_minus"),
            row.txtCurCount = Value(TextStyle.Heading).Sized(84, null),
            row.btnAdd = RoundButton(Tone.Go, "Ui_plus")).Spaced(Theme.SmallGap),
        row.Destory = Amount(Icon("Icon_fire"), Text("已损毁", TextStyle.Warning).Set(text => text.MaxWidth = 220)));

    private static Widget Details(UIMemberState panel) => Column(
        Row(
            Index("健康指数", panel.LovingHeartStates = StepIcons("Icon_heart"), panel.FirstProgresses = StepBars(),
                panel.txtFirstProgressNum = Value(TextStyle.Light), panel.BtnLovingHeartInfo = HelpButton()),
            Index("状态指数", panel.BodyStates = StepIcons("Icon_spirits"), panel.SecondProgresses = StepBars(),
                panel.txtSecondProgressNum = Value(TextStyle.Light), panel.BtnBodyInfo = HelpButton())),
        Inset(
            Need("Img_ty_sp", "饱腹值", panel.HungryProgress = BarFill(Tone.Advert), panel.BtnHungryInfo = HelpButton()),
            Need("Icon_weary", "疲劳值", panel.SleepProgress = BarFill(Tone.Epic), panel.BtnSleepInfo = HelpButton()),
            Need("Img_ty_pj", "温度值", panel.BodyTemperatureProgress = BarFill(Tone.Premium), panel.BtnBodyTemperatureInfo = HelpButton()),
            Need("Img_jz_chuang1", "舒适值", panel.ComfortProgress = BarFill(Tone.Wood), panel.BtnComfortInfo = HelpButton()),
            Need("Img_ty_kf", "心情值", panel.MoodProgress = BarFill(Tone.Go), panel.BtnMoodInfo = HelpButton()))
            .Spaced(Theme.WideGap).Tall());

    /// <summary>
    /// Only the position of a tone counts here, not the tone: the stem Icon_heart gives
    /// Icon_heart0, Icon_heart1 and Icon_heart2.
    /// </summary>
    private static Image[] StepIcons(string stem) => [.. StepTones.Select((_, step) => Icon(stem + step, Theme.LargeIcon))];

    private static Image[] StepBars() => [.. StepTones.Select(BarFill)];

    /// <summary>
    /// The first fill goes into the bar itself; the other two and the percentage are laid over it,
    /// the text last so that no fill covers it. The array needs at least three entries, since
    /// bars[2] is read.
    /// </summary>
    private static Widget Index(string key, Image[] icons, Image[] bars, Label percent, MyButton info) => Card(
        Stack(icons),
        Text(key, TextStyle.Heading),
        Bar(bars[0], height: 56).With(bars[1], bars[2], percent),
        info.At(Anchors.TopRight, -16, -16)).Wide();

    /// <summary>
    /// The caption has a fixed width, so the bars of the rows line up whatever the length of the
    /// text.
    /// </summary>
    private static Widget Need(string icon, string key, Image fill, MyButton info) =>
        Row(Icon(icon, Theme.MediumIcon), Text(key).Set(text => text.Alignment = Anchors.Left).Sized(230, null), info, Bar(fill));

    /// <summary>
    /// The icons are assigned to the line before the return expression reads them back, so this
    /// order must stay. The list needs at least two words, as the last two name figures of their
    /// own.
    /// </summary>
    private static Widget LegendLine(PioneerStateSurvivorStateItem line)
    {
        IReadOnlyList<string> words = PioneerStateSurvivorStateItem.keyValues;
        // Mark i belongs to word i, so a ninth word would run past the eight marks and throw. With
        // eight words, the first figure below is named with words 0 to 5 joined, the second with
        // word 6 and the third with word 7.
        line.SurvivorStateIcons = [.. words.Select((word, i) => Icon(StateMarks[i], 64).Named(word).At(Anchors.BottomRight, 18, -6))];
        line.SurvivorIcons =
        [
            Icon("Img_survivor", 104).Named(string.Concat(words.SkipLast(2))),
            Icon("Img_survivor", 104).Named(words[^2]).Set(idle => idle.Grey = true),
            Icon(BuildingKit.Worker, 104).Named(words[^1]).Tinted(Theme.Frame.WithAlpha(0.14f)),
        ];
        return CardRow(
            Framed(Stack(line.SurvivorIcons)).With(line.SurvivorStateIcons),
            Column(
                line.txtSurvivorState = Value(TextStyle.Heading with { Size = 38 }).Left(),
                line.txtSurvivorDes = Value(TextStyle.Note).Left()).Spaced(0).Wide()).Spaced(32);
    }
}
