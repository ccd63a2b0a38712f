/*
 * Builds the hero list with its tiles, the details page and the rank-up pop-up, taking stars,
 * busts and the purse from HeroKit. Several widgets are alternatives: owned or locked, coloured or
 * grey button, next rank or top rank. The layout creates both sides of such a pair and hides
 * neither, so the panel scripts decide through the stored fields which one is seen.
 */
using static Quenmar.Content.HeroKit;
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The hero list, a hero's details and the rank-up.</summary>
internal static class HeroLayouts
{
    public static void Register(AssetLibrary assets)
    {
        // The close button can be named only after Page has returned, so the name is given in a
        // Set on the finished page, which itself is ignored. The same order holds for the details
        // page below.
        assets.AddLayout<UIHero>(list => Page(list, "英雄",
            Purse(out list.Purse, (icon, amount) => PlusCounter(icon, amount, 284)),
            ScrollList(list.Content = Grid(3))).Set(_ => list.btnClose!.Name = UIHero.CloseName));
        assets.AddLayout<UIHeroItem>(HeroTile);
        assets.AddLayout<UIHeroInfo>(info => Details(info).Set(_ => info.btnClose!.Name = UIHeroInfo.CloseName));
        assets.AddLayout<UIHeroUpgrade>(RankUp);
    }

    /// <summary>
    /// The whole card is the tap target. The stars with the level and the unlock text share a slot
    /// 80 high, so the tile keeps its height whichever is shown. unUnlock and texUnlockDes are one
    /// and the same label, so hiding either hides both. Stars of 32 with a gap of -6 overlap within
    /// a group of five, while the two groups stand -6 + 32 / 5 = 0.4 apart.
    /// </summary>
    private static Widget HeroTile(UIHeroItem tile) => Stack(tile.BtnTile = Tappable(Card(
        Bust(tile.imgBg = Icon(), tile.imgPersonIcon = Icon(), 272).With(
            tile.imgIcon = Icon(null, 72).At(Anchors.TopLeft, -4, 4),
            tile.imgLock = Icon("Icon_lock", Theme.MediumIcon).At(Anchors.BottomRight),
            tile.imgUpgrade = new Image { Sprite = Tone.Go.RoundBox }.Sized(72, 72).With(Icon("Ui_up", 44).At(Anchors.Centre, 0, 4))
                .At(Anchors.TopRight, 4, 4).Moving(Motions.Bob)),
        tile.texName = Value(TextStyle.Heading with { Size = 34 }),
        Stack(
            tile.unlock = LooseColumn((Widget)(tile.starts = Stars(32, -6)).Node, tile.texLevel = Value()).Spaced(0),
            tile.unUnlock = tile.texUnlockDes = Value(TextStyle.Note with { Size = 30 })).Sized(null, 80))
        .Spaced(4).Padded(new Insets(12, 12, 12, 18)).Wide()).Wide());

    /// <summary>
    /// The card counter is an extra that Purse appends after experience, cigars and diamonds. The
    /// owned and locked areas overlie each other in an inset of fixed height, so swapping them does
    /// not move the rest of the page.
    /// </summary>
    private static Widget Details(UIHeroInfo info) => Page(info, "英雄",
        Purse(out info.Purse, (icon, amount) => Counter(icon, amount),
            Counter(info.imgCard = Icon(), info.txtCardCount = Value(TextStyle.Light), 176)),
        Stage(info),
        info.txtDes = Value(TextStyle.Paragraph with { Size = 36, Lines = 2 }).Sized(null, 96),
        CardRow(
            Framed(info.imgSkill = Icon(null, 104)),
            info.txtSkillDes = Value().Lines(2).Left(),
            Tag(Tone.Go, info.txtBonus = Value(TextStyle.Title))),
        Inset(Stack(info.OwnedArea = Progress(info), info.LockArea = Stack(
            LooseColumn(
                Paragraph("Hero_FromChests"),
                info.BtnGet = Button(Tone.Advert, Icon("Icon_shop", 64), Text("Hero_Get", TextStyle.ButtonLabel))),
            LooseColumn(Icon("Icon_lock", Theme.LargeIcon), info.txtLock = Value(TextStyle.Heading).Lines(2))))).Sized(null, 344));

