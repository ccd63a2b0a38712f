/*
 * Builds the home level's pop-up from two small tables and a slot count. The builder first fills
 * the panel's arrays in table order and then places those same widgets in the tree, so an index in
 * an array is also a position on screen. The panel's script therefore has to write its values in
 * the order of the tables here.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The home level's pop-up.</summary>
internal static class HomeLevelLayout
{
    /// <summary>
    /// Also the number of grid columns, which keeps the rewards in one row of fixed height.
    /// UIHomeLevel.RewardIconScale is asked for slots 0 to 2.
    /// </summary>
    private const int RewardSlots = 3;
    private const float RewardRowHeight = 132f;

    /// <summary>
    /// Reordering these moves the icons and captions but not the values, which go by index into
    /// panel.Boosts. A fourth entry would add a tile and make that array four long.
    /// </summary>
    private static readonly (string Icon, string Key)[] Boosts =
        [("Icon_clock", "家园先机"), ("Icon_prestige", "家园名气"), ("Img_star", "家园运气")];

    private static readonly (string Icon, string Key)[] Requirements =
        [("Icon_prestige", "家园声望"), ("Icon_fight", "通过关卡"), ("Icon_shield", "击退入侵")];

    public static void Register(AssetLibrary assets) => assets.AddLayout<UIHomeLevel>(panel =>
    {
        // The arrays must be complete before Popup is called, since the zips below read them.
        // Spreading into a collection creates the widgets once; a bare Select would make new ones
        // each time it was read, and the panel would hold others than those shown.
        panel.RewardResIcons = [.. Enumerable.Range(0, RewardSlots).Select(RewardIcon)];
        panel.RewradsTxts = [.. panel.RewardResIcons.Select(_ => Value(TextStyle.Heading))];
        panel.Boosts = [.. Boosts.Select(_ => Value())];
        panel.Requirements = [.. Requirements.Select(Requirement)];
        // The reward cards and the paid notice share one slot, as do the upgrade button and the
        // standing text. Both slots have a fixed height, so the pop-up does not jump when one
        // replaces the other.
        return Popup(panel, "家园等级",
            Banner(panel),
            Row([.. Boosts.Zip(panel.Boosts, Boost)]),
            SectionTitle("升级奖励"),
            Stack(
                panel.RewardGroup = Grid(RewardSlots, [.. panel.RewardResIcons.Zip(panel.RewradsTxts, Reward)]).Wide(),
                panel.RewardsPaid = Inset(Centred(Verdict(Tone.Go, "Ui_check"), Text("奖励已领取"))).Wide()).Sized(null, RewardRowHeight),
            SectionTitle("升级条件"),
            Column([.. panel.Requirements.Select(row => (Widget)row.Node)]).Spaced(Theme.SmallGap),
            Stack(panel.BtnUpgrade = Button(Tone.Go, "升级").Moving(Motions.Pulse), panel.txtStanding = Value(TextStyle.Note))
                .Sized(null, Theme.ButtonHeight));
    });

    private static Image Banner(UIHomeLevel panel) => panel.TopIcon = ProgressionKit.Scenery(
        Rays(360),
        panel.LevelIcon = Icon(size: 248).At(Anchors.Centre, 0, 20),
        Tag(Tone.Advert, panel.txtLevel = Value(TextStyle.ButtonLabel)).At(Anchors.Bottom, 0, -8),
        panel.Celebration = Sparkles(320),
        panel.BtnPrevious = RoundButton(Tone.Wood, "Ui_back").At(Anchors.Left, -28),
        panel.BtnNext = RoundButton(Tone.Wood, "Ui_next").At(Anchors.Right, 28));

    // Each icon rests at a scale of its own, which its size makes up for.
    private static Image RewardIcon(int slot)
    {
        // At a scale of 0.5 the icon is made twice MediumIcon and drawn at half, so it appears at
        // MediumIcon again. The scale must not be zero, as the size is divided by it.
        float scale = UIHomeLevel.RewardIconScale(slot);
        return Icon(size: Theme.MediumIcon / scale).At(Anchors.Centre).Set(icon => icon.LocalScale = new Vector3(scale));
    }

    /// <summary>
    /// The stack reserves MediumIcon for the icon, whose own size before scaling can be larger or
    /// smaller.
    /// </summary>
    private static Widget Reward(Image icon, Label amount) =>
        Card(Centred(Stack(icon).Sized(Theme.MediumIcon, Theme.MediumIcon), amount));

    private static Widget Boost((string Icon, string Key) boost, Label value) =>
        Inset(Centred(Icon(boost.Icon), Column(Text(boost.Key, TextStyle.Note).Lines(1), value).Spaced(-4)))
            .Padded(Theme.SmallGap).Wide();

    /// <summary>
    /// Returns the script rather than the widget, so that the panel can keep the row and the column
    /// can take its node. The full bar lies over the partial one, and the go button shares its slot
    /// with the tick; neither pair is settled here. The two numbers are separate labels around a
    /// fixed slash, so 3 and 10 read as 3/10 and can be set singly.
    /// </summary>
    private static HomeRequirementRow Requirement((string Icon, string Key) goal) => Scripted<HomeRequirementRow>(row => CardRow(
        Icon(goal.Icon, Theme.MediumIcon),
        Column(
            Text(goal.Key).Left(),
            Bar(row.PartialBar = BarFill(Tone.Advert), height: 40).With(
                row.FullBar = ProgressionKit.FullBar(),
                Centred(row.txtCurrent = Value(TextStyle.Caption), Value(TextStyle.Caption, "/"), row.txtNeed = Value(TextStyle.Caption))
                    .Spaced(0)))
            .Spaced(4).Wide(),
        Stack(row.BtnGo = ProgressionKit.RowButton(Tone.Premium, "前往"), row.Met = Verdict(Tone.Go, "Ui_check")).Sized(200, Theme.RoundButtonSize)));
}
