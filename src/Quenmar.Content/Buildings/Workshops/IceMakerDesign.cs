/*
 * Draws the ice maker and hands its belts and pedal machines to the IceMaker component. The array
 * of seats is the thread through the class: a slot is an index into it, and the treadles, work
 * places, belts and flywheels take their x from it. Machines says how many slots a level has in
 * use, and the belts' level ranges repeat that rule in another form, so the two must change
 * together. BoxHeight likewise keeps the roof fittings of Model and the snowflake of Fit on the
 * same box.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The ice maker: a frosted cold box under a snowflake, driven by pedals, that sends blocks down its belts.</summary>
internal sealed class IceMakerDesign() : BuildingDesign<IceMaker>(3, 3, heights: [8, 8.5, 9.5, 10.5, 11.5])
{
    private const double Z = 2.8, SeatZ = -2;
    private const float BlockSpacing = 1.2f;
    private const string Flywheel = "Flywheel";

    private static readonly double[] Seats = [-0.6, -4.2, 3];

    /// <summary>
    /// The n in a clip's name is its number of turns in one second, not the building's level. Whole
    /// turns leave the flywheel as it began, so the next clip starts without a jump.
    /// </summary>
    private static readonly AnimatorController Pedals = new("IcePedals",
    [
        new AnimationClip("Idle", 1),
        .. Enumerable.Range(1, 3).Select(n => new AnimationClip($"Pedal_LV{n}", 1, loop: false)
            .Spin(Flywheel, -Vector3.UnitX, turns: n)),
    ]);

    private static readonly ParticleStyle Snowfall = Twinkles with { Burst = 3, Duration = 1, Colour = Colour.White };

    protected override void Model(MeshBuilder b, int level)
    {
        double top = BoxHeight(level);
        Colour body = level switch { 1 => Timber, 2 => RoofTeal, < 5 => RoofBlue, _ => Snow };
        b.Walls(0, 0, Z, 6, top, 4.4, level < 4 ? Walling.Planks : Walling.Plaster, body);
        b.Box(0, top - 0.1, Z, 6.7, 0.8, 5.1, Snow, bevel: 0.3);
        // One row hangs along the front and one down the west side. Both lie between the wall and
        // the edge of the snow cap, 0.15 out from the wall.
        for (int i = 0; i < 7; i++)
        {
            Icicle(b, i * 0.95 - 2.85, top, Z - 2.35);
            Icicle(b, -3.15, top, Z + i * 0.7 - 2.1);
        }

        b.Arch(0, 0.8, Z - 2, 2.6, 2, MeshBuilder.Glow(Ice, 0.6), Steel);
        b.Box(1.2, top, Z + 0.4, 0.4, 2.6, 0.4, Iron);
        b.Blocks(-1.4, top + 0.7, Z - 0.4, 1, Ice, (1.7, 1.6, 1.7), yaw: 20);
        b.Blocks(4.6, 0, 1.6, level < 3 ? 2 : 3, Ice, (1.2, 1.15, 1.4), yaw: 90);
        if (level == 1)
            b.Barrel(-4.4, 0, Z, 1.4, filling: Lake);
        else
            b.Tank(-4.5, 0, Z + 0.6, 1.15, 2.4 + level * 0.8, level < 4 ? Copper : Steel, level < 5 ? Iron : Brass);
        // Starts 0.4 below the top of the tank, climbs to 1.6 above the box and comes down into
        // its snow cap.
        if (level >= 3)
            b.Pipe(0.26, Ice, (-4.5, 2 + level * 0.8, Z + 0.6), (-4.5, top + 1.6, Z + 0.6), (-2.4, top + 1.6, Z + 1.6),
                (-2.4, top, Z + 1.6));
        // The level is tested in the loop's condition, so there are no coils below level 4, five
        // at level 4 and six at level 5.
        for (int i = 0; level >= 4 && i < level + 1; i++)
            b.Ring(4.4, 0.4 + i * 0.9, 4.9, 1, 0.35, 0.4, Copper);
        for (int slot = 0; slot < Machines(level); slot++)
            Treadle(b, Seats[slot], level);
    }

    protected override void Fit(BuildingFrame f, IceMaker maker)
    {
        f.Solid(0, Z - 0.2, 9, 4);
        f.Stand(5.2, -1.8, BuildingFrame.North);
        foreach (double x in Seats)
            f.Work(x, SeatZ, BuildingFrame.South, 0.3);
        // Exactly one spacing, so that a block ends a run where the one ahead of it began.
        maker.beltRun = -Vector3.UnitZ * BlockSpacing;
        maker.renderers = [.. Seats.Select((x, slot) => Belt(f, x + 1.7, slot))];
        maker.BuildingLvs = f.PerLevel((level, model) =>
        {
            f.Part(model, Machinery.SlowRotor, (1.2, BoxHeight(level) + 2.8, Z), b => Snowflake(b, 1.5 + level * 0.12), level);
            model.AddEffect($"TX_Pr_IceMaker{level}", (0, 2, Z - 2.8), 1, Snowfall,
                Steam with { Duration = 1, Colour = Ice.WithAlpha(0.6f) });
            // The group that is returned has three machines at each level, so that a child's index
            // is its slot. A slot that is not yet in use gets a machine without a flywheel.
            Node machines = model.AddChild("Machines");
            for (int slot = 0; slot < Seats.Length; slot++)
            {
                Node machine = machines.AddChild("Machine").Add(new Animator(Pedals)).Node;
                if (slot < Machines(level))
                    f.Part(machine, Flywheel, (Seats[slot], 1.2, SeatZ - 2), b => b.Wheel(0, 0, 0, 1.05, RoofRed, Iron, yaw: 90));
            }

            return machines;
        });
    }

    private static double BoxHeight(int level) => 3.1 + level * 0.6;

    /// <summary>
    /// Integer division gives 1, 1, 2, 2 and 3 machines for levels 1 to 5.
    /// </summary>
    private static int Machines(int level) => (level + 1) / 2;

    private static void Icicle(MeshBuilder b, double x, double y, double z) =>
        b.Lathe(x, y, z, [(0, -0.9 - b.Jitter(0.4)), (0.26, 0.1)], Ice, 4);

    private static void Treadle(MeshBuilder b, double x, int level)
    {
        using MeshBuilder.Scope at = b.At(x, 0, SeatZ);
        b.Box(0, 0, -0.8, 1.6, 0.3, 3.6, level < 4 ? CutWood : Steel, bevel: 0.08);
        b.BothSides(() => b.Beam((0.35, 0.2, -2.3), (0.35, 2.1, -1), 0.16, Iron));
        b.Box(0, 2, -1, 1.6, 0.2, 0.2, Bark);
        b.Box(0, 0.2, 0.45, 0.2, 0.9, 0.2, Iron).Box(0, 1.05, 0.45, 0.8, 0.22, 0.8, RoofRed, bevel: 0.08);
        b.Box(1.7, 0, 0.4, 1.2, 0.7, 4.4, Iron, bevel: 0.2);
    }

    /// <summary>Blocks that ride a belt, moving on by one block's spacing in each run.</summary>
    private static Node Belt(BuildingFrame f, double x, int slot)
    {
        // The belt lies on the iron box that Treadle sets 1.7 beside the seat, whose top is at
        // 0.7.
        Node belt = f.Part(f.Model.AddChild("Belt", (Spot)(x, 0.7, SeatZ)), "Blocks", default, b =>
        {
            // Blocks start at 2.2, 1 and -0.2. After a run they are at 1, -0.2 and -1.4, so two of
            // the three places are filled again when the belt is set back.
            for (int i = 0; i < 3; i++)
                b.Box(0, 0, 2.2 - i * BlockSpacing, 0.8, 0.7, 0.8, Ice, bevel: 0.12);
        });
        // Slots 0, 1 and 2 appear at levels 1, 3 and 5, in step with Machines.
        f.ShowAtLevels(belt, 1 + slot * 2, 5);
        return belt;
    }

    private static void Snowflake(MeshBuilder b, double radius)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, pitch: 90, scale: radius);
        // Modelled flat with arms one unit long, then tipped upright and scaled, so the radius
        // passed in is the real reach of an arm.
        Colour frost = MeshBuilder.Glow(Colour.Hex(0x7fd8f5), 0.5);
        b.Cylinder(0, -0.12, 0, 0.24, 0.24, Snow, 6);
        b.Around(6, _ =>
        {
            b.Box(0, -0.07, 0.5, 0.16, 0.14, 1, frost);
            b.BothSides(() => b.Beam((0, 0, 0.52), (0.28, 0, 0.8), 0.13, frost));
        });
    }
}
