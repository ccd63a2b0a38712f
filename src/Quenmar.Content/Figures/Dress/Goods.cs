/*
 * Defines the things a figure can carry, each a Prop made of a name, a drawing step and, for most,
 * a Mount; the rest take the default of Prop. Long loads for the arms lie across x, things for the
 * left hand mostly hang below the origin, and those without a stated mount, such as the staff and
 * the cane, reach along z. The fields are static, so one Prop serves all who carry that thing.
 */
using static Quenmar.Content.Dye;

namespace Quenmar.Content;

/// <summary>What survivors carry about, and the keepsakes of the heroes.</summary>
internal static class Goods
{
    public static readonly Prop Wood = new("Wood", b => Logs(b, 0.85), Mount.Arms);

    /// <summary>
    /// Logs returns its builder, so the band can be chained on; it spans y -0.2 to 0.66, the full
    /// height of the stack.
    /// </summary>
    public static readonly Prop LogBundle = new("LogBundle", b =>
        Logs(b, 0.95).Box(0, -0.2, 0, 0.14, 0.86, 0.6, Cream), Mount.Back);

    public static readonly Prop Rock = new("Rock", b => b.Blob(0, 0.2, 0.1, 0.68, 0.52, 0.52, Stone), Mount.Arms);

    public static readonly Prop Planks = new("Planks", b =>
    {
        // Jitter and Vary are called anew for each plank, so the three can differ in place and
        // shade. A step of 0.17 against a thickness of 0.14 leaves 0.03 between them.
        for (int i = 0; i < 3; i++)
            b.Box(b.Jitter(0.15), i * 0.17 - 0.1, 0.05, 2.3, 0.14, 0.62, b.Vary(Sapwood));
    }, Mount.Arms);

    public static readonly Prop Ore = new("Ore", b => b
        .Box(0, -0.2, 0.05, 1.15, 0.5, 0.8, Timber, bevel: 0.05)
        .Blob(-0.22, 0.38, 0.05, 0.34, 0.28, 0.32, Slate, sides: 5)
        .Blob(0.26, 0.36, 0.08, 0.3, 0.26, 0.3, Copper, sides: 5), Mount.Arms);

    public static readonly Prop Ingots = new("Ingots", b => b
        .BothSides(() => b.Box(0.28, -0.1, 0.1, 0.52, 0.28, 0.9, Steel, taper: 0.8))
        .Box(0, 0.18, 0.1, 0.52, 0.28, 0.9, Steel, taper: 0.8), Mount.Arms);

    public static readonly Prop Ice = new("Ice", b => b.Box(0, -0.2, 0.12, 1, 0.9, 0.9, Frost, bevel: 0.14), Mount.Arms);

    public static readonly Prop RoughLog = new("RoughLog", b =>
        b.Rod((-1.3, 0.15, 0.05), (1.3, 0.15, 0.05), 0.36, Leather, 7, ends: Sapwood), Mount.Arms);

    public static readonly Prop PeeledLog = new("PeeledLog", b =>
        b.Rod((-1.3, 0.15, 0.05), (1.3, 0.15, 0.05), 0.32, Sapwood, 7, ends: Buff), Mount.Arms);

    public static readonly Prop Meat = new("Meat", b => b
        .Ellipsoid(-0.15, 0.2, 0.1, 0.72, 0.46, 0.46, Red, sides: 7, smooth: true)
        .Rod((0.4, 0.2, 0.1), (1.05, 0.3, 0.1), 0.11, White, sides: 5).Ball(1.1, 0.31, 0.1, 0.2, White, sides: 5), Mount.Arms);

    public static readonly Prop Fan = new("Fan", b =>
    {
        // Seven blades from -51 to 51 degrees. A blade is about 17.8 degrees wide, 2 * atan(0.18 /
        // 1.15), so a step of 17 leaves no gap. -3 % 2 is -1, not 0, so both outer blades are
        // gold.
        for (int i = -3; i <= 3; i++)
        {
            using (b.At(0, 0, 0, yaw: i * 17))
                b.Sheet(i % 2 == 0 ? Red : Gold, (0, 0, 0), (-0.18, 0, 1.15), (0.18, 0, 1.15));
        }
    });

    public static readonly Prop Staff = new("Staff", b => b
        .Rod((0, 0, -1.5), (0, 0, 1.9), 0.08, Brown, sides: 5, endRadius: 0.13)
        .Ball(0, 0, 1.92, 0.22, Gold, sides: 5).Ellipsoid(0, 0, 2.35, 0.26, 0.26, 0.46, Sky, sides: 4));

    public static readonly Prop Potion = new("Potion", b =>
    {
        // The bottle is modelled upright, and the pitch lays it along +z.
        using (b.At(0, 0, 0.15, pitch: 90))
            b.Ball(0, 0.3, 0, 0.34, Green, sides: 7, smooth: true).Cylinder(0, 0.55, 0, 0.12, 0.3, Frost, sides: 5, ends: Leather);
    });

