/*
 * Pairs two animators, one for the rider and one for the horse, whose states match by name and
 * length so that both can play in step. Rider poses all derive from Seated, which keeps the legs
 * astride while arms and trunk move.
 */
using static Quenmar.Content.Pose;

namespace Quenmar.Content;

/// <summary>The avatar's states. The horse has one of the same length for each, named "Ma" and the state.</summary>
internal static class Riding
{
    /// <summary>
    /// Both controllers build their state's name from this, so the pair cannot drift apart.
    /// </summary>
    public const string SpecialShot = "An_human_2GunShot_04";
    /// <summary>
    /// Shared by rider and horse; the idle length of 3 is written out in each and must be changed
    /// in both.
    /// </summary>
    private const float CanterSeconds = 0.56f, ShotSeconds = 0.6f, SpecialSeconds = 1;

    private static readonly Pose Seated =
        new(new Arm(48, Tool: 30, In: 6), new Arm(48, Tool: 30, In: 6)) { Sit = 22, Straddle = 42 };
    private static readonly Pose Akimbo = Seated with { Right = new(92), Left = new(92) };

    /// <summary>
    /// Shots kick up fast and settle slowly: "GunShot" peaks at 0.2 of 0.6 s, or 0.12 s. The
    /// special raises the right arm first, then the left, then both.
    /// </summary>
    public static readonly AnimatorController Rider = new("Rider",
        Gaits.Stand("Idle", 3, Seated),
        Cycle("Walk", CanterSeconds,
            (0, Seated with { Lean = 16, Nod = -12 }),
            (0.35f, Seated with { Lean = 4, Lift = 0.45f, Right = new(62, 30), Left = new(62, 30) }),
            (0.7f, Seated with { Lean = 12, Nod = -4, Lift = 0.12f })),
        Once("GunShot", ShotSeconds,
            (0, Seated with { Right = new(92, In: -14), Twist = -16, Look = 14 }),
            (0.2f, Seated with { Right = new(125, 55, In: -14), Twist = -4, Lean = -10 })),
        Once(SpecialShot, SpecialSeconds,
            (0, Akimbo),
            (0.15f, Akimbo with { Right = new(130, 60, Out: 25), Twist = 14, Lift = 0.25f, Lunge = -0.15f }),
            (0.4f, Akimbo with { Left = new(130, 60, Out: 25), Twist = -14, Lift = 0.5f, Lunge = -0.4f, Lean = -6 }),
            (0.65f, Seated with
            {
                Right = new(150, 80, Out: 35),
                Left = new(150, 80, Out: 35),
                Lift = 0.35f,
                Lunge = -0.3f,
                Lean = -10,
            })));

    public static readonly AnimatorController Horse = new("Horse",
        BeastMotions.Idle with { Name = "MaIdle", Length = 3 },
        BeastMotions.Canter("MaWalk", CanterSeconds),
        new AnimationClip("MaGunShot", ShotSeconds, loop: false).Turn(Bone.Neck, (0, 0, 0, 0), (0.25f, -14, 0, 0), (1, 0, 0, 0)),
        BeastMotions.Rear("Ma" + SpecialShot, SpecialSeconds));
}
