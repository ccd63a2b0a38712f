/*
 * Builds the beds of a crop field and the plant models that stand on them. Model draws the fixed
 * soil, edging and low leaves and then hands over to the subclass's Farmyard, while Fit adds a
 * work slot and a switchable set of growth models for each bed. Both go through Beds and
 * EachPlant, so soil, worker and crop stay aligned. A subclass that overrides Fit must call this
 * one, or its field gets no slots and no plants.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>What the four crop fields share: a bed for each worker, in which a crop grows in three stages.</summary>
internal abstract class FieldDesign<T>(int cells, double[] heights) : BuildingDesign<T>(cells, cells, heights)
    where T : CropField, new()
{
    private const int FirstStage = 2, RipeStage = 4;
    /// <summary>
    /// Plants are rooted at BedHeight, 0.05 below the ridge tops at 0.4, so no gap shows under
    /// them.
    /// </summary>
    private const double BedHeight = 0.35, Spacing = 1.3;

    /// <summary>The middle of each bed, in the order of the work slots.</summary>
    protected virtual (double X, double Z)[] Beds { get; } = [(0, -1.9), (-3.8, -1.9), (3.8, -1.9)];

    protected virtual (double Width, double Depth) BedSize => (3.3, 6.6);

    protected abstract string[] CropsOf(int bed);

    /// <summary>What stands round the beds.</summary>
    protected abstract void Farmyard(MeshBuilder b, int level);

    protected sealed override void Model(MeshBuilder b, int level)
    {
        (double width, double depth) = BedSize;
        foreach ((double x, double z) in Beds)
        {
            using MeshBuilder.Scope at = b.At(x, 0, z);
            b.Box(0, 0, 0, width, BedHeight - 0.12, depth, Soil.Shade(0.85), bevel: 0.1);
            // Around gives each side a quarter turn, so odd sides swap width and depth to keep the
            // planks on the bed's edge.
            if (level >= 3)
                b.Around(4, side => Edging(b, side % 2 == 0 ? (width, depth) : (depth, width), level < 5 ? PaleTimber : PaleRock));
            foreach (double row in Spread(width))
                b.Box(row, 0.1, 0, 1.05, BedHeight - 0.05, depth - 0.3, Soil, taper: 0.9);
            EachPlant(b, () => Crops.Leaves(b, 4, 0.62, 0.4, 0.24, Leaf.Shade(1.1)));
        }

        Farmyard(b, level);
    }

    protected override void Fit(BuildingFrame f, T field)
    {
        f.Stand(0, -Depth / 2, BuildingFrame.North);
        // Plot registers a work slot as it runs, so slots and plant models share the order of
        // Beds.
        field.plantModles = [.. Beds.Select((bed, index) => Plot(f, bed, index))];
    }

    /// <summary>
    /// The extra 0.24 of length is the plank's own thickness and fills the corners.
    /// </summary>
    private static void Edging(MeshBuilder b, (double Along, double Across) size, Colour colour) =>
        b.Box(0, 0, -size.Across / 2, size.Along + 0.24, 0.5, 0.24, b.Vary(colour));

    private static IEnumerable<double> Spread(double length)
    {
        int count = Math.Max(2, (int)(length / Spacing));
        // Centres the points on zero with half a gap at each end: 3.3 gives 2 points at -0.825 and
        // 0.825, and 6.6 gives 5 from -2.64 to 2.64.
        return Enumerable.Range(0, count).Select(i => length * ((i + 0.5) / count - 0.5));
    }

    private PlantModles Plot(BuildingFrame f, (double X, double Z) bed, int index)
    {
        f.Work(bed.X, bed.Z, BuildingFrame.South, BedHeight);
        Node plot = f.Model.AddChild("Plot", new Vector3((float)bed.X, 0, (float)bed.Z));
        Node plants = plot.AddChild("Plants");

        // The rules never switch a plant's first child.
        plants.AddChild("Bed");
        string[] crops = CropsOf(index);
        foreach (string crop in crops)
        {
            for (int stage = FirstStage; stage <= RipeStage; stage++)
            {
                // Stages 2, 3 and 4 give growth 0, 0.5 and 1. The division must be done in double,
                // or stage 3 would round down to 0.
                double growth = (stage - FirstStage) / (double)(RipeStage - FirstStage);
                Node model = f.Part(plants, crop + stage, default, b => EachPlant(b, () => Crops.Plant(b, crop, growth)));
                model.SetActive(false);
                // Pictures show one ripe crop per bed, and the remainder shares the crops out:
                // with two crops, beds 0, 1 and 2 show the first, the second and the first.
                if (stage == RipeStage && crop == crops[index % crops.Length])
                    f.ShowInPictures(model);
            }
        }

        return plot.Add(new PlantModles { Plants = [plants] });
    }

    /// <summary>Repeats a model over a bed, but for its middle, where the worker stands.</summary>
    private void EachPlant(MeshBuilder b, Action plant)
    {
        foreach (double x in Spread(BedSize.Width))
        {
            // A size with an odd count both ways has a point at the very centre, and this drops
            // it. The default bed has two columns 0.825 off centre, so all ten of its plants stay.
            foreach (double z in Spread(BedSize.Depth).Where(z => double.Hypot(x, z) > 0.5))
            {
                using MeshBuilder.Scope at = b.At(x, BedHeight, z);
                plant();
            }
        }
    }
}
