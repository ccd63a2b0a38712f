/*
 * Builds headwear as drawing actions, mostly in a tilted pose shared through Worn, where y = 0 is
 * the base of the hat and +z the front. Bonnet, Hood and IronPail skip Worn and place themselves
 * directly on the head. Brim, Dome, Band and Peak supply the recurring parts, while Lathe profiles
 * of (radius, height) points give the remaining crowns. Composite pieces such as FurCap and
 * HeadMirror join actions that have each applied Worn already, so the sum must not be wrapped
 * again or the pose would be applied twice.
 */
using static Quenmar.Content.Dye;

namespace Quenmar.Content;

/// <summary>Headwear. It all sits pushed back, so that the face shows to a camera that looks down.</summary>
internal static class Hats
{
    public static Action<MeshBuilder> Stetson(Colour felt, Colour band, double brim = 1.2) => Worn(b =>
    {
        Brim(b, brim, curl: 0.3, felt);
        // The last point falls back from 0.76 to 0.6 at the centre, which dents the crown. The
        // wall only begins at height 0.2, above the brim's top at 0.08.
        b.Lathe(0, 0, 0, [(0.72, 0.2), (0.62, 0.66), (0.42, 0.76), (0, 0.6)], felt, sides: 10);
        // Lifting the band makes it span 0.1 to 0.3, which covers the crown's lower edge at 0.2.
        using (b.At(0, 0.1, 0))
            Band(b, 0.76, 0.2, band);
    });

    public static Action<MeshBuilder> StrawHat(Colour band) => Worn(b =>
    {
        // One profile makes the whole hat: out along the underside to 1.3, up the thin edge, back
        // over the drooping brim and up the crown.
        b.Lathe(0, 0, 0, [(0.6, 0), (1.3, -0.08), (1.3, -0.02), (0.7, 0.14), (0.6, 0.52), (0, 0.66)], Straw, sides: 12);
        Band(b, 0.74, 0.28, band);
    });

    public static Action<MeshBuilder> Sombrero(Colour felt, Colour trim) => Worn(b =>
    {
        b.Lathe(0, 0, 0, [(0.6, 0), (1.3, 0.02), (1.52, 0.26), (1.4, 0.26)], trim, sides: 12);
        // Starts on the point (1.4, 0.26) where the trim ends, with the same number of sides, so
        // the two colours meet without a gap. Move both points together.
        b.Lathe(0, 0, 0, [(1.4, 0.26), (1.22, 0.1), (0.68, 0.12), (0.4, 0.95), (0, 1.08)], felt, sides: 12);
        Band(b, 0.7, 0.32, trim);
    });

    public static Action<MeshBuilder> Bowler(Colour felt, Colour band) => Worn(b =>
    {
        Brim(b, 0.98, curl: 0.14, felt);
        Dome(b, 0.74, 0.75, felt);
        Band(b, 0.77, 0.2, band);
    });

    public static Action<MeshBuilder> TopHat(Colour felt, Colour band) => Worn(b =>
    {
        Brim(b, 1.05, curl: 0.18, felt);
        b.Lathe(0, 0, 0, [(0.66, 0.1), (0.74, 1.15), (0, 1.15)], felt, sides: 10);
        Band(b, 0.73, 0.34, band);
    });

    public static Action<MeshBuilder> Toque(double height) => Worn(b =>
    {
        // This tube has no top; the puffs below fill it. The whole hat ends about 0.8 above the
        // given height, from the middle ball's 0.3 offset plus its 0.5 radius.
        b.Lathe(0, 0, 0, [(0.76, -0.05), (0.7, height)], White, sides: 10);
        b.Around(5, _ => b.Ball(0, height + 0.12, 0.45, 0.46, White, sides: 6, smooth: true));
        b.Ball(0, height + 0.3, 0, 0.5, White, sides: 6, smooth: true);
    });

    public static Action<MeshBuilder> Kerchief(Colour cloth) => Worn(b =>
    {
        using (b.At(0, -0.1, 0))
            Dome(b, 0.87, 0.68, cloth);
        // Both tails start from the same point on the centre line behind the head, which reads as
        // a knot, and widen from 0.06 to 0.2.
        b.BothSides(() => b.Rod((0, 0, -0.82), (0.36, -0.3, -1.2), 0.06, cloth, sides: 4, endRadius: 0.2));
    });

    public static Action<MeshBuilder> Headband(Colour cloth) => Worn(b =>
    {
        b.Lathe(0, 0, 0, [(0.6, -0.08), (0.9, -0.08), (0.87, 0.16), (0.5, 0.16)], cloth, sides: 12);
        b.BothSides(() => b.Rod((0, 0, -0.82), (0.3, -0.4, -1.1), 0.05, cloth, sides: 4, endRadius: 0.15));
    });

