/*
 * Builds the clips of work, from digging and cooking to pedalling and harvesting, grouped by kind
 * and joined in All. Each clip is a few key poses at fractions of its length, given to Pose.Cycle
 * if it loops or Pose.Once if it plays a single time. Both add the closing key at 1 themselves, so
 * the lists stop short of it. TwoHanded, Stir and Pedal make families of related poses, and Repeat
 * turns two poses into an even back-and-forth.
 */
using static Quenmar.Content.Gaits;
using static Quenmar.Content.Pose;

namespace Quenmar.Content;

/// <summary>The motions of work. A blow lands at the moment at which the job lets its chips fly.</summary>
internal static class Trades
{
    /// <summary>
    /// The left leg is ahead, since Stride is negative. Values given in a later "with" replace
    /// these and do not add to them: a Lift of -0.16 is measured from standing height, not from
    /// -0.05.
    /// </summary>
    private static readonly Pose Braced = AtEase with { Stride = -16, Straddle = 6, Lift = -0.05f };

    /// <summary>
    /// Every read runs all five groups again and returns new clips.
    /// </summary>
    public static AnimationClip[] All => [.. Gathering, .. Kitchen, .. Workshop, .. Machines, .. Fields];

    /// <summary>
    /// Most tool strokes wind up slowly and strike fast. The pickaxe's Tool drops from 150 to 18
    /// between 0.22 and 0.35 of 1.1 s, about 0.14 s, and lands at 0.385 s. Changing either the
    /// fraction or the clip's length moves that moment, and the chips must then move with it.
    /// </summary>
    private static AnimationClip[] Gathering =>
    [
        Cycle("AdvanDig", 1,
            (0, TwoHanded(85, 80) with { Twist = 40, Look = -25 }),
            (0.2f, TwoHanded(112, 125) with { Twist = 72, Look = -48, Lean = -8, Sway = -14 }),
            (0.34f, TwoHanded(72, 8) with { Twist = -8, Lean = 14, Sway = -20, Lunge = 0.22f }),
            (0.55f, TwoHanded(70, 10) with { Twist = -2, Lean = 11, Sway = -14, Lunge = 0.16f })),
        Cycle("PickaxeMining", 1.1f,
            (0, TwoHanded(100, 85)),
            (0.22f, TwoHanded(140, 150) with { Lean = -18, Lift = 0.1f, Right = new(155, 150, Out: 25) }),
            (0.35f, TwoHanded(78, 18) with { Lean = 34, Nod = -14, Lift = -0.16f }),
            (0.6f, TwoHanded(74, 22) with { Lean = 28, Nod = -10, Lift = -0.12f })),
        Cycle("Build", 0.9f,
            (0, Braced with { Right = new(85, 75), Left = new(55, In: 20), Lean = 5 }),
            (0.35f, Braced with { Right = new(145, 150, Out: 28), Left = new(60, In: 20), Lean = -7, Twist = 18 }),
            (0.5f, Braced with { Right = new(66, 12, In: 18), Left = new(45), Lean = 17, Twist = -14, Lift = -0.12f }),
            (0.62f, Braced with { Right = new(74, 32, In: 14), Left = new(48), Lean = 13, Twist = -8 })),
        Once("Throw", 0.85f,
            (0, AtEase),
            (0.22f, new Pose(new Arm(35)) { Lean = 22, Lift = -0.2f, Straddle = 12 }),
            (0.45f, new Pose(new Arm(135, Tool: 60, Out: 22)) { Lean = -12, Lift = 0.32f, Lunge = 0.2f, Nod = -8 }),
            (0.7f, new Pose(new Arm(80, Tool: 40)) { Lean = 6, Lunge = 0.15f })),
        Cycle("ShovelingSoil", 1.4f,
            (0, TwoHanded(30, -15) with { Lean = 10 }),
            (0.3f, TwoHanded(65, -12) with { Lean = 26, Lunge = 0.25f }),
            (0.7f, TwoHanded(80, 35) with { Lean = -6, Twist = -45 })),
        Cycle("Fishing", 3,
            (0, TwoHanded(58, 28)),
            (0.5f, TwoHanded(56, 24) with { Lean = 4 }),
            (0.62f, TwoHanded(52, 16) with { Lean = 12, Nod = 6 }),
            (0.72f, TwoHanded(85, 52) with { Lean = -16, Lift = 0.08f })),
    ];

