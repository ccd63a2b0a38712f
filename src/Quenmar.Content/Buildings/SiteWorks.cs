/*
 * Builds the scaffolding and the rubble of a building straight into a MeshBuilder, from nothing
 * but the width and depth of its footprint. Positions are measured from the footprint's centre,
 * and the far sides are those at positive x and z. Scaffolding calls Staging once for each far
 * side inside a builder scope, so Staging can work round its own origin and know only a length.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The models of a building's beginning and end, sized to its footprint.</summary>
internal static class SiteWorks
{
    private const double Lift = 2.8;

    /// <summary>
    /// Staging along the far sides, and a rope, stakes and materials along the near ones, so that the work stays in view.
    /// </summary>
    public static void Scaffolding(MeshBuilder b, double width, double depth)
    {
        (double x, double z) = (width / 2 - 1, depth / 2 - 1);
        using (b.At(0, 0, z))
            Staging(b, x * 2);
        // Centred 0.8 nearer and cut by 1.6, so that this run stops short of the corner the first
        // one fills: at a depth of 12, z is 5 and it spans -5 to 3.4.
        using (b.At(x, 0, -0.8, yaw: 90))
            Staging(b, z * 2 - 1.6);
        b.Ladder(x - 2.6, 0, z - 0.8, Lift + 0.8);

        b.Beam((-x, 1.2, z), (-x, 1.2, -z), 0.1, Rope);
        b.Bunting((-x, 1.7, -z), (x, 1.7, -z));
        b.Box(-x, 0, -z, 0.35, 2, 0.35, PaleTimber);
        b.PlankStack(1.8 - x, 0, 1.4 - z, 2, yaw: 12);
        b.Blocks(x - 2.4, 0, 1.2 - z, 2, PaleRock, (1, 0.7, 1.1), yaw: -8);
        for (double joist = 1.6 - x; joist < x - 1; joist += 1.9)
            b.Box(joist, 0, 0.6, 0.36, 0.2, z * 2 - 4.2, b.Vary(Bark));
    }

    public static void Rubble(MeshBuilder b, double width, double depth)
    {
        b.Disc(0, 0.08, 0, Math.Min(width, depth) * 0.46, DarkRock.Shade(0.7), 11);
        // Nine heaps, 40 degrees apart, on an ellipse that keeps the footprint's proportions.
        for (int i = 0; i < 9; i++)
        {
            (double sin, double cos) = Math.SinCos(Math.Tau * i / 9);
            using MeshBuilder.Scope at = b.At(sin * width * 0.36, 0, cos * depth * 0.36, b.Jitter(180));
            b.Beam((-1.3, 0.15, 0), (1.3, 0.8 + b.Jitter(0.6), 0), 0.6, b.Vary(Soot.Shade(1.7), 0.2), 0.25);
            b.Blob(0.6, 0.2, 0.3, 0.7, 0.5, 0.6, i % 3 == 0 ? Ember : DarkRock, sides: 5);
        }
    }

    private static void Staging(MeshBuilder b, double length)
    {
        // At least one bay, since the count is a divisor below. A length of 10 gives 2.78, hence 3
        // bays and 4 posts, at -5, -1.67, 1.67 and 5.
        int bays = Math.Max(1, (int)Math.Round(length / 3.6));
        for (int i = 0; i <= bays; i++)
        {
            double x = length * ((double)i / bays - 0.5);
            b.Cylinder(x, 0, -0.6, 0.2, Lift * 2 + 0.6, Bark, 5);
            b.Cylinder(x, 0, 0.6, 0.2, Lift * 2 + 1.4, Bark, 5);
            // The last post starts no brace. Rising in even bays and falling in odd ones, the
            // braces join into a zigzag.
            if (i < bays)
                b.Beam((x, i % 2 == 0 ? 0.2 : Lift, -0.65), (x + length / bays, i % 2 == 0 ? Lift : 0.2, -0.65), 0.2, Timber);
        }

        b.Box(0, Lift, 0, length + 0.6, 0.2, 1.3, Timber);
        b.Box(0, Lift * 2, 0, length + 0.6, 0.2, 1.3, Timber.Shade(1.1));
        b.Box(0, Lift * 2 + 1, 0.6, length, 0.2, 0.2, RoofRed);
    }
}