    public static Action<MeshBuilder> Beanie(Colour wool, Colour cuff) => Worn(b =>
    {
        Dome(b, 0.8, 0.75, wool);
        b.Lathe(0, 0, 0, [(0.7, -0.08), (0.88, -0.08), (0.88, 0.2), (0.7, 0.24)], cuff, sides: 10);
        b.Ball(0, 0.86, 0, 0.22, cuff, sides: 5, smooth: true);
    });

    public static Action<MeshBuilder> FlatCap(Colour tweed) => Worn(b =>
    {
        b.Lathe(0, 0, 0.04, [(0.78, -0.04), (0.96, 0.24), (0.66, 0.5), (0, 0.58)], tweed, sides: 10);
        Peak(b, tweed.Shade(0.75f));
    });

    public static Action<MeshBuilder> Beret(Colour felt) => Worn(b =>
    {
        // The step in to radius 0.07 before the final point leaves a thin stalk on top.
        using (b.At(0.12, 0.08, 0, roll: -14))
            b.Lathe(0, 0, 0, [(0.72, -0.04), (1, 0.2), (0.7, 0.46), (0.07, 0.54), (0, 0.78)], felt, sides: 10);
    });

    public static Action<MeshBuilder> Kepi(Colour cloth, Colour band) => Worn(b =>
    {
        b.Lathe(0, 0, 0, [(0.8, 0.1), (0.64, 0.68), (0, 0.68)], cloth, sides: 10);
        Band(b, 0.83, 0.2, band);
        Peak(b, Coal);
        b.Ball(0, 0.4, 0.7, 0.13, Gold, sides: 4);
    });

    public static Action<MeshBuilder> HardHat(Colour shell) => Worn(b =>
    {
        Brim(b, 0.98, curl: 0, shell);
        Dome(b, 0.8, 0.68, shell);
        // A ridge from front to back: its top is at 0.25 + 0.52 = 0.77, so it stands 0.09 above
        // the dome.
        b.Ellipsoid(0, 0.25, 0, 0.14, 0.52, 0.8, shell.Shade(0.85f), sides: 6);
    });

    public static Action<MeshBuilder> Lamp => Worn(b =>
        b.Rod((0, 0.36, 0.6), (0, 0.38, 0.98), 0.2, Copper, sides: 6, endRadius: 0.27,
            ends: MeshBuilder.Glow(Colour.Hex(0xfff6b0))));

    public static Action<MeshBuilder> Coonskin(Colour fur) => Worn(b =>
    {
        b.Lathe(0, 0, 0, [(0.7, -0.08), (0.92, 0), (0.92, 0.38), (0.6, 0.58), (0, 0.62)], fur, sides: 9);
        // The tail's balls step 0.12 outwards and 0.26 down, less than their radii together, so
        // they overlap into one piece. Colours alternate from Cream at the top to Raven at the
        // smaller tip.
        for (int i = 0; i < 4; i++)
            b.Ball(0.55 + i * 0.12, 0.05 - i * 0.26, -0.75, i == 3 ? 0.18 : 0.24, i % 2 == 0 ? Cream : Raven, sides: 4);
    });

    public static Action<MeshBuilder> FurCap(Colour cloth) => Beanie(cloth, White) + Worn(b =>
        b.BothSides(() => b.Ellipsoid(0.82, -0.36, 0.05, 0.2, 0.42, 0.34, White, sides: 5, smooth: true)));

    public static Action<MeshBuilder> RainHat(Colour oilskin) => Worn(b =>
        b.Lathe(0, 0, 0, [(0.6, 0), (1.12, -0.16), (1.12, -0.1), (0.76, 0.16), (0.62, 0.62), (0, 0.68)], oilskin, sides: 10));

    public static Action<MeshBuilder> Bonnet(Colour cloth, Colour frill) => b =>
    {
        // Uses the same backward lean as Worn but far steeper, so the dome's closed end points
        // behind the head and its open rim frames the face.
        using (b.At(0, 0.72, 0.1, pitch: -68))
        {
            Dome(b, 0.95, 1.1, cloth);
            b.Lathe(0, 0, 0, [(0.7, 0.05), (1.04, -0.3), (1.1, -0.26), (0.95, 0.08)], frill, sides: 10);
        }
    };

