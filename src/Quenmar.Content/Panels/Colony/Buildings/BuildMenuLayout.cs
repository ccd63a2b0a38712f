/*
 * Registers how the build menu, its building rows and its cost items are laid out. Each layout
 * builds a tree of widgets and, in the same expressions, stores the parts in fields of the panel
 * or row it is given, so that the panel's own code can fill them in later. Train makes the block
 * at the head of the menu.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The build menu and its rows.</summary>
internal static class BuildMenuLayout
{
    /// <summary>
    /// A fixed width for the column of buttons keeps it the same from row to row, while the text
    /// column beside it takes up the rest.
    /// </summary>
    private const float ActionWidth = 240f;

    /// <summary>Nearly black, for the sake of the red and pale blue figures on it.</summary>
    private static readonly BoxSprite CostStrip = new(nameof(CostStrip), Theme.Dark.Shade(0.7f)) { Radius = 34 };

    public static void Register(AssetLibrary assets)
    {
        // The inner assignment runs first, so BuildsContent is the column that the scroll list
        // wraps. It starts empty.
        assets.AddLayout<UIConstruction>(panel => Sheet(panel, "建造",
            Train(panel),
            panel.Builds = ScrollList(panel.BuildsContent = Column())));

        // The live and the grey button are both made here, and the layout doesn't choose between
        // them. Dropping either would leave its field unset. The cost row, rtResParent, is
        // likewise left empty.
        assets.AddLayout<UIConstructionItem>(row => CardRow(
            Framed(row.BuildIcon = Icon(size: 168)),
            Column(
                Row(row.txtBuildName = Value(TextStyle.Heading).Left()),
                row.txtBuildDes = Value(TextStyle.Note with { Size = 30 }).Left(),
                row.rtResParent = Row()).Spaced(0).Wide(),
            Column(
                row.txtBuildCount = Value(),
                row.btnBuild = Button(Tone.Go, "建造"),
                row.btnBuildGray = Button(Tone.Muted, "建造"),
                row.txtLimitDes = Value(TextStyle.Note),
                row.txtUnlockNeed = Value(TextStyle.Warning with { Size = 32 })).Spaced(Theme.SmallGap).Sized(ActionWidth, null)));

        assets.AddLayout<UIConstructionResItem>(cost =>
            Amount(cost.imgIcon = Icon(size: 48), cost.texCount = Value(TextStyle.Body with { Size = 32 })).Spaced(4));
    }

    // The costs head the block: a refusal's toast, which rises from the middle of the screen, would hide them below.
    private static Widget Train(UIConstruction panel) => Boxed(Theme.HeaderBox,
        panel.rtResParent = DarkRow().Spaced(40).Set(costs => costs.Sprite = CostStrip),
        Row(
            BuildingKit.Portrait(panel.IcebreakerIcon = Icon(), panel.txtIcebreakerLv = Value(TextStyle.Caption)),
            Column(
                Row(panel.txtIcebreakerName = Value(TextStyle.ButtonLabel).Left(),
                    Amount(Icon(BuildingKit.Prestige, 48), panel.txtPrestige = Value(TextStyle.Light))),
                panel.txtIcebreakerDes = Value(TextStyle.Note with { Size = 30, Colour = Theme.Parchment, Lines = 3 }).Left())
                .Spaced(0).Wide(),
            Stack(
                panel.BtnUpIcebreaker = BuildingKit.PrestigeButton(Tone.Go, panel.txtCurUpNeedPrestige = Value(TextStyle.Light)),
                panel.BtnNoEnoughPrestige =
                    BuildingKit.PrestigeButton(Tone.Muted, panel.txtCurUpNeedPrestigeGray = Value(TextStyle.Light)))),
        Bar(panel.UpProgress = BarFill(Tone.Go), panel.txtUpRemaingTime = Value(TextStyle.Light), 60))
        .Spaced(Theme.WideGap).Padded(new Insets(24, 24, 24, 32));
}
