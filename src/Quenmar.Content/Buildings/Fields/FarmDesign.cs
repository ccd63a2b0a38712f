/*
 * Lays out a farm with five vegetable beds, a barn, and from level 3 a silo. Beds, BedSize and
 * CropsOf describe the fields, while Farmyard draws the buildings and hands the barn to its own
 * method. Fit keeps what the base class sets up and then adds the solid area of the yard.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The farm: five beds before a red barn and its silo.</summary>
internal sealed class FarmDesign() : FieldDesign<Farm>(4, heights: [7.5, 8, 9.5, 11, 12])
{
    /// <summary>
    /// A bed's place in this list is the number CropsOf receives, so reordering it moves the crops
    /// and a sixth bed would need a sixth vegetable.
    /// </summary>
    protected override (double X, double Z)[] Beds { get; } = [(0, -5.2), (-5, -5.2), (5, -5.2), (-5, -0.4), (-5, 4.4)];

    protected override (double Width, double Depth) BedSize => (4.2, 4.1);

    protected override string[] CropsOf(int bed) => [Crops.Vegetables[bed]];

    protected override void Farmyard(MeshBuilder b, int level)
    {
        Barn(b, level);
        b.HayBale(5.6, 0, -1.4, 15);
        if (level >= 2)
        {
            b.Fence(level < 4 ? Timber : Snow, (-7.5, 2), (-7.5, 7.4), (-2, 7.4));
            b.Bin(-1.6, 0, -1.6, Flesh);
        }

        if (level >= 3)
        {
            // Gives 7, 8.5 and 10 at levels 3 to 5. The dome adds 1.8, so the silo reaches 11.8 at
            // level 5.
            double height = 2.5 + level * 1.5;
            b.RoundWall(6, 0, 3.4, 1.8, height, level < 5 ? Adobe : PaleRock);
            b.Lathe(6, height, 3.4, [(2.1, 0), (1.7, 1), (0.9, 1.6), (0, 1.8)], RoofTeal, 10);
            b.HayBale(5.7, 1.1, -1.3, -10);
        }
    }

    protected override void Fit(BuildingFrame f, Farm farm)
    {
        base.Fit(f, farm);
        f.Solid(2.4, 3.4, 8, 6);
    }

    /// <summary>
    /// The barn is drawn at one size and scaled from 0.895 to 1.035, so the numbers below are
    /// before scaling.
    /// </summary>
    private static void Barn(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(1.2, 0, 3.6, scale: 0.86 + level * 0.035);
        Colour wall = level == 1 ? Timber : RoofRed, roof = level < 4 ? Bark : Slate;
        b.Walls(0, 0, 0, 6.2, 4, 6.4, Walling.Planks, wall);
        using (b.At(0, 4, 0))
            b.Extrude([(-3.1, 0), (-2.1, 2.3), (0, 3.4), (2.1, 2.3), (3.1, 0)], 6.3, wall);
        // The roof has a steep lower and a flatter upper slope on each half. Starting at 90
        // degrees puts the halves over the sides, to match the gable's outline.
        b.Around(2, _ =>
        {
            b.LeanTo(0, 3.6, -2.75, 7.2, 1.25, 2.8, roof, Roofing.Shingles);
            b.LeanTo(0, 6.25, -1.15, 7.2, 2.3, 1.25, roof, Roofing.Shingles);
        }, startYaw: 90);
        b.Box(0, 0, -3.2, 3.8, 3.6, 0.3, Snow);
        b.Panel(0, 0, -3.37, 3.2, 3.3, wall.Shade(0.8));
        // One diagonal is drawn and mirrored, which makes the cross on the door.
        b.BothSides(() => b.Beam((-1.6, 0.1, -3.38), (1.6, 3.3, -3.38), 0.1, Snow, 0.3));
        b.Window(0, 4.6, -3.2);
        // The small roof turret below belongs to level 5.
        if (level < 5)
            return;
        b.Box(0, 7.2, 0, 1.4, 1.4, 1.4, Snow);
        b.Spire(0, 8.7, 0, 1.4, 1.2, RoofRed);
    }
}