    /// <summary>
    /// Reuses the bonnet with a darker shade of the cloth as its edge, then adds a point trailing
    /// behind, in head space because Bonnet does not use Worn.
    /// </summary>
    public static Action<MeshBuilder> Hood(Colour cloth) => Bonnet(cloth, cloth.Shade(0.8f)) + (b =>
        b.Rod((0, 1.1, -0.5), (0, 1.45, -1.35), 0.42, cloth, sides: 6, endRadius: 0));

    public static Action<MeshBuilder> Fez(Colour felt) => Worn(b => b
        .Lathe(0, 0.14, 0, [(0.62, 0), (0.46, 0.75), (0, 0.75)], felt, sides: 10)
        .Rod((0, 0.92, 0), (0.55, 0.84, 0.1), 0.035, Gold, sides: 4)
        .Rod((0.55, 0.86, 0.1), (0.68, 0.4, 0.12), 0.04, Gold, 4, 0.11));

    public static Action<MeshBuilder> Helmet(Colour metal) => Worn(b =>
    {
        b.Lathe(0, 0, 0, [(0.7, -0.04), (1.08, -0.12), (0.82, 0.12)], metal.Shade(0.85f), sides: 10);
        Dome(b, 0.84, 0.78, metal);
        b.Cone(0, 0.72, 0, 0.13, 0.36, Gold, sides: 5);
    });

    /// <summary>A helmet with cheek guards and a crest.</summary>
    public static Action<MeshBuilder> CrestedHelm(Colour metal, Colour crest) => Worn(b =>
    {
        Dome(b, 0.88, 0.72, metal);
        b.Lathe(0, 0, 0, [(0.7, -0.1), (0.93, -0.1), (0.9, 0.14), (0.7, 0.14)], metal.Shade(0.85f), sides: 10);
        // Box measures y from its bottom face, so a guard 0.85 high starting at -0.85 ends level
        // with the base of the dome.
        b.BothSides(() => b.Box(0.8, -0.85, 0.1, 0.16, 0.85, 0.62, metal, bevel: 0.07));
        b.Ellipsoid(0, -0.35, -0.42, 0.82, 0.5, 0.5, metal, sides: 6);
        b.Ellipsoid(0, 0.78, -0.2, 0.17, 0.52, 0.85, crest, sides: 8);
    });

    /// <summary>An iron pail over the whole head, with a slit to see through.</summary>
    public static Action<MeshBuilder> IronPail(Colour metal) => b =>
    {
        // The lower shell stops at 0.56 and the upper one starts at 0.84, leaving the eye slit
        // 0.28 high between them.
        b.Lathe(0, 0, 0.04, [(0.6, -0.04), (0.96, -0.04), (0.93, 0.56)], metal, sides: 10);
        b.Lathe(0, 0, 0.04, [(0.7, 0.84), (0.94, 0.84), (0.84, 1.56), (0, 1.66)], metal, sides: 10);
        // The dark ring is the ledge at the bottom of the slit. The box fills the rear half of the
        // pail from y 0 to 1, so the gap stays open only towards the front.
        b.Lathe(0, 0, 0.04, [(0.93, 0.56), (0.6, 0.56)], Coal, sides: 10).Box(0, 0, -0.42, 1.5, 1, 0.9, metal, bevel: 0.3);
        b.Box(0, 0, 0.92, 0.16, 1.4, 0.1, Copper);
        b.Around(10, _ => b.Box(0, 1, 0.88, 0.09, 0.09, 0.1, Steel));
    };

    public static Action<MeshBuilder> Goggles(Colour glass) => Worn(b =>
    {
        b.Lathe(0, 0, 0, [(0.86, -0.02), (0.8, 0.16), (0.5, 0.16)], Brown, sides: 10);
        b.BothSides(() => b.Rod((0.28, 0.1, 0.68), (0.33, 0.18, 0.96), 0.25, Copper, sides: 7, ends: glass));
    });

    public static Action<MeshBuilder> HeadMirror => Headband(White) + Worn(b =>
        b.Rod((0.25, 0.16, 0.8), (0.28, 0.18, 0.95), 0.3, Iron, sides: 8, ends: Frost));

    public static Action<MeshBuilder> NurseCap => Worn(b => b
        .Lathe(0, 0, 0, [(0.78, 0), (0.82, 0.55), (0, 0.6)], White, sides: 8)
        .Box(0, 0.22, 0.75, 0.4, 0.13, 0.06, Green).Box(0, 0.085, 0.75, 0.13, 0.4, 0.06, Green));

    public static Action<MeshBuilder> Feather(Colour vane) => Worn(b =>
    {
        using (b.At(0.72, 0.7, -0.15, pitch: -22, roll: -20))
            b.Ellipsoid(0, 0, 0, 0.1, 0.62, 0.2, vane, sides: 4);
    });

