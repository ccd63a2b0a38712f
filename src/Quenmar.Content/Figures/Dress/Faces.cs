/*
 * Draws expressions and face wear on the head that Anatomy shapes. An expression joins eyes with a
 * mouth, and the flat marks are mostly ovals placed by Mark. Layers settle what covers what: open
 * eyes and mouths lie at 0, brows and glints at 1, teeth at 2, and the eye patch at 4 covers the
 * eye beneath it. Solid pieces such as the pipe and the mask use plain head coordinates instead.
 */
using static Quenmar.Content.Anatomy;
using static Quenmar.Content.Dye;

namespace Quenmar.Content;

/// <summary>Expressions, and what is worn on the face.</summary>
internal static class Faces
{
    public static Action<MeshBuilder> Kind(Colour brows) => Eyes(brows, slant: -2) + Smile(0.17, 0.11);

    public static Action<MeshBuilder> Merry(Colour brows) => Eyes(brows, slant: -4) + Smile(0.23, 0.19) + Teeth;

    public static Action<MeshBuilder> Bold(Colour brows) => Eyes(brows, slant: 11) + Smile(0.2, 0.1);

    public static Action<MeshBuilder> Grim(Colour brows) =>
        Eyes(brows, slant: 26, height: 0.11) + (b => Mark(b, 0, 0.28, 0.15, 0.03, Ink, roll: 6));

    /// <summary>Eyes closed in contentment.</summary>
    public static Action<MeshBuilder> Serene(Colour brows) => Smile(0.13, 0.09) + (b => b.BothSides(() =>
    {
        // Two short strokes with opposite rolls meet in a peak, which makes the closed lid.
        Mark(b, 0.24, 0.7, 0.085, 0.03, Ink, roll: 28);
        Mark(b, 0.36, 0.7, 0.085, 0.03, Ink, roll: -28);
        Mark(b, 0.33, 0.92, 0.18, 0.07, brows, layer: 1, roll: -16);
    }));

    public static void Lashes(MeshBuilder b) => b.BothSides(() => Mark(b, 0.41, 0.78, 0.075, 0.028, Ink, layer: 1, roll: 30));

    public static void Freckles(MeshBuilder b) => b.BothSides(() =>
    {
        Mark(b, 0.42, 0.49, 0.022, 0.022, Leather, layer: 1);
        Mark(b, 0.54, 0.5, 0.022, 0.022, Leather, layer: 1);
        Mark(b, 0.49, 0.42, 0.022, 0.022, Leather, layer: 1);
    });

    public static void Scar(MeshBuilder b) => Mark(b, -0.44, 0.6, 0.025, 0.27, Wine, layer: 3, roll: -20);

    public static void Soot(MeshBuilder b) => Mark(b, -0.48, 0.44, 0.15, 0.06, Slate, layer: 1, roll: 20);

    public static void EyePatch(MeshBuilder b)
    {
        Mark(b, 0.3, 0.7, 0.19, 0.19, Ink, layer: 4);
        // The strap's radius of 0.82 clears the skull's widest ring, 0.79.
        using (b.At(0, 0.86, 0, roll: -16))
            b.Lathe(0, 0, 0, [(0.82, -0.03), (0.82, 0.04)], Ink, sides: 12);
    }

    public static Action<MeshBuilder> Spectacles(Colour rim) => b => b.BothSides(() => Monocle(rim)(b));

    public static Action<MeshBuilder> Monocle(Colour rim) => b =>
    {
        // OnFace turns +z out of the face, and the pitch then turns the lathe's axis to it, so the
        // ring lies flat over the eye.
        using (OnFace(b, 0.3, 0.7, layer: 2))
        using (b.At(0, 0, 0, pitch: 90))
            b.Lathe(0, 0, 0, [(0.27, 0), (0.25, 0.05), (0.2, 0.04)], rim, sides: 10);
    };

    /// <summary>A kerchief pulled up over the nose.</summary>
    public static Action<MeshBuilder> Mask(Colour cloth) => b =>
    {
        // Moved 0.05 forward, the ring of radius 0.86 reaches z 0.91 and so covers the nose, whose
        // tip is at 0.89.
        b.Lathe(0, 0, 0.05, [(0.5, -0.02), (0.8, 0.24), (0.86, 0.54), (0.7, 0.56)], cloth, sides: 10, smooth: true);
        b.Sheet(cloth, (-0.5, 0.26, 0.78), (0.5, 0.26, 0.78), (0, -0.3, 0.8));
    };

    public static void Cigar(MeshBuilder b) => b.Rod((0.14, 0.3, 0.72), (0.46, 0.26, 1.2), 0.065, Brown, sides: 5, ends: Flame);

    public static void Pipe(MeshBuilder b) =>
        b.Rod((0.12, 0.3, 0.75), (0.38, 0.14, 1.15), 0.04, Ink, sides: 4)
            .Cylinder(0.4, 0.08, 1.2, 0.12, 0.28, Leather, sides: 6, ends: Ink);

    public static void Stalk(MeshBuilder b) =>
        b.Rod((0.1, 0.3, 0.75), (0.6, 0.42, 1.05), 0.025, Straw, sides: 4)
            .Rod((0.55, 0.41, 1.02), (0.85, 0.44, 1.18), 0.07, Yellow, 4, 0.02);

    public static void Earrings(MeshBuilder b) => b.BothSides(() => b.Ball(0.82, 0.34, 0.04, 0.1, Gold, sides: 4));

    private static void Teeth(MeshBuilder b) => Mark(b, 0, 0.335, 0.15, 0.03, White, layer: 2);

    private static Action<MeshBuilder> Eyes(Colour brows, double slant, double height = 0.145) => b =>
    {
        b.BothSides(() =>
        {
            Mark(b, 0.3, 0.69, 0.095, height, Ink);
            // The brow rides on the eye's height: y 0.945 for the usual 0.145, 0.91 for the narrow
            // 0.11. A positive slant lifts the outer end into a frown; a negative one softens the
            // look.
            Mark(b, 0.31, 0.8 + height, 0.15, 0.045, brows.Shade(0.8f), layer: 1, roll: slant);
        });
        // Not mirrored: both glints sit 0.03 to the same side of eyes at 0.3 and -0.3, as if from
        // one light.
        Mark(b, 0.33, 0.74, 0.036, 0.045, Colour.White, layer: 1);
        Mark(b, -0.27, 0.74, 0.036, 0.045, Colour.White, layer: 1);
    };

    private static Action<MeshBuilder> Smile(double width, double depth) => b =>
    {
        using (OnFace(b, 0, 0.36))
        {
            // Corners go counter-clockwise as seen from +z, like those of Oval, with the straight
            // edge on top.
            b.Face(Wine.Shade(0.7f),
                (width, 0, 0), (-width, 0, 0), (-width * 0.7, -depth * 0.7, 0), (0, -depth, 0), (width * 0.7, -depth * 0.7, 0));
        }
    };
}
