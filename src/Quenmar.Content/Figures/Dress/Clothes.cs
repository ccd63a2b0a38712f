/*
 * Makes the drawing steps for garments and gear, in the trunk's own coordinates. Members that take
 * a colour return an action, while those that take only a builder can be passed as they are; both
 * kinds join with +. Larger garments grow from smaller ones that way: the coat from the vest, the
 * robe from the skirt, the plaid from the stripes. A piece has to stand a little proud of the
 * shirt, 1.16 wide and 0.86 deep, or of what lies beneath it, to be seen.
 */
using static Quenmar.Content.Dye;

namespace Quenmar.Content;

/// <summary>What is worn over the shirt. The trunk runs from the hips at 0 to the neck at 1.2; its front is at z 0.43.</summary>
internal static class Clothes
{
    /// <summary>
    /// A side panel runs from x 0.17 to 0.61, past the shirt's side at 0.58, and right through from
    /// front to back. That leaves the vest open by 0.34 in front; the last box closes the same gap
    /// behind.
    /// </summary>
    public static Action<MeshBuilder> Vest(Colour cloth) => b => b
        .BothSides(() => b.Box(0.39, 0.26, 0, 0.44, 0.98, 0.93, cloth, bevel: 0.1, taper: 0.92))
        .Box(0, 0.26, -0.36, 0.6, 0.9, 0.2, cloth);

    public static Action<MeshBuilder> Coat(Colour cloth) => Vest(cloth) + (b => b
        .BothSides(() => b.Box(0.44, -0.5, 0, 0.52, 0.85, 1.04, cloth, taper: 0.84))
        .Box(0, -0.5, -0.42, 0.7, 0.85, 0.18, cloth));

    public static Action<MeshBuilder> Apron(Colour cloth) => b => b
        .Box(0, -0.45, 0.47, 0.95, 0.85, 0.08, cloth, taper: 0.9)
        .Box(0, 0.38, 0.44, 0.66, 0.6, 0.08, cloth)
        .Box(0, 0.26, 0, 1.2, 0.12, 0.9, cloth)
        .Box(0, -0.15, 0.51, 0.42, 0.26, 0.04, cloth.Shade(0.85f));

    public static Action<MeshBuilder> Braces(Colour strap) => b => b.BothSides(() => b.Box(0.29, 0.25, 0, 0.15, 0.99, 0.9, strap));

    public static Action<MeshBuilder> Overalls(Colour cloth) => Braces(cloth) + (b => b
        .Box(0, 0, 0, 1.2, 0.45, 0.95, cloth, bevel: 0.08)
        .Box(0, 0.4, 0.42, 0.7, 0.42, 0.08, cloth)
        .BothSides(() => b.Box(0.27, 0.72, 0.46, 0.11, 0.11, 0.04, Gold)));

    public static Action<MeshBuilder> Skirt(Colour cloth, Colour hem) => b =>
    {
        using (b.Scaled(1, 1, 0.85))
        {
            b.Lathe(0, 0, 0, [(0.86, -0.45), (0.6, 0.2)], cloth, sides: 10);
            // Starts at radius 0 to close the underside and ends on the ring where the cloth
            // begins, 0.86 at -0.45, so the two profiles must change together.
            b.Lathe(0, 0, 0, [(0, -0.6), (0.91, -0.6), (0.86, -0.45)], hem, sides: 10);
        }
    };

    public static Action<MeshBuilder> Robe(Colour cloth, Colour trim) => Skirt(cloth, trim) + (b =>
        b.BothSides(() => b.Box(0.2, -0.1, 0.45, 0.16, 1.2, 0.14, trim)));

    public static Action<MeshBuilder> Neckerchief(Colour cloth) => b => b
        .Lathe(0, 1.02, 0, [(0.5, 0), (0.6, 0.1), (0.45, 0.24)], cloth, sides: 8)
        .Sheet(cloth, (-0.36, 1.1, 0.5), (0.36, 1.1, 0.5), (0, 0.62, 0.52));

