/*
 * Models a mine shaft in a layered crag, ringed by ore seams where the crew works. Model builds
 * the still parts, and Fit adds the winding wheel, the moving tub and the smoke as parts named for
 * their motion in Machinery. Seams and TowerHeight are used by both, so workers stay beside their
 * ore and the wheel stays on its tower. Several other positions are matched by number alone and
 * must be changed in pairs.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The iron mine: a timbered shaft in a red crag, with tubs on rails and, later, a winding tower.</summary>
internal sealed class IronMineDesign() : BuildingDesign<IronMinePlant>(5, 5, heights: [9, 9, 12, 13.5, 15])
{
    /// <summary>
    /// Each entry makes both a heap of ore and a work slot, in this order.
    /// </summary>
    private static readonly (double X, double Z)[] Seams = [(-4.4, -2.2), (4.6, -2.4), (-7.4, -5), (7.8, -5.4), (-4.4, -7.6)];

    protected override void Model(MeshBuilder b, int level)
    {
        Crag(b);
        Colour frame = level < 4 ? Timber : PaleRock;
        // No hole is cut in the crag; a soot-black box between the posts passes for the shaft.
        b.Box(0, 0, 1.4, 4, 4.6, 2.4, Soot);
        b.BothSides(() => b.Box(2.2, 0, 0.4, 0.9, 4.8, 1.4, frame, bevel: 0.1));
        b.Box(0, 4.5, 0.4, 6.2, 1, 1.7, frame.Shade(0.9), bevel: 0.1);
        b.Lantern(1.3, 3.4, -0.4);
        b.Rails((0, 0.6), (0, -9.4));
        using (b.At(0, 4.6, -0.5, scale: 0.7))
            b.BothSides(() => Tilted(b));
        foreach ((double x, double z) in Seams)
        {
            b.Blob(x, 0.6, z, 1.4, 1.4, 1.3, Rock);
            b.Heap(x - 0.3, 1.2, z - 0.4, 0.85, Ore, 3);
        }

        // The still tub is for levels 1 and 2. From level 3 Fit puts a moving one on the same
        // rails, and both would show without this test.
        if (level < 3)
            b.Tub(0, 0.1, -4, Ore);
        if (level >= 2)
        {
            using (b.At(-6.8, 0, 2.6, scale: 0.8))
                b.Lodge(level, 0, 0, Slate);
            b.LampPost(2.4, -9, yaw: 180);
            b.Crate(8.4, 0, -1.4, 1.5, 20, RoofRed);
        }

        if (level >= 3)
        {
            b.Trestle(6, 0, 2.6, 5, 2.4, TowerHeight(level), level < 5 ? Timber : RoofRed);
            b.Deck(6, TowerHeight(level), 2.6, 3.6, 3.6, PaleTimber);
            // The cable drops from the height of the wheel's centre, 1.7 to its side, just within
            // its radius of 1.9.
            b.Beam((4.3, TowerHeight(level) + 1.9, 2.6), (4.3, 2, 2.6), 0.14, Soot);
            b.Box(6, TowerHeight(level), 3, 0.7, 2.1, 0.5, Iron);
        }

        if (level >= 4)
        {
            b.Tank(8.2, 0, 7.4, 1.5, 5, Copper, Iron);
            // The pipe ends at 10.6 at level 4 and 13.6 at level 5. The smoke in Fit starts 0.2
            // above that, so both carry the same 3 per level.
            b.Stovepipe(8.2, 4.6, 7.4, 6 + (level - 4) * 3, 0.55, RoofRed);
        }

        if (level == 5)
            b.Banner(-1, 7.5, 5.4, 5, Mustard, 1.2);
    }

    protected override void Fit(BuildingFrame f, IronMinePlant mine)
    {
        f.Solid(0, 4.4, 17, 8);
        f.Stand(0, -8.6, BuildingFrame.North);
        // The worker stands 2.5 nearer the middle than the seam and faces outward to it: the seam
        // at x -4.4 is worked from -1.9, facing west.
        foreach ((double x, double z) in Seams)
            f.Work(x - Math.Sign(x) * 2.5, z, x < 0 ? BuildingFrame.West : BuildingFrame.East);
        mine.modle = f.Model;
        mine.Models = f.PerLevel(from: 3, make: (level, model) =>
        {
            Node machines = model.AddChild("Machines");
            // The wheel is modelled about its own origin and placed by the part's position, so it
            // spins on its axle rather than round the tower.
            f.Part(machines, Machinery.SlowRotor, (6, TowerHeight(level) + 1.9, 2.5), b => b.Wheel(0, 0, 0, 1.9, Mustard, Iron));
            f.Part(machines, Machinery.Shuttle, (0, 0.1, -3), b => b.Tub(0, 0, 0, Ore));
            if (level >= 4)
                f.WorkEffect(machines, "Smoke", (8.2, 10.8 + (level - 4) * 3, 7.4), 1, ChimneySmoke);
            return machines;
        });
    }

    private static double TowerHeight(int level) => 4.5 + level * 1.3;

    private static void Tilted(MeshBuilder b)
    {
        using MeshBuilder.Scope at = b.At(-1.1, 0, 0, roll: -40);
        b.Pickaxe(1);
    }

    private static void Crag(MeshBuilder b)
    {
        Butte(b, 0, 5.2, 4.7, 4);
        Butte(b, -4.4, 7.2, 2.8, 3);
        Butte(b, 4.4, 7.2, 2.6, 2);
        b.BothSides(() => b.Blob(3.4, 1, 2, 1.5, 2.6, 1.6, Clay.Shade(0.94)));
        b.Heap(-1, 7.9, 4.2, 1, Slate, 3);
        b.PottedCactus(1.4, 7.3, 5.6);
    }

    private static void Butte(MeshBuilder b, double x, double z, double radius, int strata)
    {
        // Each layer is 2 high and narrows to 0.92 of its foot, while the next starts 0.11 of the
        // radius smaller, which leaves a ledge. With radius 4.7 the first layer ends at 4.32 and
        // the second starts at 4.18.
        for (int i = 0; i < strata; i++)
        {
            using MeshBuilder.Scope at = b.At(x + b.Jitter(0.25), i * 2, z + b.Jitter(0.25), b.Jitter(30));
            double foot = radius * (1 - i * 0.11);
            b.Cylinder(0, 0, 0, foot, 2, Clay.Shade(i % 2 == 0 ? 0.9 : 1.06), 7, foot * 0.92, Colour.Lerp(Clay, Sand, 0.4f));
        }
    }
}
