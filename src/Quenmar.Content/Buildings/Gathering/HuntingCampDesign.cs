/*
 * Lays out a camp of tepees, a pelt frame and a trophy pole, with a meat rack, a second tepee and
 * a palisade as the level rises. Model builds all the solid parts; Fit blocks the ground under the
 * tepees, places the people and lights the fire. The flames have no link to the pit but their
 * matching coordinates.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The hunting camp: hide tepees, a stretched pelt, a meat rack and a trophy pole.</summary>
internal sealed class HuntingCampDesign() : BuildingDesign<HuntingCamp>(3, 3, heights: [8, 8, 9, 10, 11])
{
    protected override void Model(MeshBuilder b, int level)
    {
        if (level >= 4)
            b.RoundWall(-1.8, 0, 2, 3.7, 0.8, Rock);
        // From level 4 the tepee stands on the round wall, so it is raised by that wall's height
        // of 0.8.
        using (b.At(-1.8, level >= 4 ? 0.8 : 0, 2, yaw: 15))
            b.Tepee(0, 0, 3.1 + level * 0.08, 6 + level * 0.5, Hide, level < 3 ? Bark : RoofRed);
        b.FirePit(-3.8, 0, -3.6);
        Pelt(b, 3.6, -2.6);
        if (level >= 2)
            MeatRack(b);
        if (level >= 3)
            b.Tepee(3.4, 3, 2.2, 4 + level * 0.3, Cloth, RoofTeal);
        if (level >= 4)
            b.Palisade(2.4, (-5.4, 5.5), (5.5, 5.5), (5.5, 0));

        // The pole grows from 3.1 to 6.7, and its skull moves up with it. The two extra skulls
        // have fixed heights that fit the level 5 pole.
        double pole = 2.2 + level * 0.9;
        b.Cylinder(1, 0, -0.6, 0.36, pole, Bark, 6);
        b.Skull(1, pole, -0.95, 0.8 + level * 0.1);
        if (level == 5)
        {
            b.Skull(1, 4.4, -1, 0.9);
            b.Skull(1, 2.6, -1, 0.7);
            b.Banner(5.4, 0, 5.4, 8, RoofRed);
        }
    }

    protected override void Fit(BuildingFrame f, HuntingCamp camp)
    {
        f.Solid(0, 2.2, 9, 4.6);
        f.Stand(0, -4, BuildingFrame.North);
        f.WorkAlongFront();
        // The fire is added to each level's own model, at the x and z of the pit.
        foreach ((_, Node model) in f.EachLevel())
            model.AddRunningEffect("Fire", (-3.8, 0.6, -3.6), 0.8, Campfire);
    }

    private static void Pelt(MeshBuilder b, double x, double z)
    {
        using MeshBuilder.Scope at = b.At(x, 0, z, yaw: 15, pitch: 12);
        b.BothSides(() => b.Rod((1.6, 0, 0), (1.6, 4, 0), 0.17, Bark));
        b.Rod((-2, 3.6, 0), (2, 3.6, 0), 0.15, Bark);
        b.Rod((-2, 0.6, 0), (2, 0.6, 0), 0.15, Bark);
        // Outlines half the pelt. Its first and last points lie on x = 0, so the mirrored half
        // closes the shape without a seam.
        b.BothSides(() => b.Extrude([(0, 3.5), (0.5, 3.1), (1.5, 3.4), (0.95, 2.4), (1, 1.6), (1.5, 0.7), (0.4, 1), (0, 0.7)],
            0.12, Clay));
        b.Ellipsoid(0, 2.1, -0.05, 0.5, 0.9, 0.08, Cloth, 6);
    }

    /// <summary>
    /// The yaw of 90 turns the rack's length along z, at the side of the camp.
    /// </summary>
    private static void MeatRack(MeshBuilder b)
    {
        using MeshBuilder.Scope at = b.At(-5.2, 0, -0.8, yaw: 90);
        b.BothSides(() => b.Rod((1.5, 0, 0), (1.5, 3.4, 0), 0.16, Bark));
        b.Rod((-1.8, 3.2, 0), (1.8, 3.2, 0), 0.14, Timber);
        b.BothSides(() => b.Ham(0.65, 2.1, 0, size: 0.9));
    }
}
