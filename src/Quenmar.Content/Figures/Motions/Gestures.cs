using static Quenmar.Content.Gaits;
using static Quenmar.Content.Pose;

namespace Quenmar.Content;

/// <summary>How people carry themselves in pictures and panels.</summary>
internal static class Gestures
{
    private static readonly Pose Proud = new(new Arm(52, Tool: 72, In: -58), new Arm(42, In: -38)) { Straddle = 7, Lean = -3, Sway = 3 };
    private static readonly Pose Waving = AtEase with { Right = new(160, Out: 48), Left = new(35, In: -30), Sway = 5, Straddle = 4 };
    private static readonly Pose Peering = AtEase with { Right = new(140, In: 28), Left = new(-25, Out: 25), Lean = 10, Nod = -10 };

    public static AnimationClip[] All =>
    [
        Stand("Proud", 3, Proud),
        Cycle("Wave", 0.7f, (0, Waving), (0.5f, Waving with { Right = new(160, Out: 78), Sway = 1 })),
        Cycle("Search", 2.4f, (0, Peering with { Spin = -38 }), (0.5f, Peering with { Spin = 38 })),
    ];
}
