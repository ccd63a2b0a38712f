/*
 * Builds the fight panel and the hero card, fighter and gravestone that go with it, and registers
 * the card frames by rarity. Panel lays the backdrops and both sides' slots into a raised field,
 * then puts the power signs, the buttons and LineUpBar over it; fields filled on the way are read
 * again at its end. Fighters and graves are built round sizeless points, so their parts are placed
 * by offsets from one origin, and FigureScale ties model units to layout units.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The battlefield with its line-up bar, and the cards, figures and graves that it takes from pools.</summary>
internal static class FightLayout
{
    /// <summary>How far the field is raised while the line-up bar covers the foot of the screen.</summary>
    private const float FieldLift = 228f;

    /// <summary>
    /// The bar is placed this far below the screen's foot and its bottom padding grows by the same
    /// amount, to 88, so its content still ends 28 units above the edge.
    /// </summary>
    private const float BarHem = 60f;
    /// <summary>
    /// Layout units for each unit of the model: a fighter's frame of 9 by 8 becomes 450 by 400.
    /// </summary>
    private const float FigureScale = 50f;
    /// <summary>
    /// The height over the feet at which hits and shots are centred; the damage number floats at
    /// 1.4 times that, 154.
    /// </summary>
    private const float Chest = 110f;

    /// <summary>Where the heroes stand, by slot. The enemies stand opposite.</summary>
    private static readonly Vector2[] Formation = [new(-190, -140), new(-405, 20), new(-405, -300), new(-205, 170), new(-205, -450)];

    private static readonly Tone[] Rarities = [Tone.Premium, Tone.Epic, Tone.Advert];
    private static readonly BoxSprite Shade = new(nameof(Shade), Theme.Dark.WithAlpha(0.4f)) { Radius = 24 };

    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<UIFight>(Panel);
        assets.AddLayout<FightHeroItem>(HeroCard);
        assets.AddLayout<FightSenceNpcItem>(Fighter);
        assets.AddLayout<UITombstone>(Grave);
        // Index counts from 0 and the frame names from 1, so the order of Rarities fixes the tones
        // of frames 1, 2 and 3.
        foreach ((int i, Tone tone) in Rarities.Index())
            assets.Add<Sprite>(FightHeroItem.FrameStem + (i + 1), () => tone.TileBox);
    }

    private static Widget Panel(UIFight panel)
    {
        panel.Bgs = [.. Battlefield.All.Select(field => field.Backdrop())];
        panel.PlayerPoses = [.. Formation.Select(spot => Slot(UIFight.EmptySlot, spot.X, spot.Y))];
        // The enemies use the same spots with x negated: slot 0 at (-190, -140) is faced by (190,
        // -140).
        panel.MonsterPoses = [.. Formation.Select(spot => Slot("Img_gk_enemy", -spot.X, spot.Y))];
        // Slots lower on the screen are added later, over those behind. The sort makes a new
        // sequence, so both arrays keep the order of Formation and their indexes still match.
        panel.BgTr = Screen(panel.Bgs).At(Anchors.Centre, 0, FieldLift)
            .With([.. panel.PlayerPoses.Concat(panel.MonsterPoses).OrderByDescending(slot => slot.AnchoredPosition.Y)]);
        // These two go into the tree and into NeedHides, hence the variables. Both power signs are
        // 320 wide, which keeps the swords in the middle.
        Widget swords = Icon("Icon_fight", 144), enemy = Power(Tone.Danger, "Fight_Enemy", panel.txtMonsterNum = Value(TextStyle.Title));
        Widget screen = Screen(
            panel.BgTr,
            Centred(Power(Tone.Premium, "Fight_Gang", panel.txtPlayerNum = Value(TextStyle.Title)), swords, enemy).At(Anchors.Top, 0, -32),
            panel.BtnInfo = HelpButton().At(Anchors.TopRight, -24, -64),
            panel.FightBottom = Centred(
                panel.BtnBottomHome = Button(Tone.Wood, Icon("Ui_back"), Text("Fight_Map", TextStyle.ButtonLabel)),
                panel.BtnPass = Button(Tone.Advert, Icon("Icon_fast", 64), Text("Fight_Skip", TextStyle.ButtonLabel)))
                .Spaced(48).At(Anchors.Bottom, 0, 64),
            panel.Bottom = LineUpBar(panel));
        // Has to follow the building of the screen: LineUpBar assigns panel.BtnFight, and this
        // list copies the reference that the field holds at that moment.
        panel.NeedHides = [swords, enemy, panel.BtnFight, .. panel.MonsterPoses];
        return screen.Solid();
    }

    private static Image Slot(string sprite, float x, float y) => Picture(sprite, 200, 100).At(Anchors.Centre, x, y);

    private static Widget Power(Tone side, string key, Label power) =>
        Boxed(side.ButtonBox, Text(key, TextStyle.Caption), Amount(Icon("Icon_attack"), power))
            .Spaced(0).Padded(new Insets(16, 10, 16, 20)).Sized(320, null);

    /// <summary>
    /// The bonus note is a child of the bar, so it moves with it, and it starts hidden.
    /// </summary>
    private static Widget LineUpBar(UIFight panel) => Boxed(Theme.PanelBox,
            Row(
                Text("Fight_Pick", TextStyle.Note).Left(),
                panel.BtnProfession = Tappable(DarkRow(
                    Text("Fight_Favoured", TextStyle.Caption).Set(label => label.MaxWidth = 300),
                    panel.RecommendedProfessionIcon = Icon(size: 72)))),
            ScrollList(panel.FightHeroItemContent = Grid(5), height: 376),
            Centred(
                panel.BtnHome = Button(Tone.Wood, Icon("Ui_back"), Text("Fight_Map", TextStyle.ButtonLabel)),
                panel.BtnFight = FightLevelLayouts.FightButton()).Spaced(32),
            panel.imgProfessionBg = new Button { Sprite = Theme.NoteBox, Padding = new Insets(32, 20, 32, 28) }
                .With(Paragraph("Fight_Bonus")).Sized(720, null).At(Anchors.TopRight, -36, -124).Hidden())
        .Padded(new Insets(36, 32, 36, BarHem + 28)).Sized(1064, null).At(Anchors.Bottom, 0, -BarHem)
        .Set(bar => bar.Fill = Axes.None).Solid();

    /// <summary>
    /// Select holds the shade, the selection mark and the tick, so switching it covers all three.
    /// The heroProIcon and the attack value come after it and so stay unshaded.
    /// </summary>
    private static Widget HeroCard(FightHeroItem card) => Tappable(
            card.imageBg = new Image().Covering(),
            card.heroIcon = Picture(null).At(Anchors.Top, 0, -2),
            card.Select = new Image { Sprite = Shade }.Covering().With(
                Selection(),
                card.tick = new Image { Sprite = Tone.Go.RoundBox }.Sized(72, 72).At(Anchors.TopRight, 6, 6)
                    .With(Icon("Ui_check", 42).At(Anchors.Centre, 0, 4))),
            card.heroProIcon = Icon(size: 56).At(Anchors.TopLeft, -4, 4),
            new Image { Sprite = Theme.TrackBox, Padding = new Insets(42, 0, 10, 0) }.Sized(164, 50).At(Anchors.Bottom, 0, 4).With(
                card.txtAttackValue = Value(TextStyle.Caption).Wide(), Icon("Icon_attack", 44).At(Anchors.Left, 2)))
        .Sized(176, 212).Set(button => button.OnClick = card.DoClick);

    // Its middle is the figure's feet. Every fighter is framed alike, so that all are to scale.
    private static Widget Fighter(FightSenceNpcItem fighter)
    {
        // The frame runs from -1 to 7 in height, so its centre is at 3 and the picture is raised
        // by 150. Before the tilt, model height 0 then falls on the point's origin.
        var frame = new Bounds(new Vector3(-4.5f, -1f, 0f), new Vector3(4.5f, 7f, 0f));
        // Both bars are put in the same place, the Tone.Go one second and so on top; swapping them
        // would cover it with the other.
        fighter.imgBloods = [BarFill(Tone.Danger), BarFill(Tone.Go)];
        // The shadow, body and bars are children of Stance, while the effects and the damage
        // number are its siblings, so moving Stance leaves those where they are.
        return Point(
            fighter.Stance = Point(
                Picture("Img_gk_shadow", 150).At(Anchors.Centre),
                fighter.Body = Model(FigureModel.Fighter, frame.Size.X * FigureScale, frame.Size.Y * FigureScale)
                    .At(Anchors.Centre, 0, frame.Centre.Y * FigureScale).Set(body => (body.Focus, body.Pitch) = (frame, 14f)))
                .With([.. fighter.imgBloods.Select(blood => Bar(blood).Sized(140, 28).At(Anchors.Centre, 0, -36))]),
            Point(
                fighter.TX_Pr_LevelHitEffect = Sparkles(110).Set(sparks => (sparks.Loop, sparks.Count, sparks.SparkSize) = (true, 3, 30)),
                fighter.Impact = Sparkles(130).Set(sparks => (sparks.Seconds, sparks.Count) = (0.4f, 9)),
                fighter.Shot = Picture("Img_gk_shot", 180).At(Anchors.Centre)).At(Anchors.Centre, 0, Chest),
            Point(fighter.txtDamage = Value(TextStyle.Title with { Colour = Theme.Gold, Outline = 0.14f }).At(Anchors.Centre))
                .At(Anchors.Centre, 0, 1.4f * Chest));
    }

    /// <summary>
    /// The puff is a sibling of Stone, so moving or scaling the stone doesn't affect it.
    /// </summary>
    private static Widget Grave(UITombstone grave) => Point(
        grave.Stone = Point(Icon("Img_gk_grave", 170).At(Anchors.Centre, 0, 64)),
        new Burst { Sprite = SpriteNamed("Img_gk_puff")!, Radius = 150, SparkSize = 130, Count = 9, PlaysWhenShown = true }
            .At(Anchors.Centre, 0, 70));

    /// <summary>A place without a size, round which things float.</summary>
    private static Widget Point(params ReadOnlySpan<Widget> children) => Stack(children).Sized(0, 0).At(Anchors.Centre);
}