    public static Action<MeshBuilder> Scarf(Colour wool) => b => b
        .Lathe(0, 0.95, 0, [(0.5, 0), (0.7, 0.14), (0.5, 0.34)], wool, sides: 8)
        .Box(0.25, 0.35, 0.5, 0.26, 0.7, 0.1, wool);

    public static Action<MeshBuilder> BowTie(Colour silk) => b =>
        b.BothSides(() => b.Rod((0, 0.95, 0.5), (0.28, 0.95, 0.5), 0.04, silk, sides: 4, endRadius: 0.17));

    public static Action<MeshBuilder> Stripes(Colour stripe) => b =>
    {
        for (int i = 0; i < 3; i++)
        {
            // The outline is the shirt's bevelled section seen from above, laid flat by the pitch.
            // The scale falls 1, 0.982, 0.964 because the shirt tapers upwards; at a fixed scale
            // the upper stripes would stand further off it.
            using (b.At(0, 0.42 + i * 0.25, 0, pitch: 90, scale: 1 - i * 0.018))
                b.Extrude([(0.41, 0.435), (0.58, 0.26), (0.58, -0.26), (0.41, -0.435), (-0.41, -0.435), (-0.58, -0.26),
                    (-0.58, 0.26), (-0.41, 0.435)], 0.12, stripe);
        }
    };

    public static Action<MeshBuilder> Plaid(Colour check) => Stripes(check) + (b =>
        b.BothSides(() => b.Box(0.18, 0.28, 0, 0.1, 0.8, 0.86, check)));

    public static Action<MeshBuilder> Poncho(Colour wool, Colour stripe) => b =>
    {
        using (b.Scaled(1, 1, 0.78))
        {
            // The three lathes share their end rings, at 0.46 and 0.64, so the stripe joins the
            // wool without a gap.
            b.Lathe(0, 0, 0, [(0, 0.3), (1.02, 0.3), (0.98, 0.46)], wool, sides: 6);
            b.Lathe(0, 0, 0, [(0.98, 0.46), (0.94, 0.64)], stripe, sides: 6);
            b.Lathe(0, 0, 0, [(0.94, 0.64), (0.86, 1.05), (0.3, 1.3)], wool, sides: 6);
        }
    };

    public static Action<MeshBuilder> Cape(Colour cloth) => b =>
    {
        // The pitch tips the top forwards: the hem hangs at z -0.78, while the upper edge comes to
        // about -0.44, against the back of the shirt.
        using (b.At(0, -0.6, -0.78, pitch: 11))
            b.Box(0, 0, 0, 1.7, 1.8, 0.12, cloth, taper: 0.62);
        b.Lathe(0, 1, 0, [(0.66, 0), (0.5, 0.26)], cloth, sides: 8);
    };

    /// <summary>
    /// Seven blobs round a circle are about 51.4 degrees apart, so starting at 26, half a step,
    /// leaves the gap at the middle of the throat.
    /// </summary>
    public static Action<MeshBuilder> FurCollar(Colour fur) => b =>
        b.Around(7, _ => b.Blob(0, 1.08, 0.5, 0.34, 0.22, 0.26, fur, sides: 4), startYaw: 26);

    public static Action<MeshBuilder> Sash(Colour cloth) => b =>
    {
        using (b.At(0, 0.68, 0, roll: 42))
            b.Box(0, -0.1, 0, 1.42, 0.2, 0.97, cloth);
    };

    public static Action<MeshBuilder> Bandolier => Sash(Brown) + (b =>
    {
        // Repeats the origin and roll used in Sash so that the gold pieces lie along it; change
        // both together. They reach 0.13 either way, past the sash's 0.1, and so show at its
        // edges.
        using (b.At(0, 0.68, 0, roll: 42))
        {
            for (int i = -2; i <= 2; i++)
                b.Box(i * 0.19, -0.13, 0.5, 0.1, 0.26, 0.06, Gold);
        }
    });

