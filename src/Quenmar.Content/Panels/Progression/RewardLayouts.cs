/*
 * Lays out the pop-ups that give a reward: research points, supplies, a speed-up, work efficiency
 * and offline earnings, plus the tile for one offline reward. Register holds the simpler ones
 * inline and passes the other two to Efficiency and Earnings, which share the scene made by
 * Workers. The builders store labels, icons and buttons in the panel as they create them, and
 * amounts that vary stay empty here until the panel fills them.
 */
using static Quenmar.Content.ProgressionKit;
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The pop-ups that hand something out: map chests, advert offers and offline earnings.</summary>
internal static class RewardLayouts
{
    private const int EarningsPerRow = 5;

    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<UIResearchTechnologicalPoints>(panel => Popup(panel, "科技宝箱",
            Prize(Icon("Img_box_technology")),
            Paragraph("科技宝箱描述"),
            Gain(Icon(CurrencyIcon.ResearchPoints, Theme.MediumIcon), panel.txtNum = GainFigure()),
            Centred(panel.BtnGet = Button(Tone.Go, "领取"), panel.BtnAdsClaim = AdvertButton("三倍领取"))));

        assets.AddLayout<UISupplyCreate>(panel => Popup(panel, "补给箱",
            Prize(Icon("Img_box_supply")),
            Paragraph("补给箱描述"),
            Gain(panel.RewardIcon = Icon(size: Theme.MediumIcon), panel.txtRewardNum = GainFigure()),
            Centred(panel.BtnGet = AdvertButton("领取"))));

        // The title is a label kept in txtTitle, not a fixed text as in the pop-ups above, so one
        // layout can carry different offers.
        assets.AddLayout<UISpeedup>(panel => Popup(panel, panel.txtTitle = Value(TextStyle.Title),
            Prize(panel.DesIcon = Icon()),
            panel.txtDes = Value(TextStyle.Paragraph),
            Gain(
                panel.RewardIcon = Icon(size: Theme.MediumIcon),
                panel.txtRewardNum = GainFigure(),
                panel.txtSpeedUpDes = Value(TextStyle.Heading).Lines(2)),
            Centred(panel.BtnGet = AdvertButton("领取"))));

        assets.AddLayout<UIWorkEfficiency>(Efficiency);
        assets.AddLayout<UIOfflineTime>(Earnings);
        // With MinWidth at zero the tile sets no lower limit on its own width, which suits a grid
        // as tight as the five columns in Earnings.
        assets.AddLayout<OfflineRewardItem>(item =>
            Tile(item.RewardIcon = Icon(size: Theme.MediumIcon), item.RewardNum = Value()).Set(tile => tile.MinWidth = 0));
    }

    /// <summary>
    /// The arrays must be filled before Popup is called, since Step reads Selected by index while
    /// the row is built. Cards grow by 14 a step, so the first three are 64, 78 and 92 high, and
    /// the bottom anchor keeps their feet level.
    /// </summary>
    private static Widget Efficiency(UIWorkEfficiency panel)
    {
        (panel.redColor, panel.normalColor) = (TextStyle.Warning.Colour, Theme.SoftInk);
        // One label for each entry of workEfficiencyArray, in its order. A bonus of 0.5 reads
        // +50%. MathF.Round takes halves to the even number, so 0.125 reads +12%.
        panel.texNumber =
            [.. UIMain.workEfficiencyArray.Select(bonus => Value(TextStyle.Note, $"+{MathF.Round(bonus * 100)}%").Lines(1))];
        panel.Selected = [.. panel.texNumber.Select(_ => Selection().Hidden())];
        return Popup(panel, "工作效率",
            Workers("Icon_efficiency"),
            Paragraph("工作效率描述"),
            Inset(
                Row([.. panel.texNumber.Select(Step)]).Spaced(Theme.SmallGap),
                Row(Icon("Icon_clock"), Bar(panel.Progress = BarFill(Tone.Go), panel.txtTime = Value(TextStyle.Caption))))
                    .Padded(Theme.Gap),
            Centred(panel.BtAddTime = AdvertButton("增加10分钟")));

        // The steps rise like a staircase.
        Widget Step(Label bonus, int step) =>
            Card(bonus).Padded(new Insets(4, 0, 4, 6)).Sized(null, 64 + 14 * step).Wide().Anchored(Anchors.Bottom).With(panel.Selected[step]);
    }

    /// <summary>
    /// The reward grid and the text for no earnings share one inset, and both are built visible.
    /// The close button exists once Popup has returned, so it is hidden in the final Set; the two
    /// claim buttons remain.
    /// </summary>
    private static Widget Earnings(UIOfflineTime panel) => Popup(panel, "离线收益",
        Workers("Icon_clock"),
        panel.txtDes = Value(TextStyle.Heading).Lines(2),
        Row(Bar(panel.Progress = BarFill(Tone.Go)), Text("上限", TextStyle.Note), panel.txtTime = Value(TextStyle.Heading)),
        Inset(
            panel.ResItemsContent = CentredGrid(EarningsPerRow),
            panel.NothingEarned = Paragraph("没有离线收益").Padded(Theme.Gap)).Padded(Theme.Gap),
        Centred(panel.BtClaim = Button(Tone.Go, "领取"), panel.BtAdsClaim = AdvertButton("双倍领取")))
        .Set(_ => panel.btnClose!.Hidden());

    /// <summary>
    /// The yaws 205 and 155 lie 25 to either side of 180, and the side offsets are opposite too, so
    /// the two figures mirror each other around the emblem.
    /// </summary>
    private static Image Workers(string emblem) => Scenery(
        Rays(340),
        Icon(emblem, 184).Moving(Motions.Sway),
        Worker("Look_Lumberjack", yaw: 205).At(Anchors.Left, 40, -4),
        Worker("Look_Quarryman", yaw: 155).At(Anchors.Right, -40, -4));

    private static Figure Worker(string look, float yaw) => Model(null, 260, 300).Set(figure =>
    {
        figure.Show(FigureModel.Person(look, "Wave"));
        figure.Yaw = yaw;
    });
}
