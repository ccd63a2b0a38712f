/*
 * Supplies parts that several building designs draw into their own models, as extension methods on
 * MeshBuilder. Most open a scope at the given place and then build about a local origin, so a part
 * can be turned, scaled or mirrored by a scope around the call. Jib and BothSidesOf take a
 * callback and run it within their own scope, so its coordinates are relative to that scope. The
 * methods keep no state of their own.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

// The larger parts that several kinds of building share.
public static partial class Props
{
    /// <summary>The height of a <see cref="Lodge"/>'s ridge.</summary>
    public static double LodgeHeight(int level) => level switch { 1 => 4.4, 2 => 5.6, 3 => 6.2, 4 => 6.8, _ => 9 };

    /// <summary>A crew's quarters, about 5.5 square: canvas at level 1, then planks, logs, stone and a second storey.</summary>
    public static void Lodge(this MeshBuilder b, int level, double x, double z, Colour accent)
    {
        using MeshBuilder.Scope at = b.At(x, 0, z);
        // The roof is 2.1 high at each level that has one, so the walls end that far below the
        // ridge: at 3.5 for level 2 and 6.9 for level 5.
        double ridge = LodgeHeight(level), eaves = ridge - 2.1;
        // The tent takes the full ridge height and needs no walls, door or roof, so level 1 ends
        // here.
        if (level == 1)
        {
            b.RidgeTent(0, 0, 0, 5.2, ridge, 4.8, accent, 1);
            return;
        }

        (Walling kind, Colour wall) = level switch
        {
            2 => (Walling.Planks, Timber),
            3 => (Walling.Logs, Timber),
            _ => (Walling.Stone, PaleRock)
        };
        // At level 5 the stone stops at 3.8 and the upper storey carries on to the eaves; at the
        // levels before, one wall goes all the way.
        b.Walls(0, 0, 0, 5.2, level < 5 ? eaves : 3.8, 4.8, kind, wall);
        b.Roof(0, eaves, 0, 5.2, 4.8, 2.1, accent, PaleTimber, gableFront: true, level == 2 ? Roofing.Stripes : Roofing.Shingles);
        b.Door(0.9, 0, -2.5, accent, width: 1.5, height: 2.8);
        b.Window(-1.3, 1.5, -2.5, width: 1, height: 1.1);
        b.BothSides(() => b.Window(2.7, 1.5, 0, -90));
        if (level == 3)
            b.Stovepipe(1.4, eaves, 1.2, 2.8);
        if (level >= 4)
            b.Chimney(1.5, eaves, 1.2, 3, Brick, 1.2);
        if (level == 5)
        {
            // The upper storey is 0.3 wider and deeper than the stone below, so its windows sit
            // 0.05 further out than those of the ground floor.
            b.Walls(0, 3.8, 0, 5.5, eaves - 3.8, 5.1, Walling.Planks, PaleTimber);
            b.LeanTo(0, 3.5, -3, 5.2, 1.2, 0.6, accent);
            b.Window(0, 5, -2.55, shutters: accent);
            b.BothSides(() => b.Window(2.75, 4.7, 0, -90, shutters: accent));
        }
    }

    /// <summary>Adds a part twice, mirrored about the given x.</summary>
    public static void BothSidesOf(this MeshBuilder b, double x, Action part)
    {
        using MeshBuilder.Scope at = b.At(x, 0, 0);
        // The mirror plane is the local x = 0, which the scope has moved to the given x. The part
        // must therefore be drawn relative to that x.
        b.BothSides(part);
    }

    /// <summary>The stepped board that makes a shop look taller than it is.</summary>
    public static void FalseFront(this MeshBuilder b, double x, double y, double z, double width, Colour colour, Colour trim)
    {
        b.Box(x, y, z, width, 1.1, 0.4, colour);
        b.Box(x, y + 1.1, z, width + 0.4, 0.28, 0.7, trim);
        // The upper board starts at the same height as the trim and passes through it. It is 0.02
        // thicker than the lower board but thinner than the trim, which still stands out in front.
        b.Box(x, y + 1.1, z, width / 2, 1.5, 0.42, colour);
        b.Box(x, y + 2.6, z, width / 2 + 0.4, 0.28, 0.7, trim);
    }

    /// <summary>A straw target on an easel.</summary>
    public static void Target(this MeshBuilder b, double x, double z, double yaw)
    {
        using MeshBuilder.Scope at = b.At(x, 0, z, yaw, pitch: 14);
        b.BothSides(() => b.Beam((0.9, 0, 0.2), (0.2, 3.2, 0.2), 0.22, Bark));
        ReadOnlySpan<Colour> rings = [Straw, Snow, RoofRed, Snow, RoofRed];
        // Each disc is 0.25 smaller than the last and reaches 0.02 further forward, so all five
        // stay visible as rings.
        for (int i = 0; i < rings.Length; i++)
            b.Rod((0, 2, 0.1), (0, 2, -0.2 - i * 0.02), 1.25 - i * 0.25, rings[i], 10);
    }

    /// <summary>A shield centred on (x, y, z).</summary>
    public static void Shield(this MeshBuilder b, double x, double y, double z, Colour rim)
    {
        using MeshBuilder.Scope at = b.At(x, y, z);
        b.Extrude([(-0.85, 0.85), (0.85, 0.85), (0.8, -0.25), (0, -1), (-0.8, -0.25)], 0.2, rim);
        // The inner plate is thicker than the rim, 0.28 against 0.2, so it shows through the face
        // instead of being buried in it.
        b.Extrude([(-0.62, 0.62), (0.62, 0.62), (0.58, -0.15), (0, -0.7), (-0.58, -0.15)], 0.28, RoofRed);
    }

    /// <summary>The braced upright of a crane.</summary>
    public static void Mast(this MeshBuilder b, double x, double z, double height, Colour colour)
    {
        using MeshBuilder.Scope at = b.At(x, 0, z);
        b.Box(0, 0, 0, 0.65, height, 0.65, colour);
        // Four braces run from 1.1 out on the ground to 2.2 up the post, so a mast should be
        // taller than that.
        b.Around(4, _ => b.Beam((0, 0, -1.1), (0, 2.2, -0.2), 0.35, colour.Shade(0.8)));
        b.Cone(0, height, 0, 0.6, 0.6, RoofRed, 4);
    }

    /// <summary>The arm of a crane about its pivot, with a load on its rope.</summary>
    public static void Jib(this MeshBuilder b, Action load)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, yaw: -25);
        b.Beam((1.2, -0.3, 0), (-4, 1, 0), 0.45, PaleTimber);
        b.Beam((0, -1.6, 0), (-2.2, 0.5, 0), 0.3, Timber);
        // The counterweight hangs on the short end of the arm, across the pivot from the load.
        b.Box(1.2, -0.9, 0, 0.9, 1, 0.9, DarkRock, bevel: 0.12);
        b.Wheel(-3.9, 0.9, -0.25, 0.5, Brass);
        b.Beam((-4, 0.9, 0), (-4, -1.4, 0), 0.12, Rope);
        // The rope ends 0.3 above the load's origin, so a load must reach at least that high to
        // look attached.
        using (b.At(-4, -1.7, 0))
            load();
    }

    /// <summary>The solid body of a flame, which the particles lick round.</summary>
    public static void Tongues(this MeshBuilder b)
    {
        b.Lathe(0, 0, 0, [(0, -0.3), (0.46, 0.2), (0.42, 0.7), (0.18, 1.3), (0, 1.85)], Colour.Hex(0xffd23e), 6);
        // Five smaller tongues lean round the core. The remainder gives scales of 0.62, 0.74,
        // 0.86, 0.62 and 0.74, so the ring looks uneven without chance.
        b.Around(5, i =>
        {
            using MeshBuilder.Scope lean = b.At(0, 0, -0.36, pitch: -6, scale: 0.62 + i % 3 * 0.12);
            b.Lathe(0, 0, 0, [(0, -0.4), (0.36, 0.15), (0.28, 0.7), (0, 1.6)], i % 2 == 0 ? Fire : Colour.Hex(0xff7424), 5);
        });
    }

    /// <summary>The vanes of a wind pump, with its axle along z.</summary>
    public static void Sails(this MeshBuilder b, double radius, Colour tips)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, pitch: 90, scale: radius);
        // Sizes here are fractions of the radius, which the scope multiplies in. The pitch turns
        // the axle from y to z.
        b.Cylinder(0, -0.12, 0, 0.16, 0.3, Iron, 6);
        b.Ring(0, 0, 0, 0.6, 0.05, 0.05, Iron);
        // One long edge of each vane lies lower than the other, which pitches it like a blade. An
        // even count keeps the two colours alternating right round.
        b.Around(10, i => b.Sheet(i % 2 == 0 ? tips : Cloth, (-0.04, -0.03, 0.14), (0.04, 0, 0.14), (0.2, 0, 1), (-0.2, -0.14, 1)));
    }

    /// <summary>A pickaxe standing on the end of its handle.</summary>
    public static void Pickaxe(this MeshBuilder b, double size)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, scale: size);
        b.Rod((0, 0, 0), (0, 3.2, 0), 0.17, PaleTimber);
        b.Extrude([(-1.5, 2.3), (-0.7, 3), (0, 3.15), (0.7, 3), (1.5, 2.3), (0.6, 2.6), (-0.6, 2.6)], 0.42, Steel);
    }

    /// <summary>An uneven patch of bare earth with a few pebbles and tufts at its edge.</summary>
    public static void TroddenEarth(this MeshBuilder b, double width, double depth)
    {
        const int Corners = 24;
        for (int layer = 0; layer < 2; layer++)
        {
            var edge = new Spot[Corners];
            for (int i = 0; i < Corners; i++)
            {
                (double sin, double cos) = Math.SinCos(Math.Tau * i / Corners);
                // Traces a rounded rectangle: with power 6 a diagonal corner reaches about 0.445
                // of each side, where an ellipse would reach 0.354. The even power also removes
                // the sign of sine and cosine.
                double reach = (0.5 - layer * 0.05 + b.Jitter(0.014)) / Math.Pow(Math.Pow(sin, 6) + Math.Pow(cos, 6), 1.0 / 6);
                edge[i] = (sin * reach * width, 0.03 + layer * 0.02, cos * reach * depth);
            }

            // Runs after the whole edge is known, because each triangle needs the next corner and
            // the last one wraps to the first. Neighbours share a jittered corner, so no gaps
            // open.
            for (int i = 0; i < Corners; i++)
            {
                b.Face(layer == 0 ? DarkSand : Earth, (0, edge[i].Value.Y, 0), edge[i], edge[(i + 1) % Corners]);
                // Only the upper layer gets litter, at every third corner: tufts at 0, 6, 12 and
                // 18 and pebbles at the four between.
                if (layer == 1 && i % 3 == 0)
                    b.Litter(edge[i].Value, tuft: i % 2 == 0);
            }
        }

        // Makes one scuff for each 9 units of area, so a patch of 12 by 12 gets 16. Each lies
        // 0.0005 above the last, since overlapping discs in one plane would flicker.
        for (int i = 0; i < width * depth / 9; i++)
        {
            using MeshBuilder.Scope scuff = b.At(b.Jitter(width * 0.36), 0.06 + i * 0.0005, b.Jitter(depth * 0.36), b.Jitter(180));
            using MeshBuilder.Scope oval = b.Scaled(1.5, 1, 1);
            b.Disc(0, 0, 0, 0.45 + b.Jitter(0.25), Earth.Shade(i % 2 == 0 ? 0.94 : 1.05), 6);
        }
    }

    /// <summary>
    /// Takes only x and z from the place, so the tuft or stone starts at ground level and not at
    /// the height of the earth layer.
    /// </summary>
    private static void Litter(this MeshBuilder b, Vector3 place, bool tuft)
    {
        using MeshBuilder.Scope at = b.At(place.X, 0, place.Z, b.Jitter(180));
        if (tuft)
            b.Around(4, _ => b.Sheet(b.Vary(Sage), (-0.16, 0, 0.1), (0.16, 0, 0.1), (0, 0.9 + b.Jitter(0.2), 0.45)));
        else
            b.Box(0, 0, 0, 0.6, 0.3, 0.45, b.Vary(PaleRock), taper: 0.6);
    }
}
