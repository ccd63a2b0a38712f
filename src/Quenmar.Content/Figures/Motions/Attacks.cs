/*
 * Builds the attack clips from key poses, each placed at a fraction of the clip's length. Poses
 * shared by several clips are fields, and the clips vary them using with. Such a change replaces a
 * whole Arm, so any angle not given again falls back to Arm's own default instead of the earlier
 * pose's value. All builds new clips each time it is read.
 */
using static Quenmar.Content.Gaits;
using static Quenmar.Content.Pose;

namespace Quenmar.Content;

/// <summary>The motions of fighting. Each looses its shot when the rules do; a blow falls late, since it counts at the clip's end.</summary>
internal static class Attacks
{
    private static readonly Pose Aiming =
        new(new Arm(80, In: 34, Out: 0), new Arm(92, In: 8, Out: 0)) { Twist = 30, Look = -28, Stride = -16 };
    /// <summary>
    /// Must stay below Aiming, since static fields are set in textual order. Twist, Look and Stride
    /// carry over from there, but the left arm is new, so its Out goes from 0 to the default 10.
    /// </summary>
    private static readonly Pose Recoiling =
        Aiming with { Right = new(92, 22, In: 34, Out: 0), Left = new(110, In: 8), Lean = -12, Lunge = -0.2f };
    private static readonly Pose AtTheGun = new(new Arm(74, In: 16)) { Lean = 8, Straddle = 10, Lift = -0.06f };
    /// <summary>
    /// The first arm is the right one, which draws the string, and the second holds the bow. Look
    /// nearly cancels Twist, 58 against -55. In "Archery" the right arm's Out grows from 0 to 56
    /// for the draw, then the arm swings away at 0.87.
    /// </summary>
    private static readonly Pose BowUp =
        new(new Arm(84, In: 62, Out: 0), new Arm(90, In: -55, Out: 0)) { Twist = 58, Look = -55, Stride = -18 };

    public static AnimationClip[] All =>
    [
        Once("WarriorHeroAttack", 0.8f,
            (0, OnGuard),
            (0.45f, OnGuard with { Right = new(150, 160, Out: 32), Twist = 34, Look = -25, Lean = -12, Lift = 0.16f }),
            (0.68f, OnGuard with { Right = new(72, 4, In: 12), Left = new(10, Out: 30), Twist = -26, Lean = 24, Lunge = 0.55f,
                Stride = 28, Lift = -0.12f }),
            (0.82f, OnGuard with { Right = new(56, -6, In: 22), Left = new(15, Out: 25), Twist = -28, Lean = 20, Lunge = 0.5f,
                Stride = 26, Lift = -0.1f })),
        Once("GuardAttack", 0.8f,
            (0, OnGuard with { Right = new(25, 15) }),
            (0.45f, OnGuard with { Right = new(-30, 4, In: 30), Twist = 35, Look = -32, Lunge = -0.25f }),
            (0.68f, OnGuard with { Right = new(88, 14, In: -18), Twist = -26, Look = 22, Lean = 15, Lunge = 0.65f, Stride = 30,
                Lift = -0.12f })),
        Hurl("Jvaelin", 1.3f, release: 0.9f, tool: 12),
        Hurl("FireAttacker", 1.7f, release: 1.2f, tool: 110),
        Once("Archery", 2.4f,
            (0, AtEase with { Left = new(35) }),
            (0.25f, BowUp),
            (0.7f, BowUp with { Right = new(84, In: 58, Out: 50), Lean = -7, Lunge = -0.1f }),
            (0.82f, BowUp with { Right = new(84, In: 58, Out: 56), Lean = -8, Lunge = -0.1f }),
            (0.87f, BowUp with { Right = new(100, In: -30), Lean = 4, Lunge = 0.08f })),
        Once("Crossbow", 1.35f,
            (0, GunLowered), (0.3f, Aiming), (0.73f, Aiming with { Lean = 3 }), (0.8f, Recoiling)),
        Once("GunShot", 0.7f, (0, Aiming), (0.16f, Aiming with { Lean = 2 }), (0.3f, Recoiling)),
        Cycle("MachineGun", 0.3f, [.. Trades.Repeat(2, AtTheGun, AtTheGun with { Lean = 2, Lunge = -0.1f, Nod = -4 })]),
        Stand("GunTurret", 2, AtTheGun),
        Once("Gunner", 1.9f,
            (0, AtEase),
            (0.3f, AtEase with { Right = new(95, 15), Lean = 18, Lunge = 0.2f, Stride = 18 }),
            (0.52f, new Pose(new Arm(150, Tool: 130, Out: 35)) { Lean = 18, Twist = 45, Lift = -0.18f, Straddle = 14 }),
            (0.64f, new Pose(new Arm(150, Tool: 130, Out: 35)) { Lean = -10, Twist = 40, Lift = 0.2f, Lunge = -0.25f })),
    ];

    /// <summary>
    /// Turns the release time in seconds into a fraction: 0.9 of 1.3 gives about 0.69, with the
    /// wind-up at 0.55 and the follow-through at 0.79. That fraction must lie above 0.14 and below
    /// 0.9 to keep the keys in order and inside the clip.
    /// </summary>
    private static AnimationClip Hurl(string name, float seconds, float release, float tool) => Once(name, seconds,
        (0, OnGuard),
        (release / seconds - 0.14f,
            OnGuard with { Right = new(205, tool, Out: 38), Left = new(90), Twist = 45, Look = -40, Lean = -16, Lunge = -0.25f }),
        (release / seconds, OnGuard with
        {
            Right = new(115, 15, Out: 18),
            Left = new(-15),
            Twist = -20,
            Lean = 16,
            Lunge = 0.35f,
            Stride = 24,
        }),
        (release / seconds + 0.1f,
            OnGuard with { Right = new(50, 0, In: 25), Left = new(-25), Twist = -30, Lean = 24, Lunge = 0.4f, Stride = 24 }));
}