    public static Action<MeshBuilder> Flower(Colour petals) => Worn(b =>
    {
        // Petals are spread round the tilted pose's own y axis. Ball is chained after Around has
        // closed, so the centre is drawn once rather than with each petal.
        using (b.At(0.5, 0.36, 0.62, yaw: 35, pitch: 65))
            b.Around(5, _ => b.Ellipsoid(0, 0, 0.19, 0.13, 0.06, 0.16, petals, sides: 4)).Ball(0, 0.04, 0, 0.11, Brown, sides: 4);
    });

    /// <summary>
    /// The second rod starts slightly back inside the end of the first, which hides the seam at the
    /// bend.
    /// </summary>
    public static Action<MeshBuilder> Horns => Worn(b => b.BothSides(() => b
        .Rod((0.7, 0.3, 0), (1.2, 0.5, 0.05), 0.2, Cream, sides: 5, endRadius: 0.15)
        .Rod((1.16, 0.44, 0.05), (1.3, 1.05, 0.15), 0.16, Cream, sides: 5, endRadius: 0)));

    public static Action<MeshBuilder> Badge => Worn(b =>
    {
        using (b.At(0, 0.42, 0.72, pitch: -10))
            Clothes.StarShape(b, 0.24);
    });

    /// <summary>
    /// Wraps a hat in the shared pose: raised to the brow, tilted back and enlarged by 1.05. The
    /// using scope ends as soon as the hat is drawn, so actions joined afterwards start from the
    /// head's own pose again.
    /// </summary>
    private static Action<MeshBuilder> Worn(Action<MeshBuilder> hat) => b =>
    {
        using (b.At(0, 1.05, -0.07, pitch: -16, scale: 1.05))
            hat(b);
    };

    /// <summary>
    /// Scales one rounded profile to the given size. Radius 0.74 and height 0.75 give roughly
    /// (0.74, 0), (0.69, 0.375), (0.43, 0.66) and (0, 0.75). The underside is left open.
    /// </summary>
    private static void Dome(MeshBuilder b, double radius, double height, Colour colour) => b.Lathe(0, 0, 0,
        [(radius, 0), (radius * 0.93, height * 0.5), (radius * 0.58, height * 0.88), (0, height)], colour, sides: 10, smooth: true);

    /// <summary>
    /// The last point steps inwards to form a ledge against the crown. The crown's radius at the
    /// band's top must lie between radius - 0.12 and radius - 0.02, or a gap shows or the band
    /// sinks in.
    /// </summary>
    private static void Band(MeshBuilder b, double radius, double height, Colour colour) =>
        b.Lathe(0, 0, 0, [(radius, 0), (radius - 0.02, height), (radius - 0.12, height)], colour, sides: 10);

    /// <summary>
    /// A flattened ellipsoid from z 0.1 to 1.14, so its rear part is buried in the cap and the rest
    /// juts out over the face.
    /// </summary>
    private static void Peak(MeshBuilder b, Colour colour) => b.Ellipsoid(0, 0.02, 0.62, 0.62, 0.07, 0.52, colour, sides: 6);

    /// <summary>A brim that curls up at the sides.</summary>
    private static void Brim(MeshBuilder b, double radius, double curl, Colour colour)
    {
        const int Sides = 12;
        for (int i = 0; i < Sides; i++)
        {
            // Each of the twelve wedges gets a top, an outer edge and a darker underside. The
            // underside lists its corners in the opposite turning order to the top, because it
            // faces the other way; keep that when editing. There is no inner wall at radius 0.6,
            // so the crown has to cover the hole.
            b.Face(colour, Point(i, 0.6, 0.08), Point(i, radius, 0.08), Point(i + 1, radius, 0.08), Point(i + 1, 0.6, 0.08));
            b.Face(colour, Point(i, radius, 0.08), Point(i, radius, 0), Point(i + 1, radius, 0), Point(i + 1, radius, 0.08));
            b.Face(colour.Shade(0.8f), Point(i + 1, 0.6, 0), Point(i + 1, radius, 0), Point(i, radius, 0), Point(i, 0.6, 0));
        }

        Spot Point(int spoke, double reach, double y)
        {
            (double sin, double cos) = Math.SinCos(Math.Tau * spoke / Sides);
            // Spoke 0 points to +z, and only rim points rise, by curl times sin squared. With curl
            // 0.3, spokes 3 and 9 at the sides rise 0.3, spoke 1 rises 0.075, and front and back
            // stay level. The exact comparison works because callers pass the same radius value
            // through unchanged.
            return (sin * reach, reach == radius ? y + curl * sin * sin : y, cos * reach);
        }
    }
}
