/*
 * Models the bonfire at ten levels and fits it with the points, effects and marks that its rules
 * use. Model draws what stands still at one level, and the result is kept as that level's shared
 * mesh, so it must depend on the level alone. Fit runs once for each node tree and adds what
 * burns, turns or marks a place at all levels. The two meet only through FireHeight and FanHeight,
 * which keep the flames on the logs and the sails on their axle.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The great bonfire: a ring of rocks that grows into a tiered furnace with boilers, cogs and a crown.</summary>
internal sealed class BonfireDesign() : BuildingDesign<Bonfire>(4, 4, heights: [8, 8, 9.5, 10, 12, 12, 13, 15, 15.5, 16])
{
    private const int Stands = 8;

    protected override void Model(MeshBuilder b, int level)
    {
        Hearth(b, level);
        Pyre(b, level);
        b.LogPile(5.6, 0, -5.2, level < 4 ? 2 : 3, 2.8, yaw: -20);
        IceTrough(b, level);

        // The fan that blows the chill of the ice over the camp.
        b.Trestle(5.4, 0, 5.2, 2.4, 0.9, FanHeight(level) - 0.4, level < 6 ? Timber : Iron);
        // The housing runs from 0.6 below the axle to 0.5 above it and forward to z 4, so the
        // sails, which Fit hangs at z 3.8, turn just clear of it.
        b.Box(5.4, FanHeight(level) - 0.6, 5, 1.1, 1.1, 2, level < 6 ? DarkTimber : Copper, bevel: 0.15);
        b.Log((-5.6, 0.45, 1.6), (-5.9, 0.45, -1.4), 0.5);
        // From level 4 the first boiler stands at nearly the same spot, so the crate has to go.
        if (level < 4)
            b.Crate(-4.8, 0, 4.4, 1.7, 20);
        if (level >= 2)
        {
            b.LampPost(-7, 6.8, 5.5);
            b.LampPost(7.1, -2.2, 5.5, yaw: 90);
            b.Bunting((-7, 5.4, 6.8), (5.4, 5.4, 5.6));
            b.Bunting((7.1, 5.4, -2.2), (5.8, 5.4, 5.2));
            b.Barrel(-6.6, 0, -2.6, filling: Lake);
        }

        if (level >= 4)
            Boiler(b, -4.6, 4.2, level < 7 ? 5 : 6.5);
        if (level >= 6)
            Boiler(b, 4.9, -1.2, level < 9 ? 4.2 : 5.2);
        if (level >= 7)
        {
            b.Stovepipe(-1.6, 0, 5.2, 11, 0.7, RoofRed);
            b.Stovepipe(0.9, 0, 5.4, 9, 0.6, RoofRed);
        }

        if (level >= 10)
        {
            b.Banner(-7.1, 0, 2, 10, RoofRed, 1.3);
            b.Banner(2.6, 0, 7.1, 13, RoofRed, 1.3);
            // The yaw matches the startYaw of the arches in Hearth, which puts the skull above one
            // of them.
            using (b.At(0, 0, 0, yaw: 30))
                b.Skull(0, 5.2, -3.1, 1.5);
        }
    }

    protected override void Fit(BuildingFrame f, Bonfire bonfire)
    {
        f.Solid(0, 0, 0, 0, radius: 4.4);
        // The integer division gives 0, 1, 1, 2, 2, 3, 3, 4 and the sign alternates, so the yaws
        // run 20, -25, 65, -70, 110, -115, 155, -160: eight places 45 degrees apart, from front to
        // back. Negating the sine and cosine puts each place opposite its yaw, so whoever stands
        // there faces the fire.
        for (int i = 0; i < Stands; i++)
        {
            // The first stands are those nearest the camera.
            double yaw = 20 + (i + 1) / 2 * (i % 2 == 0 ? 45 : -45);
            (double sin, double cos) = Math.SinCos(double.DegreesToRadians(yaw));
            f.Stand(-6.4 * sin, -6.4 * cos, yaw);
            f.Work(-6.4 * sin, -6.4 * cos, yaw);
        }

        foreach ((int level, Node model) in f.EachLevel())
        {
            Node fire = f.Effect($"TX_Pr_Bonfire{level}", (0, FireHeight(level) + 1.2, 0), 2.9 + level * 0.1, [Halo, .. Campfire]);
            Node glow = f.ShowAtLevels(fire.WithLight(44 + level * 3, 1.5f).Children[0], level, level);
            f.Flame(glow);
            // ShowAtLevels leaves the fire of level 1 switched on, so this has to follow it for a
            // template to start with all fires out. Pictures still show theirs, because their
            // poses run later.
            glow.SetActive(false);
            // The sails grow at level 6, so the level is passed as the mesh variant; without it
            // all levels would share the small sails of level 1.
            Turning(f.Part(model, "Fan", (5.4, FanHeight(level), 3.8), b => b.Sails(level < 6 ? 2.1 : 2.6, RoofRed), level),
                Axis.Z, 80);
            if (level >= 6)
                Turning(f.Part(model, "Cog", (-1.2, 2, -4.35), b => b.Gear(0, 0, 0, 1.7, Brass, 10)), Axis.Z, 40);
            // Opposite signs, and speeds nearly inverse to the sizes (1.7 × 40 = 68 against 1 ×
            // 66), make the two gears seem to mesh.
            if (level >= 6)
                Turning(f.Part(model, "Pinion", (1.25, 1.3, -4.35), b => b.Gear(0, 0, 0, 1, Copper, 6)), Axis.Z, -66);
            if (level >= 9)
                Turning(f.Part(model, "Wreath", (0, FireHeight(level) - 0.7, 0), Wreath), Axis.Y, 25);
        }

        f.Effect("TX_Pr_BonfireAttacked1", (0, 1, -2.5), 2, UnderAttack);
        f.Effect("TX_Pr_BonfireAttacked2", (0, 3, -3), 2.6, UnderAttack);
        // These two fields are filled only when AddControls runs, so they stay unset in a
        // picture's tree.
        f.InTemplates(() =>
        {
            bonfire.tipsWood = f.Attach(HeadTipsLayout.Supply(ResourcesType.木材));
            bonfire.tipsIceCube = f.Attach(HeadTipsLayout.Supply(ResourcesType.冰));
        });
        bonfire.mutoPos = f.Point("WoodDrop", 0, 0);
        bonfire.boxPos = f.Point("ChestPlace", 0, -9);
        // The marks go on the root, so they don't turn with the model and are left behind when a
        // picture detaches it.
        bonfire.BonfireRange = RangeMarks.WarmthEdge(f.Root);
        (bonfire.circle_1, bonfire.circle_2) = RangeMarks.Rings(f.Root);
        bonfire.FakeTemperatureGuideNPC = Decoy(f, "FakeTemperatureGuideNPC", -4);
        bonfire.FakeMoodGuideNPC = Decoy(f, "FakeMoodGuideNPC", 3);
    }

    /// <summary>
    /// Height of the fire bed: near the ground, then on the stone wall (1.9), in the bowl (4.4),
    /// and in the bowl raised on its brick drum (7).
    /// </summary>
    private static double FireHeight(int level) => level switch { < 3 => 0.2, < 5 => 1.9, < 8 => 4.4, _ => 7 };

    private static double FanHeight(int level) => 6 + level * 0.45;

    private static void Turning(Node part, Axis axis, float speed) => part.Add(new SelfRotator { rotateAxis = axis, speed = speed });

    private static Node Decoy(BuildingFrame f, string name, double x)
    {
        Node decoy = f.Point(name, x, -8.5, BuildingFrame.South);
        decoy.AddChild(FigureModel.Crew("Look_Stoker"));
        decoy.SetActive(false);
        return decoy;
    }

    private static void Hearth(MeshBuilder b, int level)
    {
        if (level < 3)
        {
            b.Disc(0, 0.12, 0, 3.6, Soot.Shade(1.5), 11);
            b.Around(11, _ => b.Blob(0, 0.5, -3.6, 1.15, 0.7 + level * 0.15, 0.85, b.Vary(Rock, 0.14)));
            return;
        }

        b.Cylinder(0, 0, 0, 5, 0.35, PaleRock, 12);
        b.RoundWall(0, 0, 0, 4, 1.9, Rock);
        b.Ring(0, 1.8, 0, 4.3, 0.9, 0.4, PaleRock, 12);
        b.Disc(0, 1.95, 0, 3.5, level < 5 ? Soot.Shade(1.5) : DarkRock, 12);
        if (level < 5)
            return;

        double rim = FireHeight(level);
        Colour metal = level < 10 ? Iron : RoofRed, trim = level < 8 ? Copper : Brass;
        if (level >= 8)
        {
            b.RoundWall(0, 1.9, 0, 3.1, 3, Brick, 2.6);
            b.Around(4, _ => b.Arch(0, 2.3, -2.7, 1.1, 1.5, Ember, Iron), startYaw: 30);
            b.Ring(0, 4.7, 0, 2.9, 0.8, 0.35, trim, 12);
        }

        // The profile starts 2.5 below the rim. With the rim at 4.4 that is 1.9, right on the
        // stone wall; with it at 7 it is 4.5, sunk a little into the drum, which ends at 4.9.
        b.Lathe(0, rim, 0, [(2.2, -2.5), (1.6, -1.9), (2.9, -0.9), (3.3, 0.2), (2.9, 0.2), (2.8, -0.1)], metal, 12);
        b.Disc(0, rim - 0.05, 0, 2.9, Soot.Shade(1.5), 12);
        b.Ring(0, rim + 0.1, 0, 3.5, 0.55, 0.35, trim, 12);
        b.Around(level < 10 ? 6 : 9, _ =>
        {
            b.Beam((0, rim - 1.9, -1.8), (0, rim + 0.2, -3.4), 0.4, trim);
            b.Rod((0, rim + 0.3, -3.25), (0, rim + (level < 10 ? 1.4 : 2.4), -3.8), 0.36, trim, 4, 0.05);
        });
    }

    private static void Pyre(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(0, FireHeight(level), 0, scale: level < 5 ? 1 : 0.85);
        b.Blob(0, 0.3, 0, 1.7, 0.9, 1.7, MeshBuilder.Glow(Ore, 0.5));
        b.Around(7, _ => b.Log((0, 0.1, -2.4), (b.Jitter(0.3), 3.4 + b.Jitter(0.4), -0.35), 0.42));
    }

    private static void IceTrough(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(-5.4, 0, -5.2, yaw: 40);
        b.Box(0, 0, 0, 3, 0.9, 1.7, level < 5 ? Timber : RoofTeal, bevel: 0.1, taper: 1.12);
        b.Blocks(0, 0.7, 0, 2, Ice, (1.15, 1, 1.15));
        b.Pipe(0.24, Copper, (0, 0.5, 0.8), (0, 0.5, 2.4), (0, 1.4, 2.6), (0, 1.4, 3.8));
    }

    /// <summary>
    /// The pipe runs inward to 0.62 of the boiler's distance from the centre. For (-4.6, 4.2) that
    /// is about 3.9, so it comes down on the stone wall of radius 4 at its top, 1.9. That wall
    /// exists only from level 3, so a boiler can't come earlier.
    /// </summary>
    private static void Boiler(MeshBuilder b, double x, double z, double height)
    {
        b.Cylinder(x, 0, z, 1.7, 0.7, DarkRock, 10);
        b.Tank(x, 0.7, z, 1.4, height - 0.7, Copper, Brass);
        b.Pipe(0.28, Steel, (x, height - 0.2, z), (x, height + 0.7, z), (x * 0.62, height + 0.7, z * 0.62),
            (x * 0.62, 1.9, z * 0.62));
    }

    /// <summary>
    /// Modelled round its own origin, because Fit spins it about the vertical axis through that
    /// point.
    /// </summary>
    private static void Wreath(MeshBuilder b)
    {
        b.Ring(0, 0, 0, 4.5, 0.3, 0.3, Brass, 12);
        b.Around(6, _ =>
        {
            b.Box(0, 0.05, -3.7, 0.2, 0.2, 1.4, Iron);
            b.Lantern(0, -0.9, -4.3);
        });
    }
}
