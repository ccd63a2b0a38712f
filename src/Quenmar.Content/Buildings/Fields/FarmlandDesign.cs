/*
 * Dresses the shared crop field as a vegetable plot. The base class draws the beds and their
 * plants and then calls Farmyard, which sets the scarecrow, sacks and fence at every level and
 * adds the other props as the level rises.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The farmland: vegetable beds watched over by a scarecrow.</summary>
internal sealed class FarmlandDesign() : FieldDesign<Farmland>(3, heights: [6, 6, 6.5, 7, 9])
{
    protected override string[] CropsOf(int bed) => Crops.Vegetables;

    protected override void Farmyard(MeshBuilder b, int level)
    {
        Scarecrow(b);
        b.Sack(-4.6, 0, 3, 1, Straw);
        b.Fence(level < 5 ? Timber : Snow, (-5.6, 2), (-5.6, 5.5), (5.6, 5.5), (5.6, 2));
        if (level >= 2)
        {
            b.Barrel(-4.4, 0, 4.5, 1.1, filling: Lake);
            b.Bin(0.7, 0, 2.8, Fire, yaw: 10);
        }

        // The shelter and the cabin stand on the same spot, (3.6, 3.8), so the shelter is for
        // level 3 alone and gives way to the cabin at 4.
        if (level == 3)
            b.Shelter(3.6, 3.8, 3, 2.4, 3.2, Leaf, Roofing.Stripes);
        if (level >= 4)
        {
            b.Cabin(3.6, 3.8, 3.4, 3.6, 3, Walling.Planks, PaleTimber, Pine, gableFront: true);
            b.Door(3.6, 0, 2.3, Pine, width: 1.4, height: 2.7);
        }

        if (level == 5)
        {
            b.Trestle(0, 0, 4.6, 2, 1.7, 5.4, Timber);
            // The vat rests at 5.4, the height of the trestle under it, so the two numbers must
            // change together.
            b.Vat(0, 5.4, 4.6, 1.5, 2, PaleTimber, Lake);
        }
    }

    /// <summary>
    /// The parts are placed upright about a local origin, and the scope turns and tilts them as
    /// one.
    /// </summary>
    private static void Scarecrow(MeshBuilder b)
    {
        using MeshBuilder.Scope at = b.At(-2.2, 0, 3, yaw: 20, roll: 4);
        b.Box(0, 0, 0, 0.26, 4, 0.26, Bark);
        b.Box(0, 2, 0, 1.6, 1.8, 0.7, RoofBlue, bevel: 0.15, taper: 0.8);
        b.BothSides(() =>
        {
            b.Rod((0.4, 3.4, 0), (1.7, 3.5, 0), 0.3, RoofRed);
            b.Rod((1.7, 3.5, 0), (2.2, 3.5, 0), 0.14, Straw, 5, 0.36);
            b.Box(0.25, 4.3, -0.6, 0.17, 0.2, 0.14, Soot);
        });
        b.Ball(0, 4.35, 0, 0.7, Fire);
        b.Lathe(0, 4.8, 0, [(0, 0), (1.15, 0), (0.55, 0.22), (0.35, 0.9), (0, 1)], Straw);
    }
}
