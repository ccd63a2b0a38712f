/*
 * Defines hand tools as shared props, each pairing a name with the action that draws it. The grip
 * is at the origin, the tool extends along +z and y is up. Handle draws the shaft and returns the
 * builder so that a head can be chained on, and Blade turns a flat outline into that same space;
 * Weapons uses both. SeedBag and Bowl name the left hand as their mount, while the others leave
 * the mount to Prop's default.
 */
using static Quenmar.Content.Dye;

namespace Quenmar.Content;

/// <summary>The tools of the trades, made oversized so that they read from the air.</summary>
internal static class Tools
{
    public static readonly Prop Pick = new("Pick", b =>
    {
        Handle(b, 1.7);
        // The outline follows the outer curve from the lower tip over the crest at 1.72 to the
        // upper tip, then returns along the inner edge at 1.42.
        Blade(b, [(1.25, -0.95), (1.62, -0.4), (1.72, 0), (1.62, 0.4), (1.3, 0.8), (1.42, 0.3), (1.42, -0.3)], 0.16, Steel);
    });

    public static readonly Prop Adze = new("Adze", b => Handle(b, 1.1).Box(0, -0.55, 1.05, 0.55, 0.7, 0.14, Steel, taper: 0.4));

    public static readonly Prop Hammer = new("Hammer", b => Handle(b, 1.1).Box(0, -0.42, 1.1, 0.42, 0.8, 0.42, Iron, bevel: 0.08));

    /// <summary>
    /// A box's y is its bottom face, so centring a part on the shaft means starting at minus half
    /// its height: -0.6 for 1.2. The gold collar is 0.76 wide against 0.7, so it stands 0.03 proud
    /// on each side.
    /// </summary>
    public static readonly Prop Sledge = new("Sledge", b => Handle(b, 1.7)
        .Box(0, -0.6, 1.7, 0.7, 1.2, 0.7, Iron, bevel: 0.12).Box(0, -0.14, 1.7, 0.76, 0.28, 0.76, Gold));

    public static readonly Prop Axe = new("Axe", b => AxeHead(Handle(b, 1.7), 1.45, 1, Red));

    public static readonly Prop Hatchet = new("Hatchet", b => AxeHead(Handle(b, 1.3), 1.1, 0.8, Iron));

    public static readonly Prop GreatAxe = new("GreatAxe", b =>
    {
        AxeHead(Handle(b, 2.1), 1.75, 1.2, Red);
        // AxeHead hangs its blade towards -y, so mirroring y adds a matching one above. The shaft
        // is drawn outside this scope and is not repeated.
        using (b.Scaled(1, -1, 1))
            AxeHead(b, 1.75, 1.2, Red);
    });

    public static readonly Prop Cleaver = new("Cleaver", b => Handle(b, 0.4).Box(0, -0.48, 0.78, 0.07, 0.58, 0.85, Steel));

    public static readonly Prop Ladle = new("Ladle", b =>
        Handle(b, 1.2, Sapwood).Ellipsoid(0, 0, 1.3, 0.26, 0.14, 0.3, Sapwood, sides: 6));

    public static readonly Prop Pan = new("Pan", b =>
    {
        Handle(b, 0.7, Coal).Lathe(0, -0.1, 1.2, [(0, 0), (0.5, 0), (0.62, 0.2), (0.54, 0.2), (0.46, 0.07), (0, 0.07)], Coal,
            sides: 10);
        // The pan's inner floor lies at -0.1 + 0.07 = -0.03, so the disc at 0 clears it instead of
        // sinking in.
        b.Disc(0, 0, 1.2, 0.33, White).Ellipsoid(0.04, 0.02, 1.22, 0.14, 0.09, 0.14, Yellow, sides: 6);
    });

    public static readonly Prop Sickle = new("Sickle", b =>
        Blade(Handle(b, 0.5), [(0.45, 0.06), (0.8, 0.36), (1.25, 0.3), (1.5, -0.1), (1.3, -0.65), (1.26, -0.12), (1.08, 0.08),
            (0.8, 0.1), (0.5, -0.08)], 0.07, Steel));

    public static readonly Prop WateringCan = new("WateringCan", b => b
        .Cylinder(0, -0.7, 0.2, 0.38, 0.62, Teal, ends: Sky)
        .Rod((0, -0.55, 0.5), (0, -0.1, 1.15), 0.08, Teal, sides: 5)
        .Rod((0, -0.12, 1.12), (0, -0.02, 1.3), 0.08, Gold, endRadius: 0.2));

    public static readonly Prop SeedBag = new("SeedBag", b => b
        .Lathe(0, -0.3, 0.3, [(0, 0), (0.4, 0.05), (0.48, 0.35), (0.36, 0.6), (0.44, 0.7)], Cream)
        .Disc(0, 0.36, 0.3, 0.42, Yellow), Mount.LeftHand);

