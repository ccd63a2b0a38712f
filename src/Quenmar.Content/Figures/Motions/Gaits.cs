/*
 * Builds the looping clips in which a person stands, walks, runs and carries. A base pose goes
 * into Stand, which adds breathing and glances, or into Step, which adds legs, arm swing and
 * bounce; both hand four timed keys to Pose.Cycle, which closes the loop. AtEase and Laden are
 * also starting points in Gestures and Trades, so a change to either shows in their clips too.
 */
using static Quenmar.Content.Pose;

namespace Quenmar.Content;

/// <summary>Standing, walking and running, empty-handed and laden.</summary>
internal static class Gaits
{
    /// <summary>
    /// Tool is the pitch of the held thing against the trunk, not the arm: Pose turns the hand by
    /// Raise - Tool, here 24 - 58 = -34, to make up the difference.
    /// </summary>
    public static readonly Pose AtEase = new(new Arm(24, Tool: 58, In: -32, Out: 8), new Arm(6, Out: 14));

    /// <summary>Both arms round a load.</summary>
    public static readonly Pose Laden = new(new Arm(62, Out: 0)) { Lean = -6 };

    /// <summary>Sword up, shield forward.</summary>
    public static readonly Pose OnGuard =
        new(new Arm(40, Tool: 65, In: -18), new Arm(45, In: 12)) { Stride = -12, Straddle = 6, Lift = -0.04f };

    public static readonly Pose GunLowered = new(new Arm(48, Tool: 22, In: 32), new Arm(62, In: 30)) { Straddle = 4 };

    /// <summary>
    /// A Tool of 90 points the handle straight up, so 125 tips it back over the shoulder.
    /// </summary>
    private static readonly Pose Shouldering = new(new Arm(55, Tool: 125, In: -4, Out: 24), new Arm(6, Out: 14));
    private static readonly Pose Fanning = new(new Arm(70, Tool: 80, In: -8), new Arm(-30, Out: 8)) { Lean = -5 };
    private static readonly Pose OnStaff = new(new Arm(58, Tool: 96, In: -24), new Arm(-25)) { Lean = 7, Nod = -5 };

    /// <summary>
    /// Builds new clips at each read, so a caller that needs them often should keep the array.
    /// </summary>
    public static AnimationClip[] All =>
    [
        Stand("Idle", 3.2f, AtEase),
        Stand("Idle1", 3.6f, Shouldering),
        Stand("Idle3", 2.6f, OnGuard),
        Stand("WiseIdle", 4.4f, OnStaff),
        Stand("Crossbow_idle", 3, GunLowered with { Stride = -10 }),
        Stand("Gunidle", 3.4f, GunLowered),
        Cycle("FanIdle", 0.8f, (0, Fanning), (0.5f, Fanning with { Right = new(74, Tool: 112, In: 8), Nod = -4 })),

        Step("Walk", 0.62f, AtEase, stride: 34, rightSwing: 30, leftSwing: 34),
        Step("Walk1", 0.64f, Shouldering with { Lean = 4 }, stride: 34, rightSwing: 4, leftSwing: 34),
        Step("Walk3", 0.68f, OnGuard with { Lift = 0 }, stride: 36, rightSwing: 14, leftSwing: 8, sway: 6),
        Step("FanWalk", 0.72f, Fanning, stride: 30, rightSwing: 10, leftSwing: 0, sway: 7),
        Step("WiseWalk", 0.76f, OnStaff with { Lean = 11 }, stride: 26, rightSwing: 14, leftSwing: 0),

        Step("Run", 0.44f, new Pose(new Arm(20, Tool: 55, Out: 20), new Arm(20, Out: 20)) { Lean = 15, Nod = -12 }, 55, 58, 58,
            bounce: 0.24f),
        Step("Run1", 0.44f, Shouldering with { Lean = 14, Nod = -12 }, 55, 8, 60, bounce: 0.24f),
        Step("Run3", 0.48f, OnGuard with { Lean = 18, Nod = -14, Right = new(85, Tool: 75, In: -25) }, 55, 14, 10, bounce: 0.2f),
        Step("Escape", 0.36f, new Pose(new Arm(160, Out: 42)) { Lean = -8, Nod = -12 }, 58, 24, 24, sway: 10, bounce: 0.3f),

        Step("TakeWalk", 0.6f, Laden, 32, 0, 0, sway: 4),
        Step("CarryWood", 0.7f, Laden with { Lean = -12, Nod = 8 }, 28, 0, 0, sway: 8),
        Step("CarryMeat", 0.46f, Laden with { Lean = 2 }, 48, 0, 0, bounce: 0.26f),
        Step("CarryIron", 0.56f, new Pose(new Arm(68, Tool: 4, In: 24), new Arm(62, In: 36)) { Lean = -9 }, 24, 0, 0,
            bounce: 0.05f),
    ];

    /// <summary>Breathes, and looks about.</summary>
    public static AnimationClip Stand(string name, float seconds, Pose pose) => Cycle(name, seconds,
        (0, pose),
        (0.25f, pose with { Lift = pose.Lift - 0.05f, Lean = pose.Lean + 2, Look = 14, Sway = 1.5f }),
        (0.5f, pose with { Look = 10 }),
        (0.75f, pose with { Lift = pose.Lift - 0.05f, Lean = pose.Lean + 2, Look = -14, Sway = -1.5f }));

    /// <summary>
    /// The swings are degrees either side of the pose's own arms; a swing of 0 keeps that arm
    /// still, as the carrying clips need. Both kinds of key set Stride and Lift themselves, so the
    /// pose's own values for these have no effect.
    /// </summary>
    private static AnimationClip Step(
        string name, float seconds, Pose pose, float stride, float rightSwing, float leftSwing, float sway = 3,
            float bounce = 0.13f)
    {
        return Cycle(name, seconds, (0, Contact(1)), (0.25f, Passing(1)), (0.5f, Contact(-1)), (0.75f, Passing(-1)));

        // Legs together and hips at their highest, with the arms as the pose has them.
        Pose Passing(int side) => pose with { Stride = 0, Lift = bounce * 0.6f, Sway = side * sway };

        // Each arm swings against the leg on its side. In "Walk", side 1 puts the right leg ahead
        // by 34, the right arm at 24 - 30 = -6 and the left at 6 + 34 = 40.
        Pose Contact(int side) => pose with
        {
            Stride = side * stride,
            Lift = -bounce * 0.4f,
            Twist = side * leftSwing / 6,
            Look = -side * leftSwing / 8,
            Right = pose.Right with
            {
                Raise = pose.Right.Raise - side * rightSwing,
                Tool = pose.Right.Tool - side * rightSwing / 3,
            },
            Left = pose.Left with { Raise = pose.Left.Raise + side * leftSwing },
        };
    }
}
