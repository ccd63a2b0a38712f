/*
 * Lays out the task sheet, one task row and the rating prompt. Tasks builds the stage header with
 * its chest button above a scroll list, whose TaskItemContent column is left empty for rows that
 * come from the TaskItem layout. The builders store the widgets in the panel or row, which then
 * sets texts, progress and visibility.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The task sheet with its rows, and the rating prompt that some stages end with.</summary>
internal static class TaskLayouts
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<UITask>(Tasks);
        assets.AddLayout<TaskItem>(Task);
        assets.AddLayout<UIFiveStar>(Rating);
    }

    /// <summary>
    /// The diamond figure on the chest's badge comes from UITask.ChestDiamonds, so the badge
    /// follows that constant. The chest is drawn at 272 inside a button of 216 by 168 and therefore
    /// overhangs it.
    /// </summary>
    private static Widget Tasks(UITask panel) => Sheet(panel, "任务",
        Row(
            Column(
                panel.txtStage = Value(TextStyle.Heading).Left(),
                Bar(panel.RewardProgress = BarFill(Tone.Advert), panel.txtRewardProgressNum = Value(TextStyle.Caption))).Wide(),
            panel.BtnReward = Tappable(
                Rays(260),
                panel.Sp_Chest = Chests.StageChest().Sized(272, 272).At(Anchors.Centre, 0, 20),
                panel.RewardBg = Notice(Amount(Icon(CurrencyIcon.Diamonds), Value(TextStyle.Heading, $"+{UITask.ChestDiamonds}")))
                    .Padded(new Insets(20, 8, 20, 14)).At(Anchors.TopLeft, -168, 4).Moving(Motions.Bob)).Sized(216, 168))
            .Padded(Theme.Gap, 0),
        ScrollList(Column(
            panel.AllClaimed = LooseColumn(Icon("Icon_task", Theme.LargeIcon), Paragraph("阶段任务完成")).Padded(Theme.WideGap, 40),
            panel.TaskItemContent = Column().Spaced(Theme.SmallGap)).Spaced(0)));

    /// <summary>
    /// The full bar is laid over the partial one, and the caption is added last so that it stays
    /// readable above both. The go and claim buttons occupy the same spot, so the row has to show
    /// one at a time.
    /// </summary>
    private static Widget Task(TaskItem row) => CardRow(
        Framed(row.TaskIcon = Icon(size: 112)).Padded(4),
        Column(
            row.txtDes = Value(TextStyle.Body with { Size = 34, Lines = 2 }).Left(),
            Bar(row.ProgressTwo = BarFill(Tone.Advert), height: 40).With(
                row.ProgressOne = ProgressionKit.FullBar(), row.txtProgress = Value(TextStyle.Caption)))
                    .Spaced(Theme.SmallGap).Wide(),
        LooseColumn(row.RewardIcon = Icon(size: 68), row.txtReward = Value(TextStyle.Note).Lines(1)).Spaced(0).Sized(112, null),
        Stack(row.btnGo = ProgressionKit.RowButton(Tone.Premium, "前往"), row.btnClaim = ProgressionKit.RowButton(Tone.Go, "领取")))
        .Padded(new Insets(14, 12, 16, 18));

    /// <summary>
    /// Range(-2, 5) yields places -2 to 2. The middle star is 184 wide at height 44, while place 2
    /// gives 136 wide, 312 to the side and 20 below the middle. The mask is darkened in Set because
    /// Popup has to create it first.
    /// </summary>
    private static Widget Rating(UIFiveStar panel) => Popup(panel, "评价游戏",
        ProgressionKit.Scenery([Twinkles(200), .. Enumerable.Range(-2, 5).Select(Star)]),
        Paragraph("评价游戏描述"),
        Centred(panel.btnNo = Button(Tone.Wood, "下次再说"), panel.btnYes = Button(Tone.Go, "去评价")))
        .Set(_ => panel.Mask.Tinted(panel.Mask.Colour.WithAlpha(0.8f)));

    /// <summary>One star of an arch, counted from its middle.</summary>
    private static Widget Star(int place) =>
        Icon("Img_star", 184 - 24 * Math.Abs(place))
            .At(Anchors.Centre, place * (176 - 10 * Math.Abs(place)), 44 - 16 * place * place).Moving(Motions.Sway);
}
