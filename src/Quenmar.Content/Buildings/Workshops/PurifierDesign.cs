/*
 * Draws the water purifier and gives the WaterPurifier component an animator for each hand pump.
 * Model stacks the tower on legs whose height comes from Legs, and leads the water by pipe to a
 * funnel and basin that keep their place at all levels. Fit adds the drips and the pumps, which
 * are nodes of their own because their handles move. A pump's level range depends on its slot in
 * the Pumps array, and its bodies have level ranges of their own within that.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The water purifier: a water tower that drips through a filter into a basin, with hand pumps in front.</summary>
internal sealed class PurifierDesign() : BuildingDesign<WaterPurifier>(3, 3, heights: [7.5, 8.5, 10.5, 11.5, 13])
{
    private const double X = 1.8, Z = 2.6, PumpZ = -3.9;
    private const string Handle = "Handle";

    private static readonly double[] Pumps = [0, -3.7, 3.7];

    private static readonly AnimatorController Pump = new("WaterPump", new AnimationClip("Idle", 1),
        new AnimationClip("WaterPump", 1.2f, loop: false).Turn(Handle, (0, 0, 0, 0), (0.5f, 38, 0, 0), (1, 0, 0, 0)));

    protected override void Model(MeshBuilder b, int level)
    {
        double legs = Legs(level), radius = 1.9 + level * 0.16;
        b.Trestle(X, 0, Z, 4.2, 3.2, legs, level < 4 ? Timber : Iron);
        b.Deck(X, legs, Z, 4.6, 4.6, PaleTimber);
        if (level < 4)
            b.Vat(X, legs + 0.3, Z, radius, 2.4 + level * 0.2, level < 3 ? Timber : RoofBlue, Lake);
        else
            b.Tank(X, legs + 0.3, Z, radius, 4.6, RoofBlue, level < 5 ? Steel : Brass);
        // The level 3 vat is 3 high and stands at 0.3 above the legs, so its rim is 0.1 below this
        // roof.
        if (level == 3)
            b.Spire(X, legs + 3.4, Z, radius + 0.4, 1.6, RoofRed, 10);

        // Ends at 3.9, between the funnel's rim at 4 and its filling at 3.8, whatever the height
        // of the legs.
        b.Pipe(0.28, Copper, (X - 1.6, legs + 1, Z), (-3.2, legs + 1, Z - 1), (-3.2, 3.9, Z - 1));
        // The profile runs up the outside, over the rim and back to the middle at height 1, which
        // closes the funnel with a surface. Its mouth at 2.8 is just above the drips that Fit puts
        // at 2.7.
        b.Lathe(-3.2, 2.8, Z - 1, [(0.2, 0), (0.9, 0.9), (0.9, 1.2), (0.75, 1.2), (0, 1)], Steel);
        if (level < 3)
        {
            b.Vat(-3.2, 0, Z - 1, 1.9, 1.3, PaleTimber, Lake);
        }
        else
        {
            b.RoundWall(-3.2, 0, Z - 1, 2.1, 1.2, PaleRock);
            b.Ring(-3.2, 1.1, Z - 1, 2.3, 0.5, 0.3, PaleRock, 12);
            b.Disc(-3.2, 1.25, Z - 1, 1.9, Lake, 12);
        }

        if (level >= 2)
        {
            b.Ladder(X + 1.2, 0, Z - 2.3, legs + 0.6, 0.5);
            b.Barrel(5, 0, -0.4, 1, RoofBlue, Lake);
        }

        if (level == 5)
            b.BothSidesOf(-3.2, () => b.Tank(1.1, 0, 4.9, 0.9, 4, Copper, Brass));
    }

    protected override void Fit(BuildingFrame f, WaterPurifier purifier)
    {
        f.Solid(0, 2.2, 9, 4.4);
        f.Stand(-5.4, -1.2, BuildingFrame.East);
        purifier.Animators = [.. Pumps.Select((x, slot) => HandPump(f, x, slot))];
        foreach ((int level, Node model) in f.EachLevel())
            model.AddEffect($"TX_Pr_WaterPurifier{level}", (-3.2, 2.7, Z - 1), 1, Drips);
    }

    private static double Legs(int level) => 3.4 + level * 0.8;

    /// <summary>The first child is always shown; of the other three the rules show the one for the level.</summary>
    private static Animator HandPump(BuildingFrame f, double x, int slot)
    {
        f.Furniture(x, PumpZ - 0.3);
        f.Work(x, PumpZ + 2.1, BuildingFrame.South);
        Node pump = f.Model.AddChild("Pump", new Vector3((float)x, 0, (float)PumpZ));
        f.Part(pump, "Pail", default, b => b.Vat(0, 0, -1.2, 0.65, 0.8, Timber, Lake));
        // The pail must be added before these, and they must stay in order of level, as the rules
        // pick by child position. A pump that opens at level 5 still gets the first two bodies, so
        // the positions are the same in every pump.
        foreach ((int from, int to, Colour colour) in (ReadOnlySpan<(int, int, Colour)>)[(1, 2, Timber), (3, 4, RoofRed), (5, 5, Brass)])
        {
            Node body = f.Part(pump, "PumpBody", default, b => PumpBody(b, colour), from);
            // The part's origin is the hinge at the top of the body, so the clip's 38 degree turn
            // swings the grip and not the whole handle.
            f.Part(body, Handle, (0, 2.1, 0), b => b.Beam((0, 0, -0.3), (0, 0.35, 1.3), 0.2, Iron)
                .Box(0, 0.25, 1.3, 1.3, 0.2, 0.2, Bark));
            f.ShowAtLevels(body, from, to);
        }

        // Slots 0, 1 and 2 open at levels 1, 3 and 5.
        f.ShowAtLevels(pump, 1 + slot * 2, 5);
        return pump.Add(new Animator(Pump));
    }

    private static void PumpBody(MeshBuilder b, Colour colour)
    {
        b.Lathe(0, 0, 0, [(0.65, 0), (0.6, 0.25), (0.34, 0.4), (0.34, 1.3), (0.48, 1.4), (0.48, 1.95), (0, 2.15)], colour);
        b.Pipe(0.16, colour, (0, 1.6, 0), (0, 1.6, -1.1), (0, 1.15, -1.1));
    }
}
