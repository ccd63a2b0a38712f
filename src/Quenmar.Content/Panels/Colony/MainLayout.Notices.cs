/*
 * Builds the parts of the main screen that come and go: stock rows, state badges and sliding
 * notices on the left, phase clocks at the top, and banners across the middle. Clocks, badges,
 * notices and banners are built once and start hidden, and the panel's fields and lists keep hold
 * of them. Several of those collections are matched by position, so the order in which the widgets
 * are made matters. The other part of the class calls LeftEdge, Clocks, Banners and SearchRider
 * while it composes the screen.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

// The main screen's badges, clocks and banners.
internal static partial class MainLayout
{
    /// <summary>
    /// The height of a notice unless its call to Sliding gives another. Message stretches to fill
    /// it, so it sets the card's real height.
    /// </summary>
    private const float NoticeHeight = 104f;
    private const float TallNoticeHeight = 140f;

    /// <summary>What a notice leaves of its slide, so that neither its edge nor its shadow shows while it is away.</summary>
    private const float NoticeClearance = 28f;

    /// <summary>
    /// The width of the strip at which a Stage clips its cast; a figure waiting to enter must stand
    /// wholly outside it to be unseen.
    /// </summary>
    private const float BannerWidth = 1080f;

    private static readonly TextStyle NoticeText = TextStyle.Note with { Size = 30, Colour = Theme.Frame };
    /// <summary>
    /// Copies NoticeText, so it must stay below it: static initialisers run in textual order, and
    /// above it this one would read a style that is not yet set.
    /// </summary>
    private static readonly TextStyle ShortageText = NoticeText with { Lines = 3 };

    private static Widget LeftEdge(UIMain main)
    {
        // The lambda ignores the resource, so position is the only link made here: row i belongs
        // to entry i of ListedResources.
        main.items_Resource = [.. UIMain.ListedResources.Select(_ => Scripted<UIMain_Resource>(StockRow))];
        // Here too the index carries the meaning: 0 is hungry, 1 ill and 2 weary.
        main.NpcStateNumTxts = [StateBadge("Icon_hungry"), StateBadge("Icon_ill"), StateBadge("Icon_weary")];
        return LooseColumn(
            Column([.. main.items_Resource.Select(row => (Widget)row.Node)]).Spaced(12).Padded(new Insets(24, 0, 0, 8)).Anchored(Anchors.Left)
                .KeptClear(),
            Row([.. main.NpcStateNumTxts.Select(badge => (Widget)badge.Node)]).Padded(new Insets(12, 0, 0, 0)).Anchored(Anchors.Left),
            // The shortage notice says what to do as well, so it has room for a third line.
            Sliding(out main.ImgMaterialShortage, -320, Stack(
                Message(Icon("Img_ty_mt"), Text("篝火缺少木材", ShortageText)),
                Message(Icon("Img_ty_bk"), Text("篝火缺少冰块", ShortageText)).Hidden()), height: TallNoticeHeight),
            Sliding(out main.ImgArthurDieInfo, -500,
                Message(Icon("Icon_hat"), Text("首领正在恢复", NoticeText), main.txtArthurTime = Value(TextStyle.Heading).Sized(112, null))),
            Sliding(out main.ImgSpeedUpInfo, -400,
                Message(Icon("Icon_speed"), Text("移动加速", NoticeText), main.txtSpeedUpNum = Value(TextStyle.Body).Sized(100, null)), 0.5f),
            Sliding(out main.RescueReport, -280, main.BtnRescueReport = Tappable(Message(Icon("Icon_report"), Text("伤亡报告", NoticeText)))),
            Sliding(out main.ImgNpcDieInfo, -400, Message(main.NpcDieInfoIcon = Icon(), main.txtNpcDieInfoDes = Value(NoticeText))),
            Sliding(out main.ImgMeberArrivedfo, -400, Message(Icon("Icon_person"), Text("新成员到达", NoticeText))),
            Sliding(out main.ImgMeberIllInfo, -400, Message(Icon("Icon_ill"), Text("有成员生病了", NoticeText)))
        ).Spaced(Theme.SmallGap).At(Anchors.TopLeft, 12, -TopBarHeight - 16);
    }

    private static Widget StockRow(UIMain_Resource row)
    {
        // The icon is enlarged to 66 in a counter only 52 high, so it stands out above and below.
        // The left padding of 54 moves the number clear of it; the other three sides keep the
        // counter's own padding.
        Image counter = Counter(row.imgIcon = Icon(), row.texCount = Value(TextStyle.Light with { Size = 32 }), 164).Sized(164, 52);
        (row.imgIcon.Width, row.imgIcon.Height, counter.Padding) = (66, 66, counter.Padding with { Left = 54 });
        return Tappable(counter).Set(button => button.OnClick = row.OnBtnDataStatisticsClicked);
    }

    private static UIMain_NpcState StateBadge(string icon) => Scripted<UIMain_NpcState>(badge =>
        new Image { Sprite = Theme.PlateBox }.Sized(88, 88).Hidden()
            .With(Icon(icon, 62).At(Anchors.Centre, 0, 4), Badge(badge.texCount = Value(TextStyle.Caption)).At(Anchors.BottomRight, 12, -6)));

    /// <summary>
    /// Notice stacks its content, as the task box shows, so the layout is replaced by a row to put
    /// the icon beside the text. Extra widgets, such as a countdown, follow the text.
    /// </summary>
    private static Image Message(Image icon, Label text, params ReadOnlySpan<Widget> more) =>
        Notice(icon.Sized(64, 64), text.Left()).With(more).Padded(new Insets(16, 6, 16, 12)).Wide().Tall()
            .Set(box => box.Layout = new RowLayout(Theme.SmallGap));

    /// <summary>A place on the left edge, and the notice that slides into it from <paramref name="hiddenX"/>.</summary>
    private static Widget Sliding(out SlideNotice notice, float hiddenX, Widget card, float seconds = 0.25f, float height = NoticeHeight)
    {
        // The slide component sits on the card, while the hidden widget is the wrapper returned
        // below. Both have to be active before anything can be seen.
        notice = card.Add(new SlideNotice { HiddenX = hiddenX, SlideSeconds = seconds });
        // The width follows from the slide. With hiddenX = -320 the card is 320 - 28 = 292 wide,
        // so its right edge waits at -28, and at 0 it spans 0 to 292. The left pivot makes this
        // hold, and hiddenX must lie below -28 or no width is left.
        card.Sized(-hiddenX - NoticeClearance, height).At(Anchors.Left, hiddenX).Pivot = Anchors.Left;
        // The wrapper has no width but keeps the full height, so the column gives the notice a
        // line of its own while the card moves freely sideways.
        return Stack(card).Sized(0, height).Anchored(Anchors.Left).Hidden();
    }

    /// <summary>
    /// Each phase has its own hidden clock with its own time label. The column starts 16 below the
    /// top bar, at -216 - 16 = -232.
    /// </summary>
    private static Widget Clocks(UIMain main) => LooseColumn(
        main.BtnNight = PhaseClock(Tone.Premium, Icon("Icon_night", PlateSize), "夜晚剩余",
            main.txtNightRemainTime = Value(TextStyle.Title)),
        main.BtnEnemies = PhaseClock(Tone.Advert, Icon("Icon_raid", PlateSize), "敌人来袭",
            main.txtEnemiesComingReaminingTime = Value(TextStyle.Title)),
        main.BtnEnemiesComingSoon = PhaseClock(Tone.Danger, Icon("Icon_raid", PlateSize), "即将入侵",
            main.txtEnemiesComingSoonReaminingTime = Value(TextStyle.Title)).Moving(Motions.Pulse),
        main.BtnEnemiesAttcking = PhaseClock(Tone.Danger, main.EnemiesAttckingt = MainFigures.Attacker(), "守住营地",
            main.txtEnemiesAttckingRemainTime = Value(TextStyle.Title))
    ).At(Anchors.Top, 0, -TopBarHeight - 16);

    /// <summary>
    /// The picture hangs over the button's left edge instead of joining the column, and the left
    /// padding of 112 keeps the text off it.
    /// </summary>
    private static MyButton PhaseClock(Tone tone, Widget picture, string key, Label time) =>
        Button(tone, Column(Text(key, TextStyle.Caption), time).Spaced(-10).Wide())
            .With(picture.At(Anchors.Left, -24, 8))
            .Padded(new Insets(112, 8, 24, 14)).Sized(400, null).Hidden();

    private static Widget Banners(UIMain main)
    {
        // The raiders start at RaiderHiddenX, the panel's own constant, so that the layout and the
        // code that moves them agree on the resting place.
        main.PoliceSpineIcon = MainFigures.Raider(InvadeType.Police).At(Anchors.Centre, UIMain.RaiderHiddenX, 60);
        main.HunterSpineIcon = MainFigures.Raider(InvadeType.Hunter).At(Anchors.Centre, UIMain.RaiderHiddenX, 60);
        // The calls run from top to bottom and each appends to the panel's lists, which fixes the
        // indices: 0 police, 1 hunter, 2 defence held, 3 defence failed, 4 invasion begun.
        // Reordering the lines changes which banner an index means.
        return Stack(
            Banner(main, "PoliceInvasionImminentTips", Tone.Premium, main.PoliceSpineIcon),
            Banner(main, "HunterInvasionImminentTips", Tone.Wood, main.HunterSpineIcon),
            Banner(main, "DefenseSuccessfulTips", Tone.Go, Emblem("Icon_shield").With(Twinkles(200))),
            Banner(main, "DefenseFaliedfulTips", Tone.Muted, Emblem("Icon_skull")),
            Banner(main, "InvasionHasBegunTips", Tone.Danger, Emblem("Icon_raid"))
        ).At(Anchors.Centre, 0, 280);
    }

    private static Widget Emblem(string icon) => Stack(Icon(icon, 240)).At(Anchors.Centre, -350, 16).Moving(Motions.Sway);

    private static Widget Banner(UIMain main, string name, Tone tone, Widget picture)
    {
        Label text = Gilded(Value(TextStyle.Banner));
        Widget banner = Stage(Ribbon(tone, text), picture).Named(name);
        // Text and banner are added together so that one index serves both lists. The lists must
        // already exist, as they are added to here and not assigned.
        main.MonsterTxts.Add(text);
        main.MonsterTips.Add(banner);
        return banner;
    }

    /// <summary>
    /// The ribbon's usual size and padding are replaced here, which leaves 860 - 300 - 40 = 520 for
    /// the text.
    /// </summary>
    private static Widget SearchRider(UIMain main) => main.SearchTips = Stage(
        main.SearchInfoBg = Stack(
            // Its text starts clear of the horse's forelegs, which reach past a raider's shoulders.
            Ribbon(Tone.Advert, Text("出发搜寻幸存者", TextStyle.Title).Lines(2)).Sized(860, 152).Padded(new Insets(300, 0, 40, 10)),
            main.SearchSp_Tx = MainFigures.Rider().At(Anchors.Left, -40, 72))
    ).At(Anchors.Centre, 0, 200);

    /// <summary>
    /// The left padding makes room for the picture that stands over the ribbon and leaves 920 - 256
    /// - 40 = 624 for the text, whose outline takes the tone's edge colour.
    /// </summary>
    private static Image Ribbon(Tone tone, Label text) =>
        new Image { Sprite = tone.ButtonBox }.Sized(920, 176).Padded(new Insets(256, 0, 40, 10))
            .With(text.Wide().Set(label => label.OutlineColour = tone.Edge));

    /// <summary>A hidden strip as wide as a portrait screen, which cuts off whatever waits in its wings in a wider window.</summary>
    private static Widget Stage(params ReadOnlySpan<Widget> cast) => Stack(cast).Sized(BannerWidth, 600).Set(stage => stage.Clips = true).Hidden();
}
