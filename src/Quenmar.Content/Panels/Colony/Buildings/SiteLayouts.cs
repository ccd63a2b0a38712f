/*
 * Lays out two panels: the sheet of a site under construction, with its workers, materials,
 * progress and buttons, and the popup that asks before a demolition. Register hands the asset
 * library one builder for each panel type. A builder creates the widgets and keeps in the panel's
 * fields those that depend on the building, to be filled through them.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The sheet of a construction site, and the question before a building is deleted.</summary>
internal static class SiteLayouts
{
    /// <summary>
    /// The row has four slots whatever a building costs, so imgResArray runs from index 0 to 3 and
    /// a fifth material would have no slot.
    /// </summary>
    private const int ResourceSlots = 4;

    public static void Register(AssetLibrary assets)
    {
        // The array of slots is stored and added to the row in one expression, so its order is the
        // order on screen. The two finish buttons differ in tone and each has its own price label,
        // so a price must be written to the label of the button that is shown.
        assets.AddLayout<UIBuildingUnlock>(panel => Sheet(panel, panel.txtBuildingName = Value(TextStyle.Title),
            Row(
                BuildingKit.Portrait(panel.BuildingIcon = Icon(), panel.txtBuildingLv = Value(TextStyle.Caption), 232),
                Column(
                    Row(Icon(BuildingKit.Worker), Text("建造工人", TextStyle.Heading).Left(), panel.txtTeamNum = Value(TextStyle.Heading)),
                    Divider(),
                    Row(Text("建造材料", TextStyle.Note).Left())
                        .With(panel.imgResArray = [.. Enumerable.Range(0, ResourceSlots).Select(_ => Slot())])).Wide()).Spaced(32),
            Column(
                Bar(panel.Progress = BarFill(Tone.Advert), panel.txtProgress = Value(TextStyle.Light), 60),
                Bar(panel.imgFinishProgress = BarFill(Tone.Go), panel.txtFinishProgress = Value(TextStyle.Light), 60))
                .Padded(new Insets(0, Theme.Gap, 0, 0)),
            Centred(
                panel.BtnDel = Button(Tone.Danger, Icon("Ui_trash", 48), Text("取消建造", TextStyle.ButtonLabel)),
                panel.BtnSpeedUp = BuildingKit.FinishButton(Tone.Premium, panel.txtSpeedUpDiamondNum = Value(TextStyle.Light)),
                panel.BtnUnSpeedUp = BuildingKit.FinishButton(Tone.Muted, panel.txtUnSpeedUpDiamondNum = Value(TextStyle.Light)))));

        // The buttons get no click handler here; they are only stored, the harmless answer first
        // and the one in the danger tone second.
        assets.AddLayout<UIBuildingDelete>(panel => Popup(panel, "拆除建筑",
            Centred(BuildingKit.Portrait(panel.BuildingIcon = Icon(), panel.txtBuildingLv = Value(TextStyle.Caption), 280)),
            panel.txtBuildingName = Value(TextStyle.Heading),
            Paragraph("拆除建筑描述"),
            Centred(panel.BtnNo = Button(Tone.Wood, "保留"), panel.BtnYes = Button(Tone.Danger, "拆除")).Spaced(40)));
    }

    /// <summary>A resource's slot: its ground while awaited, its ground once delivered, its icon, and a tick.</summary>
    private static Widget Slot() => Stack(
        new Image { Sprite = Theme.InsetBox }.Covering(),
        new Image { Sprite = Tone.Go.TileBox }.Covering(),
        Icon(size: Theme.MediumIcon),
        Icon("Ui_check", 48).At(Anchors.BottomRight, 10, -10)).Sized(112, 112);
}
