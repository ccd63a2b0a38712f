/*
 * Lays out the screen that opens a chest, which has two phases over one stage picture: CardDraw,
 * where prizes are dealt one by one, and Rewards, the summary grid. Reveal assembles the first
 * from the chest, a flash, a card for goods and a card for heroes, and Summary makes the second,
 * whose grid is meant for the two tile layouts in Register. Goods and HeroCard both wrap their
 * faces in Dealt, which adds the halo, the card back and the starting point at the chest. Widgets
 * are stored in the panel as they are built, and later children lie over earlier ones.
 */
using static Quenmar.Content.ShopKit;
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The dark stage on which a chest deals out its prizes, and their summary.</summary>
internal static class OpenChestLayout
{
    // Heights above the middle of the screen.
    private const float NameY = 820f, CardY = 430f, DetailsY = -90f, ChestY = -620f;
    /// <summary>
    /// The size of a dealt card's face. Dealt derives the size of the card back from it.
    /// </summary>
    private const float CardWidth = 450f, CardHeight = 600f;
    private const float TileWidth = 216f, TileHeight = 280f;

    private static readonly TextStyle Prose = TextStyle.Light with { Size = 34, Lines = 2, Colour = Theme.InsetParchment };
    private static readonly TextStyle PrizeName = TextStyle.Banner with { Size = 72 };

    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<UIOpenChest>(panel => Screen(
            new Image { Sprite = SpriteNamed("Img_sc_stage"), Fit = PictureFit.Stretch }.Covering().Solid(),
            panel.CardDraw = Reveal(panel),
            panel.Rewards = Summary(panel)));
        // The skill icon is added after SummaryTile has stacked the rest, so it lies over the
        // frame's corner.
        assets.AddLayout<OpenChestHeroBoxItem>(tile => SummaryTile(
            tile.BgIcon = Picture(null, TileWidth, TileHeight),
            tile.HeroIcon = Picture(null, 190, 204).At(Anchors.Top, 0, -12),
            tile.HeroNum = Value(TextStyle.ButtonLabel))
            .With(tile.HeroSkillIcon = Icon(null, 72).At(Anchors.TopLeft, -10, 10)));
        assets.AddLayout<OpenChestRewardBoxItem>(tile => SummaryTile(
            Picture("Img_sc_wyxdi4", TileWidth, TileHeight),
            tile.RewardIcon = Icon(null, 160).At(Anchors.Top, 0, -32),
            tile.RewardNum = Value(TextStyle.ButtonLabel)));
    }

    private static Widget Reveal(UIOpenChest panel)
    {
        // The range starts at 1, so a chest level's title is at index level - 1. This holds while
        // levels run from 1 up to GoldenLevel without gaps.
        panel.Titles = [.. Enumerable.Range(1, UIOpenChestData.GoldenLevel).Select(Title)];
        // The offset is 620 + 100 = 720 inside a holder that sits at -620, so the chest starts 100
        // above the middle of the screen. At offset zero it would stand at ChestY.
        panel.Chest = Chest(null, 992, 992, ChestModels.Opening).Named(UIOpenChest.ChestName).At(Anchors.Centre, 0, -ChestY + 100);
        // The chest button covers the screen, so a tap anywhere reaches it. The collect and skip
        // buttons come later in the list and therefore lie above it.
        return Screen(
            panel.BtnChest = new Button().Covering().With(panel.Titles).With(Stack(panel.Chest).At(Anchors.Centre, 0, ChestY)),
            // The chest's flash lies under the prize, so that its sparks never cross the prize's words.
            panel.Sp_Tx = Flash(),
            panel.RewardOne = Goods(panel),
            panel.RewardTwo = HeroCard(panel),
            panel.ChestCard = Stack(Picture("Img_sc_back", 120, 160), Badge(panel.txtChestNum = Value(TextStyle.Light)))
                .At(Anchors.Centre, 390, ChestY - 60),
            panel.BtCollect = Button(Tone.Go, "Shop_Open").At(Anchors.Centre, 0, -560).Moving(Motions.Pulse),
            panel.BtSkip = Button(Tone.Wood, "Shop_Skip").At(Anchors.Centre, 390, -870));
    }

    /// <summary>
    /// The rays take the colour halfway between the chest's own tone and gold.
    /// </summary>
    private static Widget Title(int level) => Screen(
        Rays(1200).Tinted(Colour.Lerp(ChestTone(level).Colour, Theme.Gold, 0.5f)),
        Twinkles(520),
        Gilded(Text(ChestName(level), TextStyle.Banner with { Size = 96 })).Sized(960, null).At(Anchors.Centre, 0, 600));

    /// <summary>
    /// The name and details are kept as a group in RewardOneNeedHide and also added to the screen,
    /// so they can be hidden while the card is still on its way. The array must be filled before
    /// With reads it.
    /// </summary>
    private static Widget Goods(UIOpenChest panel)
    {
        panel.RewardOneNeedHide =
        [
            Gilded(panel.txtRewardOneName = Value(PrizeName)).Sized(960, null).At(Anchors.Centre, 0, NameY),
            Details(
                panel.txtRewardDes = Value(Prose),
                Centred(
                    Text("Shop_YouHave", TextStyle.Light),
                    panel.RewardOneSmallIcon = Icon(null, 72),
                    panel.txtRewardOneOwnNum = Value(TextStyle.Title))),
        ];
        return Screen(Dealt(Rays(1100), Picture("Img_sc_wyxdi2", CardWidth, CardHeight),
            panel.RewardOneIcon = Icon(null, 320).At(Anchors.Centre, 0, 50).Moving(Motions.Bob),
            Times(panel.txtRewardOneNum = Value(TextStyle.Banner)).At(Anchors.Bottom, 0, 24))).With(panel.RewardOneNeedHide);
    }

    /// <summary>
    /// Follows the pattern of Goods with its own group, RewardTwoNeedHide. The rays are kept in
    /// HeroRays here, so they can be changed for the hero on show.
    /// </summary>
    private static Widget HeroCard(UIOpenChest panel)
    {
        panel.RewardTwoNeedHide =
        [
            (panel.txtHeroName = Value(PrizeName)).Sized(960, null).At(Anchors.Centre, 0, NameY),
            Details(
                panel.txtHeroDes = Value(Prose),
                Row(
                    panel.OccupationIcon = Icon(null, Theme.MediumIcon),
                    panel.txtHeroSkillDes = Value(TextStyle.Light).Lines(2).Left(),
                    panel.txtHeroBoostNum = Value(TextStyle.Title with { Colour = Theme.Gold })),
                Row(
                    Centred(Value(TextStyle.Light, "Lv."), panel.txtLevelNum = Value(TextStyle.Light)).Spaced(0),
                    Bar(panel.HeroCarProgress = BarFill(Tone.Go), panel.txtOwnNum = Value(TextStyle.Caption)))),
        ];
        return Screen(Dealt(panel.HeroRays = Rays(1100), panel.HeroBoxIcon = Picture(null, CardWidth, CardHeight),
            panel.HeroIcon = Picture(null, 390, 420).At(Anchors.Centre, 0, 44),
            panel.QualityIcon = Picture(null, 340, 80).At(Anchors.Top, 0, 34).With(panel.txtQuality = HeroKit.BadgeLabel()),
            Times(panel.txtHeroNum = Value(TextStyle.Banner)).At(Anchors.Bottom, 0, 24))).With(panel.RewardTwoNeedHide);
    }

    private static Widget Dealt(Image rays, params Widget[] face) => (Widget)Scripted<DealtCard>(dealt =>
    {
        // The start is given relative to the card's resting place: -620 - 430 = -1050, which is
        // straight below it at the height of the chest.
        dealt.From = new Vector2(0f, ChestY - CardY);
        // The back is added last and so covers the face. At 474 by 672 it is larger than the 450
        // by 600 face, which leaves no edge of the prize in sight until the back is out of the
        // way.
        return Stack(
            dealt.Halo = Stack(rays, Twinkles(480)),
            dealt.Card = Stack(face).With(dealt.Back = Picture("Img_sc_back", CardWidth + 24, CardHeight + 72).At(Anchors.Centre, 0, 8)
                .Set(back => back.Fit = PictureFit.Stretch))).At(Anchors.Centre, 0, CardY);
    }).Node;

    private static Widget Details(params ReadOnlySpan<Widget> lines) =>
        Boxed(Theme.ToastBox, lines).Padded(40, Theme.WideGap).Sized(880, null).At(Anchors.Centre, 0, DetailsY);

    /// <summary>
    /// Starts hidden, and both the glow and the sparks play when shown, so making this stack
    /// visible is enough to set them off together.
    /// </summary>
    private static Widget Flash() => Stack(
        new Glow { Sprite = SpriteNamed("Img_sc_glow")!, Colour = Theme.Gold, Seconds = 0.9f, PlaysWhenShown = true }.Sized(1000, 1000),
        Sparkles(620).Set(sparks => (sparks.Count, sparks.Seconds, sparks.SparkSize, sparks.PlaysWhenShown) = (28, 1.4f, 96f, true)))
        .At(Anchors.Centre, 0, ChestY).Hidden();

    /// <summary>
    /// The tiles are not made here: RewardItemsContent starts as an empty grid of four columns.
    /// Four tiles of 216 come to 864, which leaves 88 of the 952 width for the gaps.
    /// </summary>
    private static Widget Summary(UIOpenChest panel) => Stack(
        Rays(1400).Set(rays => rays.Alpha = 0.5f),
        Twinkles(640),
        Column(
            Gilded(Text("Shop_Haul", TextStyle.Banner with { Size = 96 })),
            panel.RewardItemsContent = CentredGrid(4).Spaced(Theme.WideGap),
            Centred(panel.BtGet = Button(Tone.Go, "Shop_Collect"))).Spaced(64).Sized(952, null));

    private static Widget SummaryTile(Image frame, Image picture, Label count) =>
        Stack(frame, picture, Times(count).At(Anchors.Bottom, 0, 10)).Sized(TileWidth, TileHeight);

    /// <summary>
    /// The multiplication sign copies the count's colour and takes 0.8 of its font size, so 50
    /// gives 40. The size is worked out once, so style the count before passing it in.
    /// </summary>
    private static Widget Times(Label count) =>
        Centred(Value(TextStyle.Light with { Size = count.FontSize * 0.8f, Colour = count.Colour }, "×"), count).Spaced(2);
}
