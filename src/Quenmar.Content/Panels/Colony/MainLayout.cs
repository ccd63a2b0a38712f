/*
 * Composes the main screen from groups that are each tied to an edge or corner: the top bar, side
 * and corner buttons, tools, task box and the floating advert bubble. Register calls one method
 * for each group, and these store in the panel the widgets that have to be updated, hidden or
 * clicked. The groups don't measure each other, so the offsets in this class keep them apart and
 * have to be changed together. The notices, clocks and banners come from the other part of the
 * class, which shares the constants declared here.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The main screen. Its groups keep to the edges of the window and leave the middle to the colony.</summary>
internal static partial class MainLayout
{
    private const float Edge = 24f;
    /// <summary>
    /// A reserved height, not one that the bar is given: the side buttons start at it, and the left
    /// edge and the clocks 16 below it. A taller bar needs a larger value here.
    /// </summary>
    private const float TopBarHeight = 216f;
    /// <summary>
    /// The side of a Slot, and also the size of the icons on the phase clocks.
    /// </summary>
    private const float PlateSize = 128f;

    private static readonly TextStyle Clock = TextStyle.Caption with { Colour = Theme.Gold };

    /// <summary>
    /// The order is the drawing order, so later groups lie over earlier ones: the warning glow is
    /// at the back, and the banners and the task's flight are in front. HideTips wraps the left
    /// edge and the tools so that one switch hides both.
    /// </summary>
    public static void Register(AssetLibrary assets) => assets.AddLayout<UIMain>(main => Screen(
        main.Tx_Warning = Alarm(),
        Bubble(main),
        main.HideTips = Screen(LeftEdge(main), Tools(main)),
        main.Top = TopBar(main),
        Clocks(main),
        SideButtons(main),
        CornerButtons(main),
        TaskBox(main),
        SearchRider(main),
        Banners(main),
        main.FlyTask = Stack(Rays(520), Icon("Icon_task", 240)).At(Anchors.Centre).Hidden(),
        main.Tx_TaskAppear = Sparkles(320)));

    /// <summary>
    /// Of the five counters, money and diamonds have a plus; survivors, meat and wood are plain
    /// counters made tappable. The row and the settings button are separate children, each tied to
    /// its own corner, so they move apart in a wider window.
    /// </summary>
    private static Widget TopBar(UIMain main) => Screen(
        Row(
            main.BtnLevel = Tappable(
                Icon("Icon_home", 152),
                Tag(Tone.Wood, main.txtMainLevel = Value(TextStyle.Caption)).At(Anchors.Bottom, 0, -14),
                main.HomeLevelTip = RedDot().At(Anchors.TopRight, -8, -8).Hidden()),
            Column(
                Row(main.BtnMoneyAds = PlusCounter(main.FlyMoneyIcon = Icon(CurrencyIcon.Money), main.txtMoney = Value(TextStyle.Light)),
                    main.BtnDiamondAds = PlusCounter(main.FlyDiamondIcon = Icon(CurrencyIcon.Diamonds), main.txtDiamond = Value(TextStyle.Light)))
                    .Spaced(32),
                Row(main.BtntxtSurvivor = Tappable(Counter(Icon("Icon_person"), main.txtSurvivor = Value(TextStyle.Light))),
                    main.BtnMeat = Tappable(Counter(Icon("Img_ty_rou"), main.txtMeat = Value(TextStyle.Light))),
                    main.BtnWood = Tappable(Counter(Icon("Img_ty_mt"), main.txtWood = Value(TextStyle.Light)))).Spaced(32)
            ).Spaced(Theme.WideGap)
        ).Spaced(32).At(Anchors.TopLeft, Edge - 4, -Edge - 4).KeptClear(),
        main.BtnSet = PlateButton("Icon_settings", size: 104).At(Anchors.TopRight, -Edge - 4, -Edge).KeptClear());

    /// <summary>
    /// The fields hold the buttons and not their slots, so hiding a button leaves its gap. Slots of
    /// 128 with gaps of 36 put one button every 164 units.
    /// </summary>
    private static Widget SideButtons(UIMain main) => Column(
        Slot(main.BtnShop = PlateButton("Icon_shop", Text("商店", TextStyle.Caption))),
        Slot(main.BtnWorkEfficiency = PlateButton("Icon_efficiency", Text("增效", TextStyle.Caption))
            .With(main.txtWorkEfficiencyTime = TimeLeft())),
        Slot(main.BtnResearch = PlateButton("Icon_research", Text("研究", TextStyle.Caption)).With(main.ResearchTip = RedDot())),
        Slot(main.BtnHero = PlateButton("Icon_hero", Text("英雄", TextStyle.Caption))),
        Slot(main.BtnFight = PlateButton("Icon_fight", Text("关卡", TextStyle.Caption)))
    ).Spaced(36).At(Anchors.TopRight, -Edge, -TopBarHeight).KeptClear();

    /// <summary>
    /// The build button is 216 wide, so the two smaller slots are anchored right to line up with
    /// its outer edge. It skips Slot, which would give it only 128, and has a stack of its own size
    /// instead.
    /// </summary>
    private static Widget CornerButtons(UIMain main) => Column(
        Slot(main.BtnSearch = PlateButton("Icon_search", Text("招募", TextStyle.Caption)).With(main.txtSearchTime = TimeLeft()))
            .Anchored(Anchors.Right),
        Slot(main.BtnMemberState = PlateButton("Icon_survivors", Text("成员", TextStyle.Caption))).Anchored(Anchors.Right),
        Stack(main.BtnBuild = PlateButton("Icon_build", Text("建造", TextStyle.ButtonLabel), 216)
            .Set(button => button.Sprite = Tone.Go.RoundBox)).Sized(216, 216)
    ).Spaced(36).At(Anchors.BottomRight, -Edge, 48);

    /// <summary>Keeps a button's place while it is hidden, so that its neighbours never move under the pointer.</summary>
    private static Widget Slot(Widget button) => Stack(button).Sized(PlateSize, PlateSize);

    /// <summary>A countdown beside a round button.</summary>
    private static Label TimeLeft() => Value(Clock with { Size = 34 }).Sized(120, null).Right().At(Anchors.Left, -128).KeptClear();

    /// <summary>
    /// The label is made from SpeedUpBtn.HeldSpeed, so it follows that value. The offset of 232
    /// clears the task box, whose plate reaches 40 + 164 = 204.
    /// </summary>
    private static Widget Tools(UIMain main) => Row(
        PlateButton("Icon_fast", Value(Clock, $"×{SpeedUpBtn.HeldSpeed}"), 112).Named(nameof(SpeedUpBtn))
            .Set(button => button.ClipName = "").Carrying(new SpeedUpBtn()),
        main.BtnDataStatistics = PlateButton("Icon_statistics", size: 112)
    ).Spaced(Theme.WideGap).At(Anchors.BottomLeft, Edge, 232);

    /// <summary>
    /// The box's margin of 48 lets the round plate stand out on the left. With the padding of 128
    /// the text starts at 176, which is 12 past the plate's width of 164; a larger plate needs more
    /// of either.
    /// </summary>
    private static Widget TaskBox(UIMain main) => main.BtnTask = Tappable(
        main.TaskProgressInfo = Notice(
            main.txtTaskDes = Value(TextStyle.Body with { Size = 34, Lines = 2 }).Left().Sized(null, 76),
            Bar(main.TaskProgress = BarFill(Tone.Go), main.txtTaskprogressNum = Value(TextStyle.Caption), 40)
        ).Spaced(4).Padded(new Insets(128, 12, 28, 26)).Sized(664, null).Set(box => box.Margin = new Insets(48, 0, 0, 0)),
        main.TaskPlate = new Image { Sprite = Theme.PlateBox }.Sized(164, 164).Anchored(Anchors.Left).With(
            Icon("Icon_task", 116).At(Anchors.Centre, 0, 6),
            main.TaskTips = RedDot().At(Anchors.TopRight, -4, 0),
            main.TaskIsCompelete = new Image { Sprite = Tone.Go.RoundBox }.Sized(72, 72).At(Anchors.TopRight, 4, 14).Moving(Motions.Pulse)
                .With(Icon("Ui_check", 42).At(Anchors.Centre, 0, 4)),
            main.Tx_TaskGet = Sparkles()),
        main.TaskCompleted = Tag(Tone.Go, Text("任务完成", TextStyle.Light)).At(Anchors.TopLeft, 272, 56).Moving(Motions.Bob).Hidden()
    ).At(Anchors.BottomLeft, Edge, 40).Set(button => button.AnimType = AnimType.None);

    private static Widget Bubble(UIMain main)
    {
        // Must be assigned before BubbleMove is made below, which takes the button from this
        // field.
        main.BtnAds = Tappable(
            Icon("Ui_bubble", 160),
            main.AdsIcon = Icon(size: 100).Moving(Motions.Sway),
            Icon("Icon_advert", 56).At(Anchors.BottomRight));
        // The mover sits on a wrapper around the button, so the bubble's path stays apart from the
        // button's own animation and the icon's sway.
        Widget bubble = Stack(main.BtnAds).Carrying(main.bubbleMove = new BubbleMove { myButton = main.BtnAds, speed = 70 });

        // It keeps to a strip above the bottom row, clear of whatever the player is looking at.
        return Stack(bubble).Sized(720, 280).At(Anchors.Bottom, 0, 352);
    }

    /// <summary>
    /// Falls back to a plain box if there is no vignette sprite. The glow covers the whole screen,
    /// so its alpha of 0.6 also keeps the colony visible through that box.
    /// </summary>
    private static Glow Alarm() =>
        new Glow { Sprite = SpriteNamed("Ui_vignette") ?? BoxSprite.Plain, Colour = Theme.Danger.WithAlpha(0.6f), Loop = true, Seconds = 1.1f }
            .Covering();
}
