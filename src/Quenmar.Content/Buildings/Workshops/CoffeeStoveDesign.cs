/*
 * Draws the coffee stove for a given level and wires its moving parts to the CoffeeFactory
 * component. Model builds what stands still; Fit adds the pot, the lid, the fire, the steam and
 * the work places. Pot and lid are separate parts because the animator finds them by the names Pot
 * and Lid. PotSize ties them together: the pot's scale, the lid's height and the place of the
 * steam come from it, so they grow in step with the level.
 */
using static Quenmar.Content.Palette;
using static Quenmar.Content.ParticleStyles;

namespace Quenmar.Content;

/// <summary>The coffee stove: a giant enamel pot that rattles its lid on a brick range.</summary>
internal sealed class CoffeeStoveDesign() : BuildingDesign<CoffeeFactory>(3, 3, heights: [7, 8, 9, 10, 11])
{
    private const double X = -1.6, Z = 1.6, StoveTop = 2.6;
    private const int FirstLidLevel = 3;
    private const string Pot = "Pot", Lid = "Lid";

    /// <summary>
    /// Both tracks end on the values they start with, so the pot and lid come back to rest. The lid
    /// lifts at 0.6, just after the pot has stretched to 1.03, and lands at 0.8.
    /// </summary>
    private static readonly AnimatorController Stove = new("CoffeeStove", new AnimationClip("Idle", 1),
        new AnimationClip("AddFirewood", 1.533f)
            .Scale(Pot, (0, 1, 1, 1), (0.35f, 1.04f, 0.95f, 1.04f), (0.55f, 0.98f, 1.03f, 0.98f), (1, 1, 1, 1))
            .Move(Lid, (0, 0, 0, 0), (0.35f, 0, -0.15f, 0), (0.6f, 0, 0.6f, 0), (0.8f, 0, 0, 0), (1, 0, 0, 0)));

    protected override void Model(MeshBuilder b, int level)
    {
        b.RoundWall(X, 0, Z, 2.7, StoveTop - 0.3, level < 3 ? Rock : Brick);
        b.Cylinder(X, StoveTop - 0.3, Z, 2.9, 0.3, Iron, 12);
        b.Arch(X, 0.2, Z - 2.5, 1.6, 1.5, Ember, Iron);
        b.LogPile(-4.8, 0, -3.6, 2, 2, yaw: 20, radius: 0.36);
        b.Sack(2.4, 0, 0.4, 1.1, Coffee);
        b.Table(3.8, 0, -2.2, 2.2, 1.6, top: level < 3 ? PaleTimber : Snow);
        b.BothSidesOf(3.8, () => b.Cylinder(0.5, 1.4, -2.2, 0.26, 0.45, RoofTeal, 6, 0.34, Coffee));
        if (level == 2)
            b.Shelter(3.6, 3.2, 3.2, 3.2, 3.8, Coffee, Roofing.Stripes);
        if (level < 3)
        {
            // Levels 1 and 2 end here, with a sack on the spot where the cabin stands later.
            b.Sack(3.6, 0, 3, 1.2);
            return;
        }

        // Gives 4.4, 5.4 and 6.4 for levels 3 to 5; the cup on the roof is placed from it too.
        double height = 1.4 + level;
        b.Cabin(3.6, 3.2, 3.8, height, 4.2, level == 3 ? Walling.Planks : Walling.Plaster, Adobe, Coffee.Shade(1.3),
            gableFront: true);
        b.Window(3.6, 1.6, 1.1, width: 2.2, height: 1.5);
        b.LeanTo(3.6, 3.5, 0.4, 4, 1.4, 0.5, RoofTeal, Roofing.Stripes);
        if (level >= 4)
            b.Stovepipe(-4.4, 0, 4.4, 3.6 + level, 0.5, Brass);
        if (level == 5)
        {
            b.Cylinder(3.6, height + 1.8, 2.4, 0.7, 1.4, Snow, 8, 1.1, Coffee);
            b.Wheel(4.8, height + 2.5, 2.4, 0.5, Snow, Snow);
            b.LampPost(5.5, -0.6, yaw: 150);
        }
    }

    protected override void Fit(BuildingFrame f, CoffeeFactory stove)
    {
        f.Solid(0.2, 2.2, 8.6, 4.6);
        f.Counter(3.8, -2.2);
        f.Work(X + 0.6, Z - 4.6, -10);
        f.Work(X - 3.2, Z - 3.2, 45);
        stove.animator = f.Model.Add(new Animator(Stove));
        stove.AnimatorModles = f.PerLevel((level, model) =>
        {
            double size = PotSize(level);
            model.AddEffect($"TX_Pr_CoffeeFire{level}", (X, 0.4, Z - 3), 0.65, Campfire).WithLight(10);
            // The tip of the spout. PotModel ends it 2.8 out and 3.2 up, and its yaw of 45 degrees
            // splits the 2.8 into about 2 along x and 2 along z. At level 5 the size is 1.35,
            // which gives (-4.3, 7.06, 4.3). Change the spout or the yaw and this must follow.
            model.AddEffect($"TX_Pr_CoffeeFire{level}", (X - 2 * size, StoveTop + 3.3 * size, Z + 2 * size), 1, Steam);
            return f.Part(model, Pot, (X, StoveTop, Z), b => PotModel(b, level), level);
        });
        // The lid is a part of the level's model and not of the pot, so the pot's squash does not
        // carry it. At 3.5 pot sizes it clears the coffee, which lies at 3.3.
        stove.Lids = f.PerLevel(from: FirstLidLevel, make: (level, model) =>
            f.Part(model, Lid, (X, StoveTop + 3.5 * PotSize(level), Z), b => LidModel(b, level), level));
    }

    private static double PotSize(int level) => 0.85 + level * 0.1;

    private static Colour Enamel(int level) => level switch { 1 => Steel, 2 or 3 => RoofBlue, 4 => RoofRed, _ => Copper };

    private static void PotModel(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, yaw: 45, scale: PotSize(level));
        Colour enamel = Enamel(level), trim = level < 5 ? Cloth : Brass;
        b.Lathe(0, 0, 0, [(1.6, 0), (1.85, 0.4), (1.15, 3.3)], enamel, 12);
        // The enamel is about 1.75 in radius at height 0.8 and 1.66 at 1.2, so the band stands
        // some 0.05 proud of it and stays visible.
        b.Lathe(0, 0, 0, [(1.8, 0.8), (1.7, 1.2)], trim, 12);
        b.Ring(0, 3.25, 0, 1.3, 0.25, 0.25, trim, 12);
        b.Disc(0, 3.3, 0, 1.1, Coffee, 12);
        b.Rod((-1.4, 1.2, 0), (-2.3, 2.2, 0), 0.55, enamel, 6, 0.36);
        b.Rod((-2.25, 2.1, 0), (-2.8, 3.2, 0), 0.38, enamel, 6, 0.26, Coffee);
        b.Pipe(0.2, DarkTimber, (1.1, 2.9, 0), (2.4, 2.9, 0), (2.6, 1.6, 0), (1.6, 0.9, 0));
    }

    private static void LidModel(MeshBuilder b, int level)
    {
        using MeshBuilder.Scope at = b.At(0, 0, 0, scale: PotSize(level));
        b.Lathe(0, 0, 0, [(0, 0), (1.2, 0), (0.8, 0.5), (0, 0.7)], Enamel(level), 12);
        b.Ball(0, 0.85, 0, 0.28, Brass, 6);
    }
}
