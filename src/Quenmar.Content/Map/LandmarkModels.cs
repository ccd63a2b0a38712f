/*
 * Two tables of lazy meshes are filled when the class is first used, but a model's method runs
 * when its mesh is first asked for. Small holds things for one cell, built from rods, lathes and
 * blobs. Mesas holds four variants of one shape, whose points come from Noise.Hash, so a variant
 * keeps its outline from game to game. Vignettes picks from both tables by index, which makes
 * their order and length matter.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The larger scenery of the desert: cacti, bones, wrecks and mesas.</summary>
internal static class LandmarkModels
{
    private static readonly Colour Cactus = Colour.Hex(0x62a05c);
    private static readonly Colour Bone = Colour.Hex(0xf6efdc);

    /// <summary>
    /// Mesa goes through these from the foot upwards and starts again when they run out, while
    /// Hoodoo takes the first three for its base, neck and cap.
    /// </summary>
    private static readonly Colour[] Strata =
        [Colour.Hex(0xcf8f5a), Colour.Hex(0xb5633f), Colour.Hex(0xdc9d68), Clay, Colour.Hex(0xa9573a), Colour.Hex(0xe0a873)];

    /// <summary>Things that fit one cell. Those listed twice are twice as common.</summary>
    public static readonly Lazy<Mesh>[] Small = ListSmall();

    /// <summary>Mesas about 20 units in radius and as high.</summary>
    public static readonly Lazy<Mesh>[] Mesas = [.. Enumerable.Range(0, 4).Select(variant => MeshBuilder.Lazy(b => Mesa(b, variant)))];

    /// <summary>
    /// Repeats share one Lazy, so four saguaros in the list still mean one mesh. Vignettes holds
    /// indices into this order.
    /// </summary>
    private static Lazy<Mesh>[] ListSmall()
    {
        Lazy<Mesh> saguaro = MeshBuilder.Lazy(Saguaro), pear = MeshBuilder.Lazy(PricklyPear);
        return [saguaro, saguaro, saguaro, saguaro, pear, pear, MeshBuilder.Lazy(Carcass), MeshBuilder.Lazy(Hoodoo),
            MeshBuilder.Lazy(Wreck)];
    }

    private static void Saguaro(MeshBuilder b)
    {
        // The profile is a list of (radius, height) pairs that rounds off the tip. For the trunk,
        // 0.68 by 6.2, the radius is 0.68 at height 5.52, 0.442 at 6.03 and 0 at 6.2.
        void Limb(double x, double y, double radius, double height) =>
            b.Lathe(x, y, 0,
                [(radius * 0.9, 0), (radius, height - radius), (radius * 0.65, height - radius * 0.25), (0, height)], Cactus, 6);
        Limb(0, 0, 0.68, 6.2);
        // These rods are the elbows. The upright limbs start slightly lower and nearer the trunk
        // than the rods' ends, which hides the joints.
        b.Rod((0, 2.2, 0), (1.55, 2.5, 0), 0.42, Cactus).Rod((0, 3.1, 0), (-1.45, 3.4, 0), 0.4, Cactus);
        Limb(1.45, 2.2, 0.46, 2.7);
        Limb(-1.35, 3.1, 0.44, 2.2);
        b.Cone(0, 6.1, 0, 0.3, 0.35, Colour.Hex(0xf58fa8), 5);
    }

    private static void PricklyPear(MeshBuilder b)
    {
        ReadOnlySpan<(double X, double Y, double Yaw, double Roll)> pads =
            [(0, 0.7, 0, 0), (0.8, 1.8, 20, -30), (-0.7, 1.9, -25, 25), (1.2, 0.5, 70, -35), (-0.5, 3, 15, -10)];
        foreach ((double x, double y, double yaw, double roll) in pads)
        {
            // Moving the origin to the pad's middle makes it turn about itself and carries its
            // fruit along.
            using (b.At(x, y, 0, yaw, roll: roll))
                b.Ellipsoid(0, 0, 0, 0.65, 0.82, 0.25, b.Vary(Cactus.Shade(1.12f)), 6).Cone(0.2, 0.7, 0, 0.18, 0.4, RoofRed, 4);
        }
    }

    private static void Carcass(MeshBuilder b)
    {
        b.Skull(0, 0.7, -1.5, 1.1);
        b.Rod((0, 0.15, -0.8), (0, 0.15, 1.9), 0.15, Bone, 4);
        for (int rib = 0; rib < 4; rib++)
        {
            // Ribs shrink towards the tail: the first is at z -0.3 with size 1.1, the last at z
            // 1.5 with size 0.71.
            double z = rib * 0.6 - 0.3, size = 1.1 - rib * 0.13;
            b.BothSides(() => b.Rod((0, 0.15, z), (size, size * 0.6, z), 0.11, Bone, 4)
                .Rod((size, size * 0.6, z), (size * 0.6, size * 1.45, z), 0.11, Bone, 4, endRadius: 0.04));
        }
    }

    private static void Hoodoo(MeshBuilder b)
    {
        // Base and neck meet at height 2.4 with the same radius, 1.15.
        b.Lathe(0, 0, 0, [(1.9, 0), (1.3, 1.2), (1.15, 2.4)], Strata[0], 6)
            .Lathe(0, 2.4, 0, [(1.15, 0), (0.75, 1.2), (0.8, 2.2)], Strata[1], 6);
        b.Blob(0.1, 5, 0, 1.5, 0.8, 1.3, Strata[2], 0.12);
    }

    private static void Wreck(MeshBuilder b)
    {
        // The tilt ends with this block, so the barrel and sack below stand on level ground.
        using (b.At(0, 0.3, 0, roll: 16))
        {
            b.Deck(0, 0.2, 0, 2.4, 3.6, Timber);
            b.BothSides(() => b.Box(1.15, 0.4, 0, 0.16, 0.8, 3.6, PaleTimber));
            b.Wheel(1.45, 0.5, 0.9, 1.05, DarkTimber, Iron, yaw: 90);
        }

        b.Barrel(-1.3, 0, -1.4, 0.8);
        b.Sack(0, 0.8, 0.4);
    }

    // A skirt of rubble, then ledges of banded cliff, then a flat top.
    private static void Mesa(MeshBuilder b, int variant)
    {
        const int Sides = 13;
        // The first ring lies below the ground, so the foot shows no gap on uneven land. Rings
        // must run from bottom to top, as the faces join each one to the next.
        ReadOnlySpan<(float Radius, float Y)> rings =
            [(24f, -3f), (17f, 6f), (16.4f, 10f), (15f, 10.6f), (14.6f, 14.5f), (13.6f, 15f), (13.8f, 19f), (12.6f, 20f)];
        var points = new Spot[rings.Length, Sides];
        for (int ring = 0; ring < rings.Length; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / Sides);
                // The first hash ignores the ring, so a bulge or hollow runs the full height of
                // the cliff; the second roughens single ledges. Together the factor lies between
                // 0.74 and 1.23.
                float radius =
                    rings[ring].Radius * (0.74f + 0.42f * Noise.Hash(side, variant, 60) + 0.07f * Noise.Hash(side, ring, 61));
                // Depth is squeezed by variant, from 0.75 for variant 0 to 0.99 for variant 3.
                points[ring, side] = new Vector3(sin * radius, rings[ring].Y, cos * radius * (0.75f + variant * 0.08f));
            }
        }

        for (int side = 0; side < Sides; side++)
        {
            // The remainder joins side 12 back to side 0 and closes the ring.
            int next = (side + 1) % Sides, top = rings.Length - 1;
            for (int ring = 0; ring < top; ring++)
            {
                // Chosen once for both triangles, so that they read as one slab. Eight rings make
                // seven bands, and the seventh takes the first colour again.
                Colour band = b.Vary(Strata[ring % Strata.Length], 0.04);
                b.Face(band, points[ring, side], points[ring, next], points[ring + 1, next]);
                b.Face(band, points[ring, side], points[ring + 1, next], points[ring + 1, side]);
            }

            // The top is a fan of triangles that meet half a unit above the last ring.
            b.Face(b.Vary(DarkSand, 0.025), points[top, side], points[top, next], (0, 20.5, 0));
        }

        b.Around(3, i => b.Blob(b.Jitter(3), 20.6, 3 + i * 1.5, 1.4, 1, 1.3, i == 0 ? Clay : Sage, 0.15, 5), startYaw: variant * 70);
    }
}
