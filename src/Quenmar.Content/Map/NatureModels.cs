/*
 * Five kinds of tree and rock are each turned by Staged into an array of lazy meshes, indexed by
 * stage. ResourceNodes adds the whole array to a node and shows the last entry at first, while
 * Vignettes takes just that last one. Trees ask Felled first, which draws the shared stump at
 * stage 0; rocks have no such case and shrink instead.
 */
using static Quenmar.Content.Palette;

namespace Quenmar.Content;

/// <summary>The trees and rocks, each in five stages from nearly used up (0) to whole (4).</summary>
internal static class NatureModels
{
    /// <summary>
    /// PineTree and LeafyTree are laid out for five: stage 4 shows four tiers or four crowns. A
    /// higher stage would run past the crowns and make the pine start at a negative tier.
    /// </summary>
    public const int Stages = 5;

    public static readonly Lazy<Mesh>[] Pines = Staged(PineTree);
    public static readonly Lazy<Mesh>[] Cottonwoods = Staged((b, stage) => LeafyTree(b, stage, Colour.Hex(0x7fa84e)));
    public static readonly Lazy<Mesh>[] Aspens = Staged((b, stage) => LeafyTree(b, stage, Colour.Hex(0xe0a83e)));
    public static readonly Lazy<Mesh>[] Boulders = Staged(Boulder);
    public static readonly Lazy<Mesh>[] Crags = Staged(Crag);

    private static Lazy<Mesh>[] Staged(Action<MeshBuilder, int> model) =>
        [.. Enumerable.Range(0, Stages).Select(stage => MeshBuilder.Lazy(b => model(b, stage)))];

    // The axe takes the boughs from below, and at last leaves a stump with a log beside it.
    private static void PineTree(MeshBuilder b, int stage)
    {
        if (Felled(b, stage))
            return;
        b.Cylinder(0, 0, 0, 0.55, 6, Bark, 5, topRadius: 0.25);
        // Skipping the lower tiers strips the tree from below: stage 4 starts at tier 0 and draws
        // all four, stage 1 starts at tier 3 and draws the tip alone.
        for (int tier = Stages - 1 - stage; tier < 4; tier++)
        {
            double radius = 2.45 - tier * 0.46;
            // Tier 3 closes to a point at 2.3, while the lower ones stay open at the top, where
            // the next tier covers them.
            using (b.At(0, 1.5 + tier * 1.5, 0, yaw: tier * 26, roll: b.Jitter(4)))
                b.Lathe(0, 0, 0, [(radius, 0), (tier == 3 ? 0 : radius * 0.36, tier == 3 ? 2.3 : 1.9)],
                    Pine.Shade(0.92f + tier * 0.1f), 7);
        }
    }

    private static void LeafyTree(MeshBuilder b, int stage, Colour leaves)
    {
        if (Felled(b, stage))
            return;
        b.Rod((0, 0, 0), (0.2, 4.6, 0), 0.55, Bark, 5, endRadius: 0.3);
        b.Rod((0.1, 2, 0), (-1.2, 3.8, -0.5), 0.26, Bark, 4, endRadius: 0.16);
        ReadOnlySpan<(double X, double Y, double Z, double Radius)> crowns =
            [(0.2, 5.6, 0.1, 1.85), (-1.3, 4.2, -0.6, 1.4), (1.4, 4.1, -0.5, 1.3), (0, 4.2, 1.3, 1.35)];
        // Crowns are listed in the order in which they are lost last: stage 1 keeps the top one,
        // and stage 4 has them all.
        for (int i = 0; i < stage; i++)
        {
            (double x, double y, double z, double radius) = crowns[i];
            b.Blob(x, y, z, radius, radius * 0.88, radius, leaves.Shade(1.08f - i * 0.06f), 0.1, i == 0 ? 6 : 5);
        }
    }

    /// <summary>
    /// Returns true once it has drawn the felled tree, and the caller must then stop, or a trunk
    /// would stand on the stump.
    /// </summary>
    private static bool Felled(MeshBuilder b, int stage)
    {
        if (stage > 0)
            return false;
        b.Stump(0, 0, 0.6, 1.3);
        b.Log((-1.2, 0.4, -1), (1.4, 0.4, -1.2), 0.4);
        return true;
    }

    private static void Boulder(MeshBuilder b, int stage)
    {
        // Runs from 0.9 at stage 0 to 1.86 at stage 4.
        double size = 0.9 + stage * 0.24;
        b.Blob(0, size * 0.55, 0, size, size * 1.05, size * 0.9, Rock.Shade(1.12f), 0.16);
        b.Blob(1.3, 0.35, -1, 0.8, 0.75, 0.75, PaleRock, 0.2, 5);
        // The third stone comes and goes, present at stages 0, 2 and 4, so neighbouring stages
        // differ by more than size.
        if (stage % 2 == 0)
            b.Blob(-1.4, 0.2, -1, 0.55, 0.5, 0.6, Rock, 0.2, 4);
    }

    private static void Crag(MeshBuilder b, int stage)
    {
        ReadOnlySpan<(double X, double Z, double Radius, double Height)> spires =
            [(0, 0.3, 1.4, 3.8), (-1.1, -0.7, 1, 2.2), (1.1, -0.6, 0.9, 1.4)];
        foreach ((double x, double z, double radius, double height) in spires)
        {
            // Height shrinks but the radius stays: the tallest spire goes from about 3.76 at stage
            // 4 to 1.33 at stage 0.
            double top = height * (0.35 + stage * 0.16);
            // Sunk by 0.2 so that a tilted spire doesn't lift its edge off the ground.
            using (b.At(x, -0.2, z, yaw: b.Jitter(180), roll: b.Jitter(9)))
                b.Lathe(0, 0, 0, [(radius, 0), (radius * 0.85, top * 0.8), (radius * 0.5, top), (0, top + 0.1)],
                    b.Vary(Rock.Shade(1.15f), 0.1), 5);
        }
    }
}