    /// <summary>
    /// Repeat(3) gives "Eat" six keys, so each mouthful takes 2.2 / 3, about 0.73 s. "Mixing" draws
    /// a circle with four Stir keys: reach goes 100, 86, 70, 86 while across goes 18, 42, 18, -6.
    /// </summary>
    private static AnimationClip[] Kitchen =>
    [
        Cycle("Eat", 2.2f, [.. Repeat(3,
            new Pose(new Arm(62, Tool: -10, In: 55), new Arm(62, In: 22)) { Nod = 14, Lean = 5 },
            new Pose(new Arm(108, Tool: 75, In: 42), new Arm(66, In: 22)) { Nod = -5, Lift = 0.04f })]),
        Cycle("Cook", 0.8f,
            (0, new Pose(new Arm(92, 45), new Arm(66, In: 25)) { Nod = 10 }),
            (0.36f, new Pose(new Arm(128, 95, Out: 20), new Arm(66, In: 25)) { Nod = 4, Twist = 10 }),
            (0.5f, new Pose(new Arm(76, 4, In: 14), new Arm(70, In: 25)) { Nod = 16, Lean = 8, Twist = -6 })),
        Cycle("Mixing", 1,
            (0, Stir(100, 18, 0)), (0.25f, Stir(86, 42, 4)), (0.5f, Stir(70, 18, 0)), (0.75f, Stir(86, -6, -4))),
        Cycle("Wash", 1.2f, [.. Repeat(2,
            new Pose(new Arm(92, In: 26), new Arm(64, In: 26)) { Lean = 20, Twist = -9 },
            new Pose(new Arm(64, In: 26), new Arm(92, In: 26)) { Lean = 20, Twist = 9 })]),
        Cycle("ChefSpecialIdle1", 2.6f,
            (0, AtEase),
            (0.35f, new Pose(new Arm(165, Out: 45)) { Lean = -14, Nod = -16, Lift = 0.12f }),
            (0.6f, new Pose(new Arm(160, Out: 60)) { Lean = -12, Nod = -12, Sway = 10, Lift = 0.1f })),
        Cycle("ChefSpecialIdle2", 2.4f,
            (0, AtEase),
            (0.3f, AtEase with { Right = new(135, In: 42), Nod = 14, Look = 14 }),
            (0.55f, AtEase with { Right = new(138, In: -8), Nod = 8, Look = -18 }),
            (0.7f, AtEase with { Right = new(60, Out: 60), Lift = -0.08f })),
        Cycle("AddFirewood", 1.533f,
            (0, AtEase with { Lean = 10 }),
            (0.3f, new Pose(new Arm(52, In: 18)) { Lean = 40, Twist = 48, Lift = -0.2f, Straddle = 14 }),
            (0.65f, new Pose(new Arm(104, In: 18)) { Lean = 22, Nod = -16, Lunge = 0.25f, Stride = -18 })),
    ];

    /// <summary>
    /// Clips made with Once end in their first pose, so "PutDownWood" bends to 42 and comes back up
    /// to Laden. "SawWood" fits two full strokes into 1.2 s, with a key every 0.3 s and the trunk
    /// lunging along with the arm.
    /// </summary>
    private static AnimationClip[] Workshop =>
    [
        Cycle("SawWood", 1.2f, [.. Repeat(2,
            Braced with { Right = new(22, -4), Left = new(70, In: 14), Lean = 10, Twist = 20, Lunge = -0.1f },
            Braced with { Right = new(82, 6, In: 10), Left = new(74, In: 14), Lean = 22, Twist = -12, Lunge = 0.1f })]),
        Cycle("Debarking", 0.8f,
            (0, TwoHanded(96, 22) with { Lean = 28, Lunge = 0.2f }),
            (0.4f, TwoHanded(42, -6) with { Lean = 2, Lunge = -0.18f })),
        Once("PutDownWood", 0.9f,
            (0, Laden),
            (0.5f, Laden with { Lean = 42, Nod = -22, Lift = -0.2f, Straddle = 16 })),
        Once("TakeIron", 1.2f,
            (0, TwoHanded(60, 4)),
            (0.45f, TwoHanded(92, 14) with { Lean = 24, Lunge = 0.35f, Look = 40 }),
            (0.65f, TwoHanded(88, 18) with { Lean = 20, Lunge = 0.3f, Look = 40 })),
        Cycle("Record", 1.6f, [.. Repeat(4,
            new Pose(new Arm(72, 60, In: 42), new Arm(68, In: 22)) { Nod = 18 },
            new Pose(new Arm(78, 70, In: 28), new Arm(68, In: 22)) { Nod = 16, Look = 5 })]),
    ];

    /// <summary>
    /// The pedal levels differ in turns and lean but not in length. "Rolling2" keeps Tool at 0, so
    /// the hand turns back by the whole Raise and what it holds stays level while the arms rise and
    /// fall.
    /// </summary>
    private static AnimationClip[] Machines =>
    [
        Pedal("Pedal_LV1", turns: 1, lean: 10),
        Pedal("Pedal_LV2", turns: 2, lean: 18),
        Pedal("Pedal_LV3", turns: 3, lean: 28),
        Cycle("WaterPump", 1.2f,
            (0, new Pose(new Arm(118, In: 20)) { Lean = -4, Lift = 0.1f }),
            (0.5f, new Pose(new Arm(66, In: 20)) { Lean = 26, Nod = -12, Lift = -0.2f, Straddle = 16 })),
        Cycle("Rolling1", 1.5f,
            (0, new Pose(new Arm(58, In: 10)) { Lean = 4, Stride = -14, Lunge = -0.15f }),
            (0.5f, new Pose(new Arm(108, In: 10)) { Lean = 30, Nod = -18, Stride = -24, Lunge = 0.25f })),
        Cycle("Rolling2", 1.5f,
            (0, TwoHanded(122, 0) with { Lift = 0.06f }),
            (0.25f, TwoHanded(104, 0) with { Lean = 22, Lunge = 0.15f }),
            (0.5f, TwoHanded(62, 0) with { Lean = 16, Lift = -0.18f }),
            (0.75f, TwoHanded(66, 0) with { Lean = -8, Lunge = -0.12f })),
    ];

