/*
 * Hands the asset library one builder for each raid or night script type. A builder receives the
 * script, makes its widgets and, in the same expression, stores the changeable ones in the
 * script's fields. Labels, icons and rows that start out empty here are reached through those
 * fields, so a widget whose assignment is dropped still shows but leaves its field unset.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The pop-ups about a coming raid, the chest of a won one, and the night.</summary>
internal static class InvasionLayouts
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<UIMonstersAttacking>(Briefing);
        assets.AddLayout<UIResistInvasion>(Chest);
        assets.AddLayout<UINight>(panel => Popup(panel, "夜晚",
            Picture("Img_night", 856),
            Advice("Icon_weary", "夜晚描述"),
            Advice("Icon_skull", "夜晚野兽描述")));
        assets.AddLayout<MonsterItem>(item => Tile(item.MonsterIcon = Icon(size: 176), item.txtNum = Value(TextStyle.Heading)));
        // Later children of a stack lie over earlier ones, so the ground comes first and the
        // amount last.
        assets.AddLayout<MonstersAttackingRewardItem>(item => Stack(
            item.BgIcon = Icon(size: 168),
            item.MonsterIcon = Icon(size: 112).At(Anchors.Centre, 0, 12),
            item.txtNum = Value(TextStyle.Light).At(Anchors.Bottom, 0, 8)));
    }

    /// <summary>
    /// The two titles share one stack and both start visible, so the panel has to hide the one that
    /// does not apply or they overlap. The two empty centred rows are the parents for the raiders
    /// and the rewards.
    /// </summary>
    private static Widget Briefing(UIMonstersAttacking panel) => Popup(panel, "入侵来袭",
        Row(
            Framed(panel.attackingTyps = Model("RaidLeader", 300, 340), Tone.Danger),
            Column(
                Stack(
                    panel.PoliceOfficer = Text("警察", TextStyle.Heading with { Size = 52 }).Left(),
                    panel.BountyHunter = Text("赏金猎人", TextStyle.Heading with { Size = 52 }).Left()),
                Row(Tag(Tone.Danger, panel.txtLevelNum = Value(TextStyle.Light))),
                Fact("Icon_attack", "总攻击力", panel.txtATKNum = Value(TextStyle.Heading)),
                Fact("Icon_clock", "剩余时间", panel.txtAttackingRemainingTime = Value(TextStyle.Heading))).Wide()),
        SectionTitle("入侵者"),
        panel.MonstersTrParent = Centred(),
        SectionTitle("防守奖励"),
        panel.RewardsTrParent = Centred(),
        Inset(Paragraph("入侵描述")));

    /// <summary>
    /// The boxes overlie each other between the rays and the twinkles, and neither is hidden here.
    /// The diamond icon is fixed, while the extra reward's icon is stored because its picture is
    /// not chosen here.
    /// </summary>
    private static Widget Chest(UIResistInvasion panel) => Popup(panel, panel.txtTitle = Value(TextStyle.Title),
        Stack(
            Rays(460),
            panel.PoliceBox = Icon("Img_box_police", 360),
            panel.HunterBox = Icon("Img_box_hunter", 360),
            Twinkles()),
        Paragraph("入侵宝箱描述"),
        Centred(
            Tile(panel.ExtraRewardIcon = Icon(size: Theme.LargeIcon), panel.txtExtraRewardNum = Value(TextStyle.Heading)),
            Tile(Icon(CurrencyIcon.Diamonds, Theme.LargeIcon), panel.txtDiamondNum = Value(TextStyle.Heading))),
        Centred(panel.BtnGet = Button(Tone.Go, "领取"), panel.BtnAdsGet = AdvertButton("三倍领取")));

    /// <summary>
    /// Takes the value label ready made, which lets the caller store it in a panel field while
    /// passing it in.
    /// </summary>
    private static Widget Fact(string icon, string key, Label value) => Row(Icon(icon), Text(key, TextStyle.Note).Left(), value);
}
