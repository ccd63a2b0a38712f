/*
 * Lays out the building designs on sheets, straight from the content and without a running world.
 * The first two designs get sheets of their own, the rest are grouped by width and cut into sheets
 * of four kinds, and the night sheet and portraits follow. Levels supplies the named node
 * factories for the sheets.
 */
using Quenmar.Content;

namespace Quenmar.Playtest;

/// <summary>Every kind of building at every level, by day and by night, and as the panels picture it.</summary>
public sealed class BuildingPictures : IPictureGroup
{
    private const int KindsOnASheet = 4;
    private const int SmallKindWidth = 12;

    public void Take(Studio studio)
    {
        IReadOnlyList<BuildingDesign> designs = BuildingContent.Designs;
        var layout = new SheetLayout { CellSize = 380, LookAt = new Vector3(0, 3.5f, 0) };
        studio.Sheet("Buildings-Bonfire", layout with { ViewSize = 13 }, Levels(designs[0]));
        studio.Sheet("Buildings-Train", layout with { Columns = 4, CellSize = 480, ViewSize = 17 }, Levels(designs[1]));

        // Splitting by width first keeps small kinds from shrinking beside large ones. Ten small
        // kinds give sheets of 4, 4 and 2.
        IEnumerable<BuildingDesign[]> sheets = designs.Skip(2).GroupBy(design => design.Width > SmallKindWidth)
            .SelectMany(size => size.Chunk(KindsOnASheet));
        // The widest kind sets the view for its sheet: a width of 10 gives 2 + 6 = 8.
        foreach ((int index, BuildingDesign[] kinds) in sheets.Index())
            studio.Sheet($"Buildings-{index + 1}", layout with { ViewSize = 2 + 0.6f * (float)kinds.Max(kind => kind.Width) },
                kinds.SelectMany(Levels));

        studio.Sheet("Buildings-Night", layout with { Columns = 7, CellSize = 270, Night = true },
            designs.Select(design => Levels(design).Last()));
        studio.Portraits("Buildings-Portraits", columns: 15, cellSize: 128, BuildingContent.Pictures);
    }

    /// <summary>
    /// Returns factories, so a model is built only when its factory is called.
    /// </summary>
    private static IEnumerable<(string, Func<Node>)> Levels(BuildingDesign design) =>
        Enumerable.Range(1, design.Levels).Select(level => ($"{design.Name} {level}", (Func<Node>)(() => design.Picture(level))));
}