    /// <summary>
    /// "Cultivation" kneels: a Sit of -60 swings both legs back, and a Lift near -0.5 lowers the
    /// hips to suit, so the two must be changed together. Its two poses swap the arms, 85 and 48. A
    /// negative Tool, as in "Watering", points the held thing below level.
    /// </summary>
    private static AnimationClip[] Fields =>
    [
        Cycle("SowSeeds", 1.3f,
            (0, new Pose(new Arm(55, In: 68), new Arm(45, In: 16)) { Twist = -22, Nod = 12 }),
            (0.3f, new Pose(new Arm(60, In: 74), new Arm(45, In: 16)) { Twist = -28, Lean = 8 }),
            (0.55f, new Pose(new Arm(96, In: -55), new Arm(45, In: 16)) { Twist = 24, Lean = 6, Stride = 12 })),
        Cycle("Watering", 1.6f,
            (0, AtEase with { Right = new(66, 0) }),
            (0.45f, AtEase with { Right = new(92, -32, In: 24), Lean = 14, Nod = 8, Left = new(-20, Out: 30) }),
            (0.8f, AtEase with { Right = new(92, -34, In: -14), Lean = 14, Nod = 8, Left = new(-20, Out: 30) })),
        Cycle("Cultivation", 1.4f, [.. Repeat(2,
            new Pose(new Arm(85, In: 15), new Arm(48, In: 15)) { Lean = 38, Nod = -12, Lift = -0.5f, Sit = -60 },
            new Pose(new Arm(48, In: 15), new Arm(85, In: 15)) { Lean = 42, Nod = -12, Lift = -0.52f, Sit = -60 })]),
        Cycle("Harvest", 1,
            (0, Braced with { Right = new(75, 20, In: -65), Left = new(70, In: 10), Lean = 26, Twist = 28, Nod = -14 }),
            (0.3f, Braced with { Right = new(62, 8, In: 48), Left = new(66), Lean = 34, Twist = -26, Nod = -14, Lift = -0.14f }),
            (0.6f, Braced with { Right = new(50, 20, In: 20), Left = new(125, Out: 25), Lean = 8 })),
    ];

    /// <summary>
    /// Both arms rise alike, and the differing In values bring the fists towards one handle. Only
    /// the right arm gets the tool's pitch, because right-hand props hang from that hand and the
    /// left merely follows.
    /// </summary>
    private static Pose TwoHanded(float raise, float tool) =>
        Braced with { Right = new(raise, tool, In: 24, Out: 0), Left = new(raise, In: 42, Out: 0) };

    /// <summary>
    /// Reach becomes the right arm's Raise and across its In, while the fixed Tool of -38 keeps the
    /// ladle pointing down wherever the arm goes. The left arm stays back and out of the way.
    /// </summary>
    private static Pose Stir(float reach, float across, float sway) =>
        new(new Arm(reach, Tool: -38, In: across), new Arm(-10, Out: 40)) { Lean = 8, Nod = 12, Sway = sway };

    /// <summary>
    /// The clip lasts 1 s whatever the turns, so more turns mean faster legs.
    /// </summary>
    private static AnimationClip Pedal(string name, int turns, float lean)
    {
        // Arms and head hang from the trunk, so its lean is taken out again. At a lean of 28 the
        // arms are raised 90, which leaves 62 against the hips, and the Nod of -28 keeps the face
        // level.
        var seated = new Pose(new Arm(62 + lean, In: 6)) { Sit = 30, Lift = 0.5f, Lunge = -0.3f, Lean = lean, Nod = -lean };
        // One turn is two keys, right leg ahead and then left. Three turns put keys at 0, 1/6 and
        // so on to 5/6, and the closing key brings the right leg ahead again.
        return Cycle(name, 1, [.. Repeat(turns, seated with { Stride = 30, Sway = 5 }, seated with { Stride = -30, Sway = -5 })]);
    }

    /// <summary>Keys that go back and forth between two poses.</summary>
    public static IEnumerable<(float, Pose)> Repeat(int times, Pose there, Pose back) =>
        Enumerable.Range(0, times * 2).Select(i => (i / (times * 2f), i % 2 == 0 ? there : back));
}
