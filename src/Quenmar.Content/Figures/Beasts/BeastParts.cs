/*
 * Makes drawing steps for the heads and tails of beasts. A call draws nothing itself but returns
 * an action, which BeastShape runs when it builds a mesh. Steps can be joined with +, and
 * BothSides repeats a step on the other side, so x is given for one side only.
 */
using static Quenmar.Content.Dye;

namespace Quenmar.Content;

/// <summary>Ears, horns and tails.</summary>
internal static class BeastParts
{
    public static Action<MeshBuilder> PointedEars(Colour fur, double length) => b => b.BothSides(() => b
        .Rod((0.5, 0.6, -0.1), (0.72, 0.7 + length, -0.15), 0.42, fur, sides: 4, endRadius: 0)
        .Rod((0.52, 0.68, 0.1), (0.68, 0.5 + length, -0.02), 0.24, Cream, sides: 4, endRadius: 0));

    public static Action<MeshBuilder> RoundEars(Colour fur) => b => b.BothSides(() => b
        .Ellipsoid(0.7, 0.75, -0.1, 0.33, 0.33, 0.18, fur, sides: 6, smooth: true)
        .Ellipsoid(0.7, 0.77, 0.02, 0.18, 0.18, 0.1, Buff, sides: 5));

    /// <summary>Ears like leaves, <paramref name="droop"/> degrees from upright.</summary>
    public static Action<MeshBuilder> LeafEars(Colour fur, double length, double droop) => b => b.BothSides(() =>
    {
        // The scope's origin is the root of the ear, so the roll swings the ear about it. The root
        // also slides out and down with the droop, from (0.42, 0.65) at 12 degrees to (0.91, 0.25)
        // at 100.
        using (b.At(0.35 + droop / 180, 0.7 - droop / 220, -0.15, roll: -droop))
        {
            b.Ellipsoid(0, length, 0, 0.3, length, 0.14, fur, sides: 6, smooth: true);
            b.Ellipsoid(0, length, 0.08, 0.16, length * 0.72, 0.09, Pink, sides: 4);
        }
    });

    /// <summary>A pair of horns that taper along a line of points.</summary>
    public static Action<MeshBuilder> HornPair(Colour horn, double radius, params Spot[] line) => b => b.BothSides(() =>
    {
        for (int i = 1; i < line.Length; i++)
        {
            // Each segment starts as thick as the last one ended: four points at radius 0.17 give
            // 0.17, 0.1275 and 0.085, then 0.02 at the tip. Fewer than two points draw nothing.
            double from = radius * (1 - (i - 1.0) / line.Length),
                to = i == line.Length - 1 ? 0.02 : radius * (1 - (double)i / line.Length);
            // The ball fills the wedge left where two segments meet at an angle.
            b.Rod(line[i - 1], line[i], from, horn, sides: 5, endRadius: to)
                .Ball(line[i - 1].Value.X, line[i - 1].Value.Y, line[i - 1].Value.Z, from, horn, sides: 4);
        }
    });

    /// <summary>
    /// The reach has to suit the muzzle: 1.25 goes with the wolf's length of 0.9, and 0.92 with the
    /// cougar's 0.42.
    /// </summary>
    public static Action<MeshBuilder> Fangs(double reach) => b =>
        b.BothSides(() => b.Rod((0.26, -0.5, reach), (0.26, -0.95, reach), 0.1, White, sides: 4, endRadius: 0));

    public static Action<MeshBuilder> Ruff(Colour fur) => b =>
        b.BothSides(() => b.Rod((0.6, -0.25, 0.15), (1.4, -0.5, -0.1), 0.5, fur, sides: 4, endRadius: 0));

    public static Action<MeshBuilder> Chin(Colour fur) => b =>
        b.Rod((0, -0.55, 0.7), (0, -1.45, 0.6), 0.34, fur, sides: 5, endRadius: 0);

    public static Action<MeshBuilder> Brush(Colour fur, Colour tip, double size, double lift) => b =>
    {
        // A lift of 0 points the tail straight back, since a pitch of -90 turns +y to -z; 25
        // raises it and -48 lets it hang.
        using (b.At(0, 0, 0, pitch: lift - 90, scale: size))
        {
            b.Lathe(0, 0, 0, [(0.1, -0.1), (0.32, 0.45), (0.3, 0.95)], fur, sides: 6, smooth: true);
            b.Lathe(0, 0, 0, [(0.3, 0.95), (0, 1.55)], tip, sides: 6, smooth: true);
        }
    };

    public static Action<MeshBuilder> Scut(Colour fur, double radius) => b =>
        b.Ball(0, 0.1, -0.12, radius, fur, sides: 6, smooth: true);

    public static Action<MeshBuilder> Whisk(Colour fur, Colour tuft) => b => b
        .Rod((0, 0, 0), (0, -0.8, -0.45), 0.09, fur, sides: 4)
        .Ellipsoid(0, -1.05, -0.5, 0.2, 0.36, 0.2, tuft, sides: 5, smooth: true);
}
