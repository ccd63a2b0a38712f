/*
 * Builds the shared limbs of a person and draws the bare head and trunk into a builder that the
 * caller supplies. Shape defers the work: it wraps drawing steps in a Lazy, and they run in order
 * on one new builder when the value is first read. Marks on the face go through OnFace, which
 * opens a scope on the curve of the skull, and Oval, which fills a flat shape inside it.
 */
using System.Collections.Concurrent;

namespace Quenmar.Content;

/// <summary>The measures and bare shapes of a person, who faces +z. Limbs are shared, so a crowd draws in few calls.</summary>
internal static class Anatomy
{
    public const float HipHeight = 0.95f, NeckHeight = 1.15f, ShoulderHeight = 0.95f, ShoulderWidth = 0.68f, ArmLength = 0.88f;

    /// <summary>White, to be tinted.</summary>
    public static readonly Lazy<Mesh> Sleeve = Shape(b =>
        b.Lathe(0, 0, 0, [(0, -0.72), (0.21, -0.7), (0.22, -0.05), (0, 0.2)], Colour.White, sides: 6, smooth: true));

    /// <summary>White, to be tinted.</summary>
    public static readonly Lazy<Mesh> Fist = Shape(b => b.Ball(0, 0, 0, 0.25, Colour.White, sides: 6, smooth: true));

    /// <summary>
    /// Keep in step with OnFace: the widest ring, 0.79 at y 0.68, lies just inside the 0.8 from
    /// which that method starts.
    /// </summary>
    private static readonly (double Radius, double Y)[] Skull =
        [(0, -0.03), (0.52, 0.05), (0.75, 0.3), (0.79, 0.68), (0.74, 1.05), (0.48, 1.33), (0, 1.42)];

    /// <summary>
    /// GetOrAdd may run its factory twice in a race but stores one Lazy, so legs of one colour
    /// still share one mesh.
    /// </summary>
    private static readonly ConcurrentDictionary<Colour, Lazy<Mesh>> Legs = new();

    public static Lazy<Mesh> Shape(params Action<MeshBuilder>[] pieces) => new(() =>
    {
        var builder = new MeshBuilder();
        foreach (Action<MeshBuilder> piece in pieces)
            piece(builder);
        return builder.Build();
    });

    public static Lazy<Mesh> Leg(Colour trousers) => Legs.GetOrAdd(trousers, static cloth => Shape(b => b
        .Lathe(0, 0, 0, [(0.21, -0.55), (0.27, 0.1)], cloth, sides: 6, smooth: true)
        .Lathe(0, 0, 0, [(0.21, -0.85), (0.26, -0.48), (0, -0.48)], Dye.Brown, sides: 6)
        .Box(0, -HipHeight, 0.11, 0.46, 0.27, 0.7, Dye.Brown, taper: 0.78)));

    public static void Head(MeshBuilder b, Colour skin)
    {
        b.Lathe(0, 0, 0, Skull, skin, sides: 12, smooth: true);
        b.Ellipsoid(0, 0.52, 0.78, 0.12, 0.1, 0.11, skin * new Colour(1, 0.86f, 0.82f), sides: 5, smooth: true);
        b.BothSides(() =>
        {
            b.Ellipsoid(0.78, 0.58, 0.02, 0.11, 0.16, 0.12, skin, sides: 4, smooth: true);
            Mark(b, 0.5, 0.45, 0.12, 0.075, skin * new Colour(1, 0.76f, 0.72f));
        });
    }

    /// <summary>
    /// The belt is 0.01 wider and deeper than the shirt, so that their surfaces do not coincide.
    /// </summary>
    public static void Trunk(MeshBuilder b, Colour shirt, Colour trousers) => b
        .Box(0, 0.1, 0, 1.16, 1.12, 0.86, shirt, bevel: 0.18, taper: 0.92)
        .Box(0, -0.18, 0, 1.06, 0.36, 0.74, trousers)
        .Box(0, 0.1, 0, 1.17, 0.17, 0.87, Dye.Brown)
        .Box(0, 0.08, 0.44, 0.24, 0.21, 0.05, Dye.Gold);

    /// <summary>Paints an oval on the face, <paramref name="x"/> round from the nose; a higher layer lies on top.</summary>
    public static void Mark(MeshBuilder b, double x, double y, double halfWidth, double halfHeight, Colour colour, int layer = 0,
        double roll = 0)
    {
        using (OnFace(b, x, y, layer, roll))
            Oval(b, halfWidth, halfHeight, colour);
    }

    /// <summary>A scope that lies on the face and looks out of it.</summary>
    public static MeshBuilder.Scope OnFace(MeshBuilder b, double x, double y, int layer = 0, double roll = 0)
    {
        // x is a length along the curve, so dividing by the radius gives the angle: x 0.3 at y
        // 0.69 has a radius of 0.799 and an angle of about 21.5 degrees. A layer adds 0.01, which
        // keeps overlapping marks apart.
        double radius = 0.8 - 0.1 * Math.Abs(y - 0.68) + layer * 0.01, angle = x / radius;
        return b.At(Math.Sin(angle) * radius, y, Math.Cos(angle) * radius, yaw: double.RadiansToDegrees(angle), roll: roll);
    }

    /// <summary>A flat oval that faces +z.</summary>
    public static void Oval(MeshBuilder b, double halfWidth, double halfHeight, Colour colour)
    {
        Span<Spot> corners = stackalloc Spot[halfWidth < 0.06 ? 6 : 10];
        for (int i = 0; i < corners.Length; i++)
        {
            (double sin, double cos) = Math.SinCos(Math.Tau * i / corners.Length);
            // Corners run counter-clockwise as seen from +z, the side on which the oval shows.
            corners[i] = (cos * halfWidth, sin * halfHeight, 0);
        }
        b.Face(colour, corners);
    }
}
