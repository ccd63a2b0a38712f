/*
 * Builds the winery: Model draws the fixed shapes of a level, and Fit adds paddles, bubbles, work
 * points and obstacles and hands the per-level nodes to the Winery component. Both walk the Vats
 * array and ask Presses how many vats are open, so a paddle is made just where a vat is drawn.
 * Levels 1 and 2 share an open yard, and from level 3 a cellar takes its place.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The winery: open vats with turning paddles before a giant cask.</summary>
internal sealed class WineryDesign() : BuildingDesign<Winery>(4, 3, heights: [6.5, 7.5, 9, 10, 11.5])
{
    private const double VatZ = -3.4, StandZ = -0.9;
    private const string Paddle = "Paddle";

    /// <summary>
    /// This is the order in which vats open, and also the order of the stands and the presses, so
    /// one index means the same vat in all of them.
    /// </summary>
    private static readonly double[] Vats = [-1.6, -5.6, 2.4];
    private static readonly Colour Wine = Colour.Hex(0x9c2a5a);

    /// <summary>
    /// Rolling2 fits two turns into the same 1.5 seconds. The clips find the paddle by its name,
    /// which Fit must use for the part.
    /// </summary>
    private static readonly AnimatorController Press = new("WinePress", new AnimationClip("Idle", 1),
        new AnimationClip("Rolling1", 1.5f, loop: false).Spin(Paddle, Vector3.UnitY),
        new AnimationClip("Rolling2", 1.5f, loop: false).Spin(Paddle, Vector3.UnitY, turns: 2));

    protected override void Model(MeshBuilder b, int level)
    {
        for (int slot = 0; slot < Vats.Length; slot++)
        {
            if (slot < Presses(level))
                b.Vat(Vats[slot], 0, VatZ, 1.7, 1.5, level < 4 ? Timber : Copper, Wine);
            else
                b.Sack(Vats[slot], 0, VatZ + 1, 1.2, Straw);
        }

        b.Box(-4, 0, 3, 3, 0.7, 3, DarkTimber);
        b.Cask(-4, 0.3, 3, 2.4 + level * 0.2);
        b.Table(6, 0, -1.6, 2.2, 1.6);
        b.BothSidesOf(6, () => b.Cylinder(0.5, 1.4, -1.6, 0.28, 0.6, Brass, 6, ends: Wine));
        if (level < 3)
        {
            b.Vat(1.2, 0, 3.2, 2, 2.6 + level, Timber, Wine);
            b.Ladder(1.2, 0, 1.2, 2.8 + level, 0.6);
            b.Cask(4.6, 0, 3, 1.2);
            b.Cask(6.4, 0, 3, 1.2);
            if (level == 2)
                b.Shelter(5.5, 3.2, 3.6, 3, 3.6, Plum, Roofing.Stripes);
            return;
        }

        double height = 1.6 + level;
        b.Cabin(3.4, 3.2, 7.4, height, 4.2, level == 3 ? Walling.Plaster : Walling.Stone, level == 3 ? Cloth : PaleRock, Plum);
        b.Arch(2.2, 0, 1.2, 2.4, 3.2, Bark, Rock);
        b.Window(5.4, 2, 1.1, shutters: Plum);
        b.Shrub(7, 0, 0.4, 0.9, Plum);
        if (level == 3)
        {
            // The tall fermenting vat moves up against the new cellar's wall, until the still takes its place.
            b.Vat(-1.1, 0, 4.4, 1.25, 4.6, Timber, Wine);
            b.Ladder(-1.1, 0, 2.9, 4.8, 0.6);
        }
        else if (level >= 4)
        {
            b.Lathe(-0.9, 0, 4.2, [(1.3, 0), (1.3, 5), (1.6, 6), (1.2, 7.2), (0.35, 8), (0.3, 9.2)], Copper, 10);
            // Starts inside the still's neck, which ends at 9.2, and comes down at x -4, where the
            // giant cask lies.
            b.Pipe(0.28, Brass, (-0.9, 8.9, 4.2), (-0.9, 9.4, 4.2), (-4, 7.4, 3.6), (-4, 4, 3.6));
        }

        if (level == 5)
        {
            b.Cask(3.4, height + 1.4, 3.2, 1.5);
            b.Bunting((-0.3, height - 0.6, 0.4), (7.2, height - 0.6, 0.4));
        }
    }

    protected override void Fit(BuildingFrame f, Winery winery)
    {
        f.Solid(0, 3, 13, 3.4);
        f.Counter(6, -1.6);
        foreach (double x in Vats)
        {
            f.Solid(x, VatZ, 0, 0, radius: 0.9);
            // StandZ is 0.8 in front of the vat's rim, which reaches to -3.4 + 1.7 = -1.7.
            f.Work(x, StandZ, BuildingFrame.South);
        }

        winery.RealWorkPos = f.PerLevel((_, _) =>
        {
            Node stands = f.Model.AddChild("Stands");
            foreach (double x in Vats)
                f.Point("Stand", x, StandZ, BuildingFrame.South, parent: stands);
            return stands;
        });
        winery.BuildingLvs = f.PerLevel((level, model) =>
        {
            model.AddEffect($"TX_Pr_Winery{level}", (Vats[0], 1.5, VatZ), 1, Bubbles with { Colour = Wine.Shade(1.6) });
            Node presses = model.AddChild("Presses");
            for (int slot = 0; slot < Vats.Length; slot++)
            {
                // A closed vat gets its press node and animator too, so that the child index stays
                // equal to the slot; it merely has no paddle to turn.
                Node press = presses.AddChild("Press").Add(new Animator(Press)).Node;
                if (slot < Presses(level))
                    f.Part(press, Paddle, (Vats[slot], 1.2, VatZ), PaddleModel);
            }

            return presses;
        });
    }

    /// <summary>
    /// Whole-number division opens a vat at every odd level: 1, 1, 2, 2 and 3 for levels 1 to 5.
    /// </summary>
    private static int Presses(int level) => (level + 1) / 2;

    private static void PaddleModel(MeshBuilder b)
    {
        b.Cylinder(0, 0, 0, 0.2, 1, Bark, 6);
        b.Ring(0, 0.8, 0, 1.1, 0.2, 0.2, PaleTimber);
        // The bars reach 1.4 from the shaft, which leaves 0.3 free inside a vat of radius 1.7.
        b.Around(2, i => b.Box(0, 0.82, 0, i == 0 ? 2.8 : 0.18, 0.16, i == 0 ? 0.18 : 2.8, PaleTimber));
    }
}
