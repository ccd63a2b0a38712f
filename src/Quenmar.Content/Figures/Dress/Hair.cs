/*
 * Returns drawing actions that add hair or whiskers to a mesh builder; no shape is made until the
 * returned action runs. Positions are in the head's own space, with y up and the face towards +z.
 * Fuller styles grow from simpler ones by joining delegates with +, which run left to right on the
 * same builder: Long, Braids and Ponytail start from Short, Bun from Tousled, and Handlebar, Beard
 * and Goatee from Moustache. A change to one of those three bases therefore reaches the styles
 * built on it.
 */
namespace Quenmar.Content;

/// <summary>Hair and whiskers.</summary>
internal static class Hair
{
    /// <summary>Hair as it shows beneath a hat.</summary>
    public static Action<MeshBuilder> Short(Colour hair) => b =>
    {
        // The profile pairs are (radius, height) and stop at radius 0.5, so the crown stays open
        // for a hat to cover.
        using (b.At(0, 0.72, -0.02, pitch: -33))
            b.Lathe(0, 0, 0, [(0.7, -0.02), (0.85, 0.02), (0.8, 0.3), (0.5, 0.5)], hair, sides: 10, smooth: true);
    };

    /// <summary>A bare head of hair with a forelock.</summary>
    public static Action<MeshBuilder> Tousled(Colour hair) => b =>
    {
        // Same pose as Short, but this profile runs on to radius 0 and so closes the crown.
        using (b.At(0, 0.72, -0.02, pitch: -33))
            b.Lathe(0, 0, 0, [(0.7, -0.02), (0.87, 0.02), (0.82, 0.4), (0.52, 0.72), (0, 0.84)], hair, sides: 10, smooth: true);
        using (b.At(0.16, 1.28, 0.44, roll: -14))
            b.Ellipsoid(0, 0, 0, 0.5, 0.26, 0.36, hair, sides: 6, smooth: true);
        b.Ellipsoid(-0.42, 1.18, 0.42, 0.26, 0.22, 0.26, hair, sides: 5, smooth: true);
    };

    public static Action<MeshBuilder> Long(Colour hair) => Short(hair) + (b =>
        b.Ellipsoid(0, 0.35, -0.32, 0.88, 0.7, 0.58, hair, sides: 8, smooth: true));

    public static Action<MeshBuilder> Bun(Colour hair) =>
        Tousled(hair) + (b => b.Ball(0, 1.52, -0.42, 0.36, hair, sides: 6, smooth: true));

    public static Action<MeshBuilder> Braids(Colour hair, Colour ribbon) => Short(hair) + (b => b.BothSides(() =>
    {
        b.Rod((0.74, 0.55, -0.15), (0.82, -0.12, 0.3), 0.22, hair, sides: 5, endRadius: 0.13);
        // The ribbon ball, at radius 0.15, hides the joint where the braid has narrowed to 0.13.
        b.Ball(0.82, -0.14, 0.32, 0.15, ribbon, sides: 4).Rod((0.82, -0.18, 0.33), (0.84, -0.5, 0.42), 0.15, hair, 4, 0.02);
    }));

    public static Action<MeshBuilder> Ponytail(Colour hair) => Short(hair) + (b =>
    {
        using (b.At(0.25, 0.45, -0.95, pitch: 18, roll: 16))
            b.Ellipsoid(0, 0, 0, 0.3, 0.68, 0.3, hair, sides: 6, smooth: true);
    });

    /// <summary>What is left round a bald pate.</summary>
    public static Action<MeshBuilder> Fringe(Colour hair) => b =>
        b.Ellipsoid(0, 0.66, -0.28, 0.92, 0.32, 0.62, hair, sides: 8, smooth: true);

    public static Action<MeshBuilder> Crest(Colour hair) => b => b.Ellipsoid(0, 1.25, -0.08, 0.2, 0.52, 0.78, hair, sides: 6);

    public static Action<MeshBuilder> Moustache(Colour hair, double droop = 14) => b => b.BothSides(() =>
    {
        // More droop also lowers the centre slightly: 14 degrees gives y 0.386, 24 gives 0.376.
        using (b.At(0.19, 0.4 - droop * 0.001, 0.79, yaw: 16, roll: -droop))
            b.Ellipsoid(0, 0, 0, 0.24, 0.095, 0.1, hair, sides: 5, smooth: true);
    });

    public static Action<MeshBuilder> Handlebar(Colour hair) => Moustache(hair, droop: 4) + (b =>
        b.BothSides(() => b.Rod((0.36, 0.37, 0.76), (0.6, 0.56, 0.72), 0.08, hair, sides: 4, endRadius: 0.01)));

    public static Action<MeshBuilder> Beard(Colour hair, double length = 0.42) => Moustache(hair.Shade(0.88f)) + (b =>
    {
        // Centre and half-height move together, so the top stays at 0.54 and only the bottom
        // drops: the default 0.42 reaches down to -0.3.
        b.Ellipsoid(0, 0.54 - length, 0.3, 0.68, length, 0.56, hair, sides: 8, smooth: true);
        b.BothSides(() => b.Ellipsoid(0.66, 0.45, 0.26, 0.15, 0.36, 0.2, hair, sides: 4, smooth: true));
    });

    public static Action<MeshBuilder> Goatee(Colour hair) => Moustache(hair, droop: 24) + (b =>
        b.Rod((0, 0.2, 0.62), (0, -0.26, 0.78), 0.19, hair, sides: 5, endRadius: 0.02));

    public static Action<MeshBuilder> Sideburns(Colour hair) => b =>
        b.BothSides(() => b.Ellipsoid(0.66, 0.42, 0.3, 0.2, 0.36, 0.22, hair, sides: 5, smooth: true));
}