    public static Action<MeshBuilder> Pauldrons(Colour metal) => b =>
        b.BothSides(() => b.Ellipsoid(0.72, 1.06, 0, 0.4, 0.26, 0.4, metal, sides: 6));

    public static Action<MeshBuilder> Armour(Colour metal) => Pauldrons(metal) + (b => b
        .Box(0, 0.28, 0, 1.24, 0.92, 1.04, metal, bevel: 0.24)
        .Box(0, -0.3, 0, 1.36, 0.42, 1.04, metal.Shade(0.82f), taper: 0.86));

    public static Action<MeshBuilder> Epaulettes => b => b.BothSides(() => b.Box(0.68, 1.1, 0, 0.46, 0.12, 0.42, Gold));

    /// <summary>
    /// The upper pair sits 0.01 further back, since the shirt narrows towards the neck.
    /// </summary>
    public static void Buttons(MeshBuilder b) => b.BothSides(() =>
        b.Box(0.16, 0.42, 0.43, 0.11, 0.11, 0.05, Gold).Box(0.16, 0.7, 0.42, 0.11, 0.11, 0.05, Gold));

    public static void Star(MeshBuilder b)
    {
        using (b.At(-0.3, 0.74, 0.54))
            StarShape(b, 0.24);
    }

    public static void Medallion(MeshBuilder b) => b
        .BothSides(() => b.Beam((0.3, 1.1, 0.48), (0, 0.68, 0.5), 0.06, Gold))
        .Rod((0, 0.6, 0.45), (0, 0.6, 0.55), 0.17, Gold);

    public static void Holsters(MeshBuilder b) => b.BothSides(() =>
        b.Box(0.62, -0.36, 0.08, 0.16, 0.5, 0.28, Leather).Box(0.62, 0.12, 0, 0.12, 0.16, 0.3, Cream));

    public static void ToolBelt(MeshBuilder b) => b
        .BothSides(() => b.Box(0.4, -0.2, 0.48, 0.34, 0.38, 0.2, Leather))
        .Box(0.42, 0.1, 0.5, 0.07, 0.36, 0.07, Red).Box(-0.38, 0.1, 0.5, 0.14, 0.3, 0.05, Steel);

    public static void Quiver(MeshBuilder b) => b
        .Rod((-0.25, 0.1, -0.6), (0.45, 1.15, -0.68), 0.2, Leather)
        .Rod((0.45, 1.15, -0.68), (0.72, 1.55, -0.72), 0.1, Red, sides: 4, endRadius: 0.22);

    public static void Pack(MeshBuilder b) => b
        .Box(0, 0.1, -0.82, 1.2, 1.25, 0.8, Leather, bevel: 0.16)
        .Rod((-0.85, 1.55, -1.05), (0.85, 1.55, -1.05), 0.28, Teal, ends: Cream)
        .Ball(0.72, 0.4, -0.85, 0.26, Copper, sides: 6);

    /// <summary>
    /// The hoop's radius of 0.47 clears the widest ring of the staves, 0.46 at mid height.
    /// </summary>
    public static Action<MeshBuilder> Keg(Colour staves) => b => b
        .Lathe(0, 0.05, -0.82, [(0, 0), (0.36, 0), (0.46, 0.5), (0.36, 1), (0, 1)], staves)
        .Lathe(0, 0.05, -0.82, [(0.47, 0.42), (0.47, 0.58)], Iron);

    public static void StarShape(MeshBuilder b, double radius)
    {
        Span<(double, double)> points = stackalloc (double, double)[10];
        // Even points reach the full radius and odd ones half, so 0.24 gives five tips and five
        // notches at 0.12. Sine on x puts the first tip at the top and runs the outline clockwise,
        // the same way as the one in Stripes.
        for (int i = 0; i < points.Length; i++)
        {
            (double sin, double cos) = Math.SinCos(Math.Tau * i / points.Length);
            double reach = i % 2 == 0 ? radius : radius * 0.5;
            points[i] = (sin * reach, cos * reach);
        }
        b.Extrude(points, 0.06, Gold);
    }
}