    /// <summary>
    /// The arm passes from x 0.08 to -0.05, crossing the centre line near z 0.42, so the two
    /// mirrored halves form a pivot with jaws beyond it.
    /// </summary>
    public static readonly Prop Tongs = new("Tongs", b =>
        b.BothSides(() => b.Beam((0.08, 0, -0.2), (-0.05, 0, 0.8), 0.08, Iron)
            .Beam((-0.05, 0, 0.8), (-0.24, 0, 1.35), 0.08, Iron)));

    /// <summary>
    /// Has no handle: it spans z 1.1 to 1.8, around the point at 1.35 where the jaws of Tongs end.
    /// </summary>
    public static readonly Prop HotIron = new("HotIron", b =>
        b.Box(0, -0.16, 1.45, 0.42, 0.32, 0.7, MeshBuilder.Glow(Flame), bevel: 0.06));

    public static readonly Prop Shovel = new("Shovel", b => Handle(b, 1.4).Ellipsoid(0, 0, 1.7, 0.38, 0.07, 0.52, Steel, sides: 6));

    public static readonly Prop Saw = new("Saw", b =>
    {
        b.Box(0, -0.28, 0.1, 0.14, 0.56, 0.4, Red, bevel: 0.06);
        Blade(b, [(0.3, 0.22), (1.9, 0.1), (1.9, -0.2), (1.7, -0.1), (1.55, -0.28), (1.35, -0.16), (1.2, -0.34), (1, -0.2),
            (0.85, -0.4), (0.65, -0.26), (0.5, -0.44), (0.3, -0.3)], 0.05, Steel);
    });

    public static readonly Prop BareRod = new("BareRod", b => b
        .Rod((0, 0, -0.4), (0, 0, 3), 0.08, Timber, sides: 4, endRadius: 0.035)
        .Rod((-0.1, -0.14, 0.4), (0.1, -0.14, 0.4), 0.15, Steel));

    /// <summary>
    /// Copies the finished mesh of BareRod and hangs the line from its tip at z 3. BareRod is
    /// declared above and so is already set when this action runs; moving the tip means moving the
    /// line's start too.
    /// </summary>
    public static readonly Prop FishingRod = new("FishingRod", b => b.Add(BareRod.Mesh.Value)
        .Rod((0, 0, 3), (0, -2.4, 1.7), 0.02, White, sides: 3).Ball(0, -2.4, 1.7, 0.15, Red, sides: 4));

    public static readonly Prop Pitchfork = new("Pitchfork", b =>
    {
        Handle(b, 1.9).Box(0, -0.36, 1.9, 0.1, 0.72, 0.1, Iron);
        for (int i = -1; i <= 1; i++)
            b.Rod((0, i * 0.31, 1.9), (0, i * 0.34, 2.7), 0.07, Steel, sides: 4, endRadius: 0.01);
    });

    public static readonly Prop Spoon = new("Spoon", b => b
        .Rod((0, 0, -0.1), (0, 0, 0.55), 0.05, Steel, sides: 4).Ellipsoid(0, 0, 0.62, 0.14, 0.07, 0.17, Steel, sides: 5));

    /// <summary>
    /// The disc lies at 0.29 of the bowl's 0.32 height, where the wall's radius is about 0.44, so
    /// its edge meets the wall.
    /// </summary>
    public static readonly Prop Bowl = new("Bowl", b => b
        .Lathe(0.1, 0.14, 0.15, [(0, 0), (0.26, 0), (0.46, 0.32)], Teal).Disc(0.1, 0.43, 0.15, 0.44, Orange), Mount.LeftHand);

    /// <summary>
    /// The shaft starts 0.35 behind the origin, so the hand closes round it rather than at its end.
    /// Timber is used when no wood is given.
    /// </summary>
    public static MeshBuilder Handle(MeshBuilder b, double length, Colour? wood = null) =>
        b.Rod((0, 0, -0.35), (0, 0, length), 0.085, wood ?? Timber, sides: 5);

    /// <summary>A flat shape drawn as (along the handle, up).</summary>
    public static MeshBuilder Blade(MeshBuilder b, ReadOnlySpan<(double, double)> outline, double thickness, Colour colour)
    {
        // The quarter turn maps the outline's first coordinate onto +z. Extrude runs before the
        // scope closes, and the returned builder is back in the caller's pose, so further shapes
        // can be chained.
        using (b.At(0, 0, 0, yaw: -90))
            return b.Extrude(outline, thickness, colour);
    }

    /// <summary>
    /// Draws the head centred at the given distance along the shaft, with size scaling its
    /// thickness too. The painted cheek and the thinner steel edge share the line at -0.42. For
    /// Hatchet, size 0.8 puts the cutting edge at -0.76 * 0.8, about -0.61.
    /// </summary>
    private static void AxeHead(MeshBuilder b, double at, double size, Colour paint)
    {
        using (b.At(0, 0, at, scale: size))
        {
            Blade(b, [(-0.18, 0.18), (0.18, 0.18), (0.3, -0.42), (-0.3, -0.42)], 0.2, paint);
            Blade(b, [(0.3, -0.42), (0.42, -0.66), (0, -0.76), (-0.42, -0.66), (-0.3, -0.42)], 0.1, Steel);
        }
    }
}
