/*
 * Registers the fight screens as a group, including those of FightLayout and ChapterMapLayout, so
 * a caller needs only this Register. Victory and Defeat compose a showcase first and pass it to
 * OverArena, which then prepares the backdrops and the mask. The chapter page, the help and the
 * idle stones are built directly, each storing its widgets in its panel's fields. Prize gives
 * rewards one look across the victory and the help.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The chapter map's page, and the pop-ups round the fight levels: results, help and idle stones.</summary>
internal static class FightLevelLayouts
{
    /// <summary>
    /// Shared by both results; Defeat copies it with another colour, so a new size reaches both.
    /// </summary>
    private static readonly TextStyle Verdict = TextStyle.Banner with { Size = 120 };
    private static readonly TextStyle Remark = TextStyle.Light with { Lines = 0 };

    /// <summary>Enough shade over the battlefield for the card to stand out, and little enough for the field to be seen.</summary>
    private const float ArenaDimming = 0.5f;

    public static void Register(AssetLibrary assets)
    {
        FightLayout.Register(assets);
        ChapterMapLayout.Register(assets);
        assets.AddLayout<UIFightLevel>(Map);
        assets.AddLayout<UIFightWine>(Victory);
        assets.AddLayout<UIFightDefault>(Defeat);
        assets.AddLayout<UIFightHelpInfo>(Help);
        assets.AddLayout<UILevelExe>(IdleStones);
    }

    /// <summary>
    /// Serves the chapter page and the line-up bar of FightLayout, so a change shows in both
    /// places.
    /// </summary>
    public static MyButton FightButton() =>
        Button(Tone.Go, Icon("Icon_fight", 72), Text("Fight_Start", TextStyle.Title)).Set(button => button.MinWidth = 400);

    /// <summary>
    /// Mask and MapBg are one and the same image, so a change through either field affects both.
    /// The backdrop covers the screen, while the controls keep to a column 1080 wide: the right
    /// arrow, 144 wide and centred at 456, ends at 528, inside the column's half of 540.
    /// </summary>
    private static Widget Map(UIFightLevel panel) => Screen(
        panel.Mask = panel.MapBg = new Image { Fit = PictureFit.Cover }.Covering().Solid(),
        panel.Bg = Screen(
            Header(panel.txtMapName = Value(TextStyle.Title)).At(Anchors.Top, 0, -40),
            Tag(Tone.Advert, panel.txtCurProgress = Value(TextStyle.ButtonLabel)).At(Anchors.Top, 0, -140),
            panel.BtnHelp = RoundButton(Tone.Premium, "Ui_help").At(Anchors.TopLeft, 32, -48),
            panel.BtnClose = CloseButton().At(Anchors.TopRight, -32, -48),
            panel.BtnRight = RoundButton(Tone.Advert, "Ui_next", 144).At(Anchors.Centre, 456, 400).Moving(Motions.Pulse),
            Centred(
                panel.BtnFightInfo = Stall("Icon_hero", "Fight_LineUp", "Icon_attack", panel.txtCombatPowerNum = Value(TextStyle.Light)),
                panel.BtnFight = FightButton().Sized(400, 144),
                panel.BtnRewardInfo = Stall("Img_gk_cart", "Fight_Idle", CurrencyIcon.Experience, panel.txtRewardNum = Value(TextStyle.Light)))
                .Spaced(56).At(Anchors.Bottom, 0, 32)).Sized(1080, null));

    /// <summary>A round button over the number that it is about.</summary>
    private static MyButton Stall(string picture, string key, string icon, Label number) => Tappable(LooseColumn(
        new Image { Sprite = Theme.PlateBox }.Sized(152, 152).With(
            Icon(picture, 112).At(Anchors.Centre, 0, 8), Text(key, TextStyle.Caption).Sized(250, null).At(Anchors.Bottom, 0, -14)),
        Counter(Icon(icon), number, 232)).Spaced(Theme.WideGap));

    /// <summary>
    /// The boss prize and all three buttons are built whatever the level was. Each has its own
    /// field on the panel, which is the handle for showing or hiding it.
    /// </summary>
    private static Widget Victory(UIFightWine panel) => OverArena(panel, Showcase(panel,
        Stack(Rays(900), Picture("Img_avatar", 480), Twinkles(380)),
        Gilded(Text("Fight_Victory", Verdict)),
        Centred(
            Prize(RewardCode.ResearchPoints, panel.txtRewardNum = Value(TextStyle.Heading)),
            panel.BossReward = BossPrize()),
        Centred(
            panel.BtnHome = Button(Tone.Wood, "Fight_Map"),
            panel.BtnNext = Button(Tone.Go, "Fight_Next"),
            panel.BtnMaxHome = Button(Tone.Go, "Fight_ChapterDone")).Spaced(32)));

    /// <summary>
    /// BtnNext carries the caption for a retry here, not for the next level.
    /// </summary>
    private static Widget Defeat(UIFightDefault panel) => OverArena(panel, Showcase(panel,
        Stack(Rays(900).Tinted(Theme.Danger.WithAlpha(0.45f)), Picture("Img_lawman", 480), Icon("Img_gk_grave", 240).At(Anchors.Bottom, 250)),
        Text("Fight_Defeat", Verdict with { Colour = Theme.Danger }),
        Text("Fight_DefeatAdvice", Remark),
        Centred(panel.BtnHome = Button(Tone.Wood, "Fight_Map"), panel.BtnNext = Button(Tone.Go, "Fight_Retry")).Spaced(32)));

    /// <summary>The result stands on the battlefield itself, lightly dimmed, and not over the colony.</summary>
    private static Widget OverArena(UIFightResult panel, Widget showcase)
    {
        // The backdrops follow the order of Battlefield.All, as the Bgs of UIFight do, so one
        // index means the same field in both.
        panel.Arenas = [.. Battlefield.All.Select(field => field.Backdrop())];
        // Needs panel.Mask to be set already. The showcase is an argument, so the call that builds
        // it has finished before this body starts. Only the alpha is replaced; the mask keeps its
        // colour.
        panel.Mask.Colour = panel.Mask.Colour.WithAlpha(ArenaDimming);
        return Screen(panel.Arenas).With(showcase);
    }

    /// <summary>
    /// Fight_Bonus is also the text of the line-up bar's note, and Fight_HelpIdle that of the idle
    /// stones, so rewording either changes both places.
    /// </summary>
    private static Widget Help(UIFightHelpInfo panel) => Popup(panel, "关卡",
        Advice("Icon_fight", "Fight_HelpBattle"),
        Advice("Img_gk_zydi5", "Fight_Bonus"),
        Advice("Img_gk_cart", "Fight_HelpIdle"),
        SectionTitle("Fight_Reward"),
        Centred(Prize(RewardCode.ResearchPoints, panel.txtRewardNum = Value(TextStyle.Heading))));

    private static Widget IdleStones(UILevelExe panel) => Popup(panel, "Fight_Idle",
        Stack(Rays(480), Icon("Img_gk_cart", 360), Twinkles(220)),
        Amount(Icon(CurrencyIcon.Experience, 96), panel.txtNum = Value(TextStyle.Banner)),
        Inset(
            Row(Icon("Icon_clock", 72), Bar(panel.imgTime = BarFill(Tone.Go), panel.txtTime = Value(TextStyle.Light), 56)),
            panel.txtDes = Value(TextStyle.Body).Lines(2)),
        Paragraph("Fight_HelpIdle"),
        Centred(panel.BtnClaim = Button(Tone.Go, "领取"), panel.BtnAdsClaim = AdvertButton("双倍领取")));

    /// <summary>
    /// The code picks only the icon; the amount is the caller's label, which the caller must keep
    /// if the number is to change later.
    /// </summary>
    private static Widget Prize(int code, Label amount) => Tile(Icon(RewardCode.Icon(code), Theme.LargeIcon), amount);

    /// <summary>
    /// The number is read from LevelManager.BossDiamonds when the widget is built, and no field
    /// keeps the label.
    /// </summary>
    private static Widget BossPrize() => Prize(RewardCode.Diamonds, Value(TextStyle.Heading, LevelManager.BossDiamonds.ToString()));
}
