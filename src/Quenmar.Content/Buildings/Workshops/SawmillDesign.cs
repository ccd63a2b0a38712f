/*
 * Draws the sawmill and gives the LumberMill component its saw carriages, benches, log deliveries
 * and errand points. Model builds the fixed bed, benches and sheds, while Fit adds what moves or
 * is switched on and off. Clips reach their parts by name, so the constants Carriage, Debarked and
 * Delivery join each controller to the nodes that it drives. Several nodes start inactive and are
 * left for the rules to show. Bench positions come from one array, whose order is that in which
 * benches are opened and logs listed.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The sawmill: a great round blade over a log carriage, with saw benches in front.</summary>
internal sealed class SawmillDesign() : BuildingDesign<LumberMill>(4, 4, heights: [7, 8, 9.5, 11, 12])
{
    private const double LineZ = 1.8, BenchZ = -5, BedTop = 1.5;
    private const string Carriage = "Carriage", Debarked = "Debarked", Delivery = "Delivery";

    private static readonly double[] Benches = [0, -4.6, 4.6];
    private static readonly AnimationClip Idle = new("Idle", 1);

    /// <summary>
    /// Range(2, 4) starts at 2 and yields four numbers, so there are clips for levels 2 to 5,
    /// lasting 2.2, 1.9, 1.6 and 1.3 seconds. The carriage goes 7 along the bed, from -3.6 to 3.4,
    /// and the clip holds no way back.
    /// </summary>
    private static readonly AnimatorController Saw = new("Sawmill",
    [
        Idle,
        .. Enumerable.Range(2, 4).Select(level =>
            new AnimationClip($"Sawmill{level}", 2.8f - level * 0.3f, loop: false).Slide(Carriage, (0, 0, 0, 0), (1, 7, 0, 0))),
    ]);

    private static readonly AnimatorController Debarking = new("Debarking", Idle,
        new AnimationClip("An_human_Debarking", 2, loop: false).Spin(Debarked, Vector3.UnitX, turns: 2));

    /// <summary>
    /// The log drops in from 1.2 above and 5 behind, lands at 0.35 of the clip, or 0.84 seconds,
    /// and then lies still at its node's origin.
    /// </summary>
    private static readonly AnimatorController Chute = new("LogChute", Idle,
        new AnimationClip("Sawmill5Muto", 2.4f, loop: false).Move(Delivery, (0, 0, 1.2f, 5), (0.35f, 0, 0, 0), (1, 0, 0, 0)));

    protected override void Model(MeshBuilder b, int level)
    {
        b.Table(0, 0, LineZ, 12.4, 2.2, BedTop, level < 4 ? Bark : Slate);
        b.Box(0, 0, LineZ + 0.9, 1.4, BladeHeight(level) + 0.4, 0.6, level < 4 ? DarkTimber : Iron);
        b.Blob(0.6, 0, LineZ - 1.4, 1.5, 0.7, 0.9, CutWood, 0.08);
        b.LogPile(-6, 0, 4.8, 3, 4.4, radius: 0.55);
        b.PlankStack(6.2, 0, -1.2, 1 + level, yaw: 90);
        // One bench at levels 1 and 2, two at 3 and 4, three at 5.
        for (int slot = 0; slot < (level + 1) / 2; slot++)
            Horse(b, Benches[slot]);
        if (level == 1)
            b.Stump(-5.6, -4.4);
        if (level <= 2)
            b.Shelter(2.4, 5.4, 8, 3, 4.4, RoofTeal, level == 1 ? Roofing.Stripes : Roofing.Boards);
        if (level >= 3)
        {
            b.Cabin(1.6, 5.4, 8.4, 2.2 + level, 3.8, level < 5 ? Walling.Logs : Walling.Stone, level < 5 ? Timber : Brick, RoofTeal);
            b.Window(-2.65, 2.6, 5.4, 90);
            b.Window(4.2, 3, 3.4);
        }

        if (level >= 4)
        {
            b.Tank(6.6, 0, 2.6, 1.2, 4.4, Copper, Iron);
            // Stands at 4 and is level + 2 tall, so its top is at level + 6. Fit lets the smoke
            // out 0.2 above that.
            b.Stovepipe(6.6, 4, 2.6, level + 2, 0.45, RoofRed);
        }
    }

    protected override void Fit(BuildingFrame f, LumberMill mill)
    {
        f.Solid(0.4, 3.8, 12, 5.4);
        f.Stand(3.6, -1.6, BuildingFrame.East);

        // The logs lie north to south, since the sawmill's hero stands two units south of the others' place. Sawyers
        // stand on the bench's near side, so that the log lies behind them rather than across their bodies.
        foreach (double x in Benches)
            f.Work(x - 2.6, BenchZ + 1, BuildingFrame.East);
        mill.modle = f.Model;
        mill.DoWorkPosesByLv = f.PerLevel((_, _) => Errands(f));
        // Starts at 2 because the Saw controller has no clip for level 1.
        mill.Animators = f.PerLevel(from: 2, make: (_, model) => Machine(f, model));
        mill.MaxLevel = f.WorkEffect(f.Level(5), "Sawdust", (0, BedTop, LineZ - 0.6), 1.3, Chips(CutWood) with { Rate = 10 });
        // A chute's node is at the same spot as the log in MutoShow and has the same shape, so a
        // delivered log ends exactly where the bench log lies and one can take the other's place
        // unseen.
        mill.MuToLv5s = [.. Benches.Select(x => Hidden(f, "Chute", Delivery, (x, BedTop, BenchZ), Chute, BenchLog))];
        mill.DebarkingAnimator = Hidden(f, "Debarking", Debarked, (-3.6, BedTop + 0.5, LineZ - 0.4), Debarking, BarkedLog);
        // Must exist before the loop, which adds one group of logs to it for each level. The logs
        // in a group follow the order of the benches and start hidden.
        mill.MutoShow = f.Model.AddChild("MutoShow");
        foreach ((int level, Node model) in f.EachLevel())
        {
            Node group = mill.MutoShow.AddChild("BenchLogs");
            foreach (double x in Benches)
                f.Part(group, "BenchLog", (x, BedTop, BenchZ), BenchLog).SetActive(false);
            f.Part(model, level == 1 ? Machinery.SlowRotor : Machinery.Rotor, (0, BladeHeight(level), LineZ + 0.3),
                b => Blade(b, 2.2 + level * 0.26), level);
            if (level >= 4)
                f.WorkEffect(model, "Smoke", (6.6, level + 6.2, 2.6), 0.9, ChimneySmoke);
        }
    }

    /// <summary>
    /// Grows by 0.26 a level, just as the blade's radius does, so the lowest tooth stays at 2.7 -
    /// 2.2 = 0.5 at all levels, 1 below the top of the bed.
    /// </summary>
    private static double BladeHeight(int level) => 2.7 + level * 0.26;

    private static void BarkedLog(MeshBuilder b) => b.Log((-1.7, 0, 0), (1.7, 0, 0), 0.52, PaleTimber);

    private static void BenchLog(MeshBuilder b) => b.Log((0, 0, -2), (0, 0, 2), 0.52, CutWood);

    /// <summary>
    /// The wood pile, the cutting place, the debarking stance and the drop point, in the order that the sawyer expects.
    /// </summary>
    private static Node Errands(BuildingFrame f)
    {
        Node group = f.Model.AddChild("Errands");
        f.Point("Pile", -6.6, 0, parent: group);
        f.Point("Cutting", -3.6, -0.8, parent: group);
        f.Point("Debarking", -3.6, -0.5, parent: group);
        f.Point("Drop", 4, -1.2, BuildingFrame.East, parent: group);
        return group;
    }

    /// <summary>The rules show a machine's second child as the log on the saw, or its third at level 4.</summary>
    private static Animator Machine(BuildingFrame f, Node model)
    {
        Node machine = model.AddChild("Machine", new Vector3(-3.6f, (float)BedTop, (float)LineZ - 0.3f));
        f.Part(machine, Carriage, default, b => b.Box(0, 0, 0, 3, 0.25, 1.2, RoofRed, bevel: 0.08));
        // The logs bear the carriage's name so that the same slide moves them with it. They come
        // after it because the rules count children, and they start hidden.
        for (int i = 0; i < 2; i++)
            f.Part(machine, Carriage, (0, 0.8, 0), b => b.Log((-2, 0, 0), (2, 0, 0), 0.65), variant: 1).SetActive(false);
        return machine.Add(new Animator(Saw));
    }

    /// <summary>
    /// Makes a node that is switched off, holding one named log and the animator that moves it. The
    /// name must be the one that the motion's clip uses, or the log stays still.
    /// </summary>
    private static Animator Hidden(BuildingFrame f, string name, string log, Spot at, AnimatorController motion, Action<MeshBuilder> shape)
    {
        Node node = f.Model.AddChild(name, at);
        f.Part(node, log, default, shape);
        node.SetActive(false);
        return node.Add(new Animator(motion));
    }

    private static void Horse(MeshBuilder b, double x)
    {
        using MeshBuilder.Scope at = b.At(x, 0, BenchZ, yaw: 90);
        // Around turns the second beam by half a circle, which would put it at the other end;
        // starting it at -1 brings it back to x = 1, where it crosses the first as an X. BothSides
        // then mirrors the pair to the far end.
        b.BothSides(() => b.Around(2, side => b.Beam((side == 0 ? 1 : -1, 0, -0.8), (side == 0 ? 1 : -1, 1.6, 0.5), 0.28, Timber)));
        b.Box(0, 0.8, 0, 2.6, 0.24, 0.24, Bark);
        b.Blob(0, 0, -0.3, 0.9, 0.25, 0.6, CutWood, sides: 5);
    }

    private static void Blade(MeshBuilder b, double radius)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, scale: radius);
        // Points alternate between root and tip, two to a tooth, and i / 2 is a whole number on
        // purpose. A tooth takes 25.7 degrees: the root is at 0, the tip at 0.12 of that, about 3
        // degrees on, and the next root a full tooth on. The short rise and long fall make the
        // teeth lean.
        IEnumerable<(double Angle, double Reach)> teeth = Enumerable.Range(0, 28).Select(i => (Angle: Math.Tau * (i / 2 + i % 2 * 0.12) / 14,
            Reach: i % 2 == 0 ? 0.8 : 1));
        b.Extrude([.. teeth.Select(t => (Math.Sin(t.Angle) * t.Reach, Math.Cos(t.Angle) * t.Reach))], 0.07, Steel.Shade(1.15));
        // The two hubs are 0.1 and 0.2 thick against the blade's 0.07, so they stand out on both
        // faces.
        b.Rod((0, 0, 0.05), (0, 0, -0.05), 0.55, Steel.Shade(0.88), 12);
        b.Rod((0, 0, 0.1), (0, 0, -0.1), 0.22, RoofRed, 6);
    }
}