    /// <summary>
    /// The bars of the cross are 0.54 wide on a bag of 0.5, so they show on both its sides.
    /// </summary>
    public static readonly Prop DoctorsBag = new("DoctorsBag", b => b
        .Box(0, -0.75, 0, 0.5, 0.62, 0.9, Wine, bevel: 0.1)
        .Box(0, -0.5, 0, 0.54, 0.12, 0.38, White).Box(0, -0.63, 0, 0.54, 0.38, 0.12, White), Mount.LeftHand);

    public static readonly Prop Purse = new("Purse", b => b
        .Ball(0, -0.55, 0.05, 0.44, Cream, sides: 7, smooth: true)
        .Rod((0, -0.55, 0.42), (0, -0.55, 0.52), 0.2, Gold, sides: 8), Mount.LeftHand);

    public static readonly Prop Cane = new("Cane", b =>
        b.Rod((0, 0, -0.6), (0, 0, 1.1), 0.065, Coal, sides: 5).Ball(0, 0, 1.2, 0.21, Gold, sides: 6));

    public static readonly Prop Plans = new("Plans", b =>
        b.Rod((0, 0, -0.6), (0, 0, 0.9), 0.17, Blue, ends: White), Mount.LeftHand);

    /// <summary>
    /// The glowing part stands on the foot, whose top is at -0.95 + 0.1 = -0.85, and runs 0.01 into
    /// the lid at -0.42.
    /// </summary>
    public static readonly Prop Lantern = new("Lantern", b => b
        .Cone(0, -0.42, 0, 0.32, 0.26, Iron, sides: 6).Cylinder(0, -0.85, 0, 0.24, 0.44, MeshBuilder.Glow(Yellow), sides: 6)
        .Cylinder(0, -0.95, 0, 0.3, 0.1, Iron, sides: 6), Mount.LeftHand);

    public static readonly Prop Basket = new("Basket", b => b
        .Cylinder(0, -0.8, 0.15, 0.38, 0.45, Buff, topRadius: 0.55)
        .Ball(0.18, -0.28, 0.3, 0.24, Red, sides: 6).Ball(-0.22, -0.25, 0.2, 0.28, Green, sides: 6)
        .Rod((0.1, -0.35, 0), (0.3, 0.15, -0.2), 0.14, Orange, sides: 5, endRadius: 0.03), Mount.LeftHand);

    public static readonly Prop Sheaf = new("Sheaf", b =>
    {
        b.Cylinder(0, -0.6, 0.1, 0.26, 0.6, Straw, sides: 6, topRadius: 0.14);
        // Around turns about the origin, so the scope first moves that to the middle of the bound
        // stems, at z 0.1.
        using (b.At(0, 0, 0.1))
            b.Around(6, _ => b.Rod((0, 0, 0.05), (0, 0.7, 0.26), 0.05, Straw, sides: 3)
                .Ellipsoid(0, 0.9, 0.32, 0.12, 0.32, 0.12, Yellow, sides: 4));
    }, Mount.LeftHand);

    /// <summary>
    /// Hangs by the tail, with the fin at the top and the eye down at y -1.1.
    /// </summary>
    public static readonly Prop Fish = new("Fish", b => b
        .Ellipsoid(0, -0.75, 0.1, 0.32, 0.62, 0.16, Sky, sides: 6, smooth: true)
        .Sheet(Blue, (0, -0.25, 0.1), (-0.34, 0.3, 0.2), (0.34, 0.3, 0.2))
        .Ball(0.08, -1.1, 0.21, 0.06, Ink, sides: 4), Mount.LeftHand);

    public static readonly Prop Barbell = new("Barbell", b => b
        .Rod((0, 0, -0.8), (0, 0, 0.8), 0.08, Steel, sides: 5)
        .Ball(0, 0, 0.85, 0.45, Coal, smooth: true).Ball(0, 0, -0.85, 0.45, Coal, smooth: true));

    /// <summary>
    /// Two logs lie below and one rests between them. The centres are 0.46 apart at the bottom and
    /// about 0.44 from there to the top one, less than the 0.48 of two radii, so the logs touch
    /// without a gap.
    /// </summary>
    private static MeshBuilder Logs(MeshBuilder b, double half) => b
        .Rod((-half, 0.05, -0.18), (half, 0.05, -0.18), 0.24, Timber, ends: Sapwood)
        .Rod((-half, 0.05, 0.28), (half, 0.05, 0.28), 0.24, Leather, ends: Sapwood)
        .Rod((-half, 0.42, 0.05), (half, 0.42, 0.05), 0.24, Timber, ends: Sapwood);
}