    private static Widget Stage(UIHeroInfo info)
    {
        // The array is in order of rarity, starting from 1, so the picture for rarity 2 is
        // Backgrounds[1]. The three cover the same ground and none is hidden here.
        info.Backgrounds = [.. Enumerable.Range(1, 3)
            .Select(rarity => Picture($"Img_yx_bg{rarity}").Covering().Set(land => land.Fit = PictureFit.Stretch))];
        // Children are listed from back to front, with the shadow before the hero. The shadow has
        // the hero's size but sits 22 further right and 8 lower. Its quarter strength is set on
        // the wrapping stack, so changing the picture in imgShadow leaves that strength alone.
        return Stack(info.Backgrounds).Tall().With(
            Stack(info.imgShadow = Picture(null, 620, 680)).At(Anchors.Bottom, 22, 40).Set(shadow => shadow.Alpha = 0.25f),
            info.imgHero = Picture(null, 620, 680).At(Anchors.Bottom, 0, 48),
            info.txtName = Value(TextStyle.Banner with { Size = 68 }).Sized(880, null).At(Anchors.Top, 0, -24),
            info.imgBadge = Picture(null, 340, 80).At(Anchors.Bottom, 0, -20).With(info.txtRarity = BadgeLabel()),
            info.LevelUpEffect = Sparkles(400).Set(sparks => sparks.Count = 24),
            info.BtnLeft = RoundButton(Tone.Wood, "Ui_back").At(Anchors.Left, 24),
            info.BtnRight = RoundButton(Tone.Wood, "Ui_next").At(Anchors.Right, -24));
    }

    /// <summary>
    /// Each action has a coloured and a grey button as separate widgets, to be swapped rather than
    /// recoloured. The red dot is a child of the coloured rank button and so vanishes with it, and
    /// just the coloured level button carries the name from UIHeroInfo.
    /// </summary>
    private static Widget Progress(UIHeroInfo info) => Column(
        (Widget)(info.Stars = Stars(68, 4)).Node,
        Centred(info.txtLevel = Value(TextStyle.Heading), DarkRow(Icon(CurrencyIcon.Experience), info.txtExperience = Value(TextStyle.Light)))
            .Spaced(40),
        Centred(
            info.BtnRank = Button(Tone.Epic, "Hero_RankUp").With(RedDot()),
            info.BtnRankGray = Button(Tone.Muted, "Hero_RankUp"),
            info.BtnUpgrade = Button(Tone.Go, "Hero_LevelUp").Named(UIHeroInfo.UpgradeName),
            info.BtnUpgradeGray = Button(Tone.Muted, "Hero_LevelUp")).Spaced(40)).Wide();

    /// <summary>
    /// NextRank wraps the level cap and both costs, so hiding that one column clears them together
    /// and leaves room for txtMax. Bust resizes the two empty icons: at 320 the ground is 320
    /// square and the hero 275.2 by 316.8, raised by 8.64.
    /// </summary>
    private static Widget RankUp(UIHeroUpgrade dialog) => Popup(dialog, "Hero_RankUp",
        Stack(Rays(520), Bust(dialog.imgBg = Icon(), dialog.imgHero = Icon(), 320), dialog.RankUpEffect = Sparkles(340)).Sized(null, 360),
        (Widget)(dialog.Stars = Stars(72, 4)).Node,
        dialog.NextRank = Column(
            Inset(Entry("Hero_LevelCap",
                dialog.txtCurLevel = Value(TextStyle.Heading),
                Icon("Ui_next", 44).Tinted(Tone.Go.Colour),
                Tag(Tone.Go, dialog.txtNextLevel = Value(TextStyle.ButtonLabel)))),
            Grid(2,
                Cost(dialog.imgCard = Icon(null, 120), "Hero_Cards", dialog.txtCards = Value(TextStyle.Light)),
                Cost(Icon(CurrencyIcon.Cigars, 120), "进阶宝石", dialog.txtCigars = Value(TextStyle.Light)))),
        dialog.txtMax = Text("Hero_TopRank", TextStyle.Heading).Lines(2),
        Centred(dialog.BtnUpgrade = Button(Tone.Epic, "Hero_RankUp"), dialog.BtnMax = Button(Tone.Muted, "Hero_Max")));

    /// <summary>
    /// The icon and the amount come from the caller, which keeps those it has to change: the card's
    /// icon starts empty and is stored, while the cigar icon is fixed.
    /// </summary>
    private static Widget Cost(Image icon, string name, Label amount) =>
        CardRow(icon, Column(Text(name, TextStyle.Note), DarkRow(amount)).Spaced(4).Wide());
}
