/*
 * Lays out the train's sheet and the tile for one building that a level makes available. The
 * sheet's upgrade box holds an empty grid, BuildsContent, as the place for such tiles, and a
 * prestige button in more than one tone.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The train's sheet and its tiles.</summary>
internal static class TrainLayout
{
    /// <summary>
    /// The grid is centred, so a last row with fewer than five tiles stands in the middle.
    /// </summary>
    private const int TilesPerRow = 5;

    public static void Register(AssetLibrary assets)
    {
        assets.AddLayout<UITrain>(panel =>
        {
            // The factory is given a tone and stores the label it makes: Tone.Go fills
            // txtNeedPrestige, any other tone txtNeedPrestigeGray. The box must be assigned before
            // the sheet reads its Node.
            panel.Upgrade = BuildingKit.Upgrade(
                Column(SectionTitle("下一级可建造"), Inset(panel.BuildsContent = CentredGrid(TilesPerRow)).Padded(Theme.Gap))
                    .Spaced(Theme.SmallGap),
                tone => BuildingKit.PrestigeButton(tone, tone == Tone.Go
                    ? panel.txtNeedPrestige = Value(TextStyle.Light)
                    : panel.txtNeedPrestigeGray = Value(TextStyle.Light)));
            return Sheet(panel, panel.txtName = Value(TextStyle.Title),
                Row(
                    BuildingKit.Portrait(panel.TrainIcon = Icon(), panel.txtLevel = Value(TextStyle.Caption)),
                    panel.txtDes = Value(TextStyle.Paragraph).Left(),
                    BuildingKit.Stock(Text("声望", TextStyle.Note), Icon(BuildingKit.Prestige), panel.txtPrestige = Value()))
                    .Spaced(Theme.WideGap),
                (Widget)panel.Upgrade.Node);
        });

        assets.AddLayout<UIBuildItem>(tile => Card(tile.imgIcon = Icon(size: Theme.LargeIcon)).Padded(new Insets(8, 8, 8, 24)).With(
            tile.imgSmallIcon = Icon(size: 48).At(Anchors.TopLeft, 6, -6),
            Tag(Tone.Go, tile.texNum = Value(TextStyle.Caption)).At(Anchors.Bottom, 0, -6)));
    }
}
