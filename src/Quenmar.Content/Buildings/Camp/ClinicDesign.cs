/*
 * Models the clinic as a field hospital in tents at levels 1 and 2 and as a solid building from
 * level 3, with a cot and other props beside either. Model picks the form for the level it is
 * given, while Fit sets the obstacles and places once for all levels, so both forms have to suit
 * the same footprint and entrance.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The clinic: white all over, under a big green cross.</summary>
internal sealed class ClinicDesign() : BuildingDesign<MedicalClinic>(3, 3, heights: [7.5, 8, 9, 10, 12])
{
    private static readonly Colour Mint = Colour.Hex(0x3fb37f);

    protected override void Model(MeshBuilder b, int level)
    {
        if (level < 3)
            FieldHospital(b, level);
        else
            Surgery(b, level);

        Cot(b, -3.6, -4);
        if (level >= 2)
        {
            b.Table(4, 0, -3.8, 2.4, 1.4, top: Snow);
            for (int i = 0; i < 3; i++)
                b.Lathe(3.3 + i * 0.7, 1.4, -3.8, [(0.26, 0), (0.26, 0.5), (0.1, 0.7), (0.12, 1), (0, 1)], i == 1 ? Plum : Mint, 6);
        }

        if (level >= 4)
        {
            b.Awning(-3.4, -3.2, 3.8, 2.4, 3.3, Mint);
            b.Shrub(5, 0, -1.8, 0.9, Snow);
        }
    }

    protected override void Fit(BuildingFrame f, MedicalClinic clinic)
    {
        f.Solid(0, 1.4, 8.6, 6);
        // Follows the cot that Model draws at the same coordinates, so the two have to move
        // together.
        f.Furniture(-3.6, -4, 2);
        f.Stand(0, -4.2, BuildingFrame.North);
        f.WorkAlongFront();
    }

    private static void FieldHospital(MeshBuilder b, int level)
    {
        if (level == 2)
        {
            b.Deck(0, 0, 1.2, 10.6, 7.6, PaleTimber);
            b.RidgeTent(3.6, 0.35, 2, 3.4, 3.6, 4.4, Mint, 1.4);
        }

        // At level 2 the tent moves aside for the small one and rises 0.35 to stand on the deck;
        // the pole and the cross shift sideways with it.
        b.RidgeTent(level == 1 ? 0 : -1.4, level == 1 ? 0 : 0.35, 1.4, 6.8, 5.4, 6.2, Mint, 2.2);
        b.Crate(4.6, 0, -1.4, 1.3, 15, Snow);
        b.Box(level == 1 ? 0 : -1.4, 5, -1.6, 0.3, 1.6, 0.3, Bark);
        Cross(b, level == 1 ? 0 : -1.4, 7, -1.8, 1.2);
    }

    private static void Surgery(MeshBuilder b, int level)
    {
        double height = level < 5 ? 4.6 : 7.4;
        b.Walls(0, 0, 1.6, 9, height, 5.6, level == 3 ? Walling.Planks : Walling.Plaster, Snow);
        b.Roof(0, height, 1.6, 9, 5.6, 2.3, Mint.Shade(0.85), Snow);
        // This block comes forward to z -1.9, where the door is set, while the main block's front
        // is at -1.2, where the front windows sit.
        b.Walls(0, 0, -0.4, 3.6, height + 1, 3, level == 3 ? Walling.Planks : Walling.Plaster, Snow);
        b.Roof(0, height + 1, 0, 3.6, 3.8, 1.4, Mint.Shade(0.85), Snow, gableFront: true);
        b.Door(0, 0, -1.9, Mint);
        b.Lantern(1.5, 3, -2.3);
        // One row of windows per storey: a height of 4.6 gives only y 1.7, and 7.4 gives 1.7 and
        // 4.9.
        for (double y = 1.7; y < height - 1; y += 3.2)
        {
            b.BothSides(() => b.Window(3.1, y, -1.2));
            b.BothSides(() => b.Window(4.5, y, 1.6, -90, shutters: Mint));
        }

        Cross(b, 0, height + 3.5, -2, level == 3 ? 1.2 : 1.5);
        if (level >= 4)
            b.Chimney(3.2, height, 2.6, 3.4, PaleRock);
        if (level == 5)
            b.Window(0, 5, -1.9, width: 1.6, height: 2);
    }

    private static void Cross(MeshBuilder b, double x, double y, double z, double size)
    {
        using MeshBuilder.Scope at = b.At(x, y, z, scale: size);
        b.Rod((0, 0, 0.15), (0, 0, -0.1), 1.1, Snow, 12);
        // A box's y is its underside, so -0.8 and -0.26 centre both bars on the disc. Their depths
        // differ slightly so that the faces don't coincide where they cross.
        b.Box(0, -0.8, -0.1, 0.52, 1.6, 0.3, MeshBuilder.Glow(Mint, 0.7));
        b.Box(0, -0.26, -0.1, 1.6, 0.52, 0.28, MeshBuilder.Glow(Mint, 0.7));
    }

    private static void Cot(MeshBuilder b, double x, double z)
    {
        b.Table(x, 0, z, 3.4, 1.6, 0.9, Snow);
        b.Box(x + 0.5, 0.8, z, 2.2, 0.26, 1.7, Mint, bevel: 0.1);
        b.Box(x - 1.15, 0.9, z, 0.8, 0.32, 1.2, Cloth, bevel: 0.14);
    }
}
