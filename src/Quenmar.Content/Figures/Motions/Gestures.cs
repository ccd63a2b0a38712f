/*
 * Builds the clips for posing, waving, searching and threatening by varying a few base poses.
 * Still stances go through Gaits.Stand, which adds breathing, and the rest give their own keys to
 * Pose.Cycle.
 */
using static Quenmar.Content.Gaits;
using static Quenmar.Content.Pose;

namespace Quenmar.Content;

/// <summary>How people carry themselves in pictures and panels.</summary>
internal static class Gestures
{
    /// <summary>
    /// Negative In turns both arms outwards.
    /// </summary>
    private static readonly Pose Proud =
        new(new Arm(52, Tool: 72, In: -58), new Arm(42, In: -38)) { Straddle = 7, Lean = -3, Sway = 3 };
    /// <summary>
    /// A new arm replaces the old one whole, so nothing of AtEase's arms carries over.
    /// </summary>
    private static readonly Pose Waving =
        AtEase with { Right = new(170, Out: 40), Left = new(35, In: -30), Sway = 5, Straddle = 4 };
    private static readonly Pose Peering = AtEase with { Right = new(140, In: 28), Left = new(-25, Out: 25), Lean = 10, Nod = -10 };

    /// <summary>
    /// Must stay below Proud: static fields are set in textual order, and above it the clip would
    /// be built from an empty pose.
    /// </summary>
    public static readonly AnimationClip Threaten = Cycle("Threaten", 1.4f,
        (0, Proud),
        (0.3f, Proud with { Right = new(100, 80, In: -45), Lean = -8, Nod = -10, Lift = 0.08f }),
        (0.55f, Proud with { Right = new(86, 20, In: -25), Lean = 10, Twist = -10, Lift = -0.06f }));

    /// <summary>
    /// Stand sets Sway itself at its quarter keys, so a stance's own Sway shows only at the start
    /// and middle.
    /// </summary>
    public static AnimationClip[] All =>
    [
        Stand("Proud", 3, Proud),
        Stand("Swagger", 3, Proud with { Right = new(72, Tool: 96, In: -52), Left = new(30, In: -20, Out: 25), Spin = -4,
            Lean = -6, Sway = -5, Stride = 12 }),
        Stand("Cheer", 3, Proud with { Right = new(118, Tool: 84, In: -74), Sway = 9, Nod = -4, Stride = -14, Straddle = 10 }),
        Stand("Ready", 3, Proud with { Right = new(45, Tool: 58, In: -70), Left = new(62, In: -22), Lean = 6, Nod = -4,
            Straddle = 15, Stride = -14, Spin = 10 }),
        Cycle("Wave", 0.7f, (0, Waving), (0.5f, Waving with { Right = new(170, Out: 70), Sway = 1 })),
        Cycle("Search", 2.4f, (0, Peering with { Spin = -38 }), (0.5f, Peering with { Spin = 38 })),
    ];
}
