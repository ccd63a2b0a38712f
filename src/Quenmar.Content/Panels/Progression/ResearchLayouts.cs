/*
 * Builds the widgets of the research page, the rows and nodes of its tree, the sheet for a chosen
 * node and the research overview. Register gives the asset library a builder for each panel or row
 * type, and the library's users get the widgets by running it. While it builds, a builder also
 * stores the widgets in fields of the panel or row it was handed, so that script can fill and
 * switch them later. Research hosts the tree and the sheet in one stack, and the row builder fills
 * its slots through TreeNode. The slot, node and line sizes are shared, because the connecting
 * lines must meet nodes in neighbouring rows.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The research page with its tree and sheet, and the overview.</summary>
internal static class ResearchLayouts
{
    private const int SlotsPerRow = 3;
    /// <summary>
    /// A pitch of 304 with nodes 280 wide leaves 24 units between neighbours. TreeNode also takes
    /// half the pitch as the shift of its slanted lines, so the two must change together.
    /// </summary>
    private const float SlotPitch = 304f, NodeWidth = 280f, NodeHeight = 224f;

    /// <summary>The room between a node and its parent, which the line's picture spans.</summary>
    private const float LineHeight = 80f;

    /// <summary>
    /// Serves both the locked face of a tree node and the first state background of the sheet, so a
    /// change here shows in both places.
    /// </summary>
    private static readonly BoxSprite LockedBox = new(nameof(LockedBox), Colour.Hex(0xe3d3b2))
    {
        Radius = 28, Border = 4, BorderColour = Colour.Hex(0xb39d76), Lip = 7, LipColour = Colour.Hex(0xcdb98f),
    };

    private static readonly BoxSprite StripeBox = new(nameof(StripeBox), Theme.Parchment) { Radius = 20 };

    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<UIResearch>(Research);
        assets.AddLayout<ResearchRowlItems>(row =>
        {
            // Slots 0, 1 and 2 land at -304, 0 and 304 from the row's centre. The nodes start
            // hidden, so a slot without research leaves a gap and does not shift its neighbours.
            row.Items = [.. Enumerable.Range(0, SlotsPerRow).Select(slot => Scripted<ResearchInfo>(node =>
                TreeNode(node).At(Anchors.Centre, (slot - 1) * SlotPitch).Hidden()))];
            // The page's column puts RowGap between rows, so it is taken off here. Rows then
            // repeat every 224 + 80 = 304 units, which leaves exactly LineHeight free between two
            // nodes.
            return Stack([.. row.Items.Select(node => (Widget)node.Node)]).Sized(null, NodeHeight + LineHeight - UIResearch.RowGap);
        });
        assets.AddLayout<UIResearchInfo>(panel => Popup(panel, "研究总览", panel.List = ScrollList(Column().Spaced(0), 1200)));
        assets.AddLayout<TechInfoTitleItem>(row =>
            Row(Divider(), row.txtTitle = Value(TextStyle.Heading), Divider()).Padded(Theme.Gap));
        assets.AddLayout<TechInfoItem>(row =>
        {
            // The two stripes differ in opacity alone and lie in the same place; index 0 is the
            // stronger one.
            row.Bgs = [Stripe(0.9f), Stripe(0.35f)];
            return Row([.. row.Bgs,
                row.Icon = Icon(size: 64), row.txtName = Value().Left(), row.txtValue = Value(TextStyle.Heading)])
                .Padded(Theme.WideGap, Theme.SmallGap);
        });
    }

    private static Widget Research(UIResearch panel)
    {
        // Enum.GetNames sorts by the members' values, so the button and marker at one index belong
        // to the same ResearchType. The member's name is also what Tab receives, so renaming a
        // member changes the tab.
        string[] tabs = Enum.GetNames<ResearchType>();
        panel.TabButtons = [.. tabs.Select(tab => Tab(tab, chosen: false))];
        panel.TabMarkers = [.. tabs.Select(tab => Tab(tab, chosen: true))];
        // The sheet shares a stack with the tree and is anchored to its bottom, so it covers the
        // lower rows when shown and takes no room while hidden.
        panel.Sheet = Scripted<ResearchSheet>(sheet => Chosen(sheet).Wide().At(Anchors.Bottom).Hidden());
        return Page(panel, "研究",
            Row(
                Counter(Icon(CurrencyIcon.Diamonds), panel.txtDiamond = Value(TextStyle.Light)),
                Counter(Icon(CurrencyIcon.ResearchPoints), panel.txtTechnology = Value(TextStyle.Light)),
                Spacer(),
                panel.BtnInfo = HelpButton()).Spaced(40).Padded(Theme.WideGap, 0).Sized(null, 80),
            Grid(tabs.Length, [.. panel.TabButtons.Zip(panel.TabMarkers, (button, marker) => Stack(button, marker))]),
            Stack(panel.Tree = ScrollList(Column().Spaced(UIResearch.RowGap)), (Widget)panel.Sheet.Node));
    }

    private static Widget TreeNode(ResearchInfo node)
    {
        // The index picks the course: 0 none, 1 straight, 2 left, 3 right. Entry 0 draws nothing
        // but still holds two children, as the stacks from Line do, so the locked and open parts
        // can be reached alike in all four.
        node.Lines = [Stack(Stack(), Stack()), Line("straight", 0), Line("left", -SlotPitch / 2), Line("right", SlotPitch / 2)];
        // Index 0 is the grey emblem on the locked face and index 1 the coloured one on the open
        // face.
        node.ResearchIcons = [Emblem().Set(icon => (icon.Grey, icon.Alpha) = (true, 0.7f)), Emblem()];
        MyButton card = Tappable(
            node.LockDi = new Image { Sprite = LockedBox }.Covering()
                .With(node.ResearchIcons[0], Icon("Icon_lock").At(Anchors.Top, 56, -80)),
            node.UnlockDi = new Image { Sprite = Theme.NoteBox }.Covering()
                .With(Rays(180).At(Anchors.Top, 0, 12), node.ResearchIcons[1]),
            node.txtResearchName = Value(TextStyle.Note with { Colour = Theme.Frame })
                .Sized(NodeWidth - 24, 72).At(Anchors.Bottom, 0, 12),
            node.Select = Selection(),
            Tag(Tone.Wood, node.txtLevel = Value(TextStyle.Caption)).Padded(12, 2).At(Anchors.TopLeft, -10, 14),
            node.Tips = RedDot(),
            node.LevelUp = Sparkles(200)).Covering();
        card.OnClick = node.SelectItem;
        return Stack([.. node.Lines, card]).Sized(NodeWidth, NodeHeight);

        static Image Emblem() => Icon(size: 124).At(Anchors.Top, 0, -16);
    }

    /// <summary>
    /// The locked picture is child 0 and the open one child 1. The offset lifts the pair by its own
    /// height, out of the node and into the gap above it.
    /// </summary>
    private static Widget Line(string course, float shift) =>
        Stack(Picture($"Ui_line_{course}_locked", height: LineHeight), Picture($"Ui_line_{course}", height: LineHeight))
            .At(Anchors.Top, shift, LineHeight);

    private static Widget Chosen(ResearchSheet sheet)
    {
        sheet.ResearchStateBgs =
            [new Image { Sprite = LockedBox }.Covering(), new Image { Sprite = Tone.Premium.TileBox }.Covering()];
        return Notice(Row(
            Stack([
                .. sheet.ResearchStateBgs,
                sheet.Icon = Icon(size: 160),
                Tag(Tone.Wood, sheet.txtLevel = Value(TextStyle.Caption)).At(Anchors.Bottom, 0, -16)]).Sized(208, 208),
            Column(
                sheet.txtName = Value(TextStyle.Heading).Left(),
                sheet.LockGroup = Inset(Row(Icon("Icon_lock", Theme.MediumIcon), sheet.txtLimit = Value(TextStyle.Warning).Left())),
                sheet.UnlockGroup = NextStep(sheet)).Spaced(Theme.SmallGap).Wide()).Spaced(Theme.WideGap))
            .Sized(null, 344).Solid();
    }

    /// <summary>
    /// Builds the widgets for all states side by side or stacked, and hides none of them: Max
    /// against NotMax, ReadyToUnlock against Unlocked, and a grey twin for the unlock and upgrade
    /// buttons. Which of them show is left to the sheet's fields.
    /// </summary>
    private static Widget NextStep(ResearchSheet sheet) => Column(
        sheet.txtDes = Value(TextStyle.Note).Left(),
        Row(
            Bar(sheet.Progress = BarFill(Tone.Go), height: 40),
            sheet.Max = Tag(Tone.Advert, Text("已满级", TextStyle.Light)),
            sheet.NotMax = Row(
                Amount(sheet.PriceIcon = Icon(), sheet.txtPrice = Value(TextStyle.Heading)),
                sheet.ReadyToUnlock = Stack(
                    sheet.BtnUnlock = Button(Tone.Premium, "解锁"), sheet.BtnUnlockGray = Button(Tone.Muted, "解锁")),
                sheet.Unlocked = Stack(
                    sheet.BtnUpgrade = Button(Tone.Go, "升级"),
                    sheet.BtnUpgradeGray = Button(Tone.Muted, "升级"),
                    sheet.BtnAdvance = Button(Tone.Epic, "进阶")))).Sized(null, Theme.ButtonHeight)).Spaced(Theme.SmallGap);

    private static Image Stripe(float alpha) => new Image { Sprite = StripeBox, Alpha = alpha }.Covering(2);
}
