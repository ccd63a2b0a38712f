/*
 * Animates four-legged bodies by keyframing the barrel, neck, tail and legs. Each key holds a
 * fraction of the clip's length and then three axis values, offsets for Move and degrees for Turn,
 * so a new length stretches the whole motion. Idle, Attack and Controller are built once and
 * shared, while Canter and Rear make a new clip at each call. The tracks of the repeating clips
 * start and end on equal values, without which the motion would jump at the seam.
 */
namespace Quenmar.Content;

/// <summary>The motions of all that go on four legs.</summary>
internal static class BeastMotions
{
    public static readonly AnimationClip Idle = Wag(new AnimationClip("Idle", 3.4f), 22)
        .Move(Bone.Barrel, (0, 0, 0, 0), (0.25f, 0, -0.04f, 0), (0.5f, 0, 0, 0), (0.75f, 0, -0.04f, 0), (1, 0, 0, 0))
        .Turn(Bone.Neck, (0, 0, 0, 0), (0.3f, -4, 18, 0), (0.5f, 2, 14, 0), (0.8f, 0, -16, 0), (1, 0, 0, 0));

    /// <summary>
    /// Crouches back until 0.4 (0.36 s), is highest at 0.62 and furthest forward at 0.78 (0.70 s).
    /// The tracks all return to zero, so the body ends where it began.
    /// </summary>
    public static readonly AnimationClip Attack = new AnimationClip("Attack", 0.9f, loop: false)
        .Move(Bone.Barrel, (0, 0, 0, 0), (0.4f, 0, -0.15f, -0.45f), (0.62f, 0, 0.4f, 0.6f), (0.78f, 0, 0, 0.95f), (1, 0, 0, 0))
        .Turn(Bone.Barrel, (0, 0, 0, 0), (0.4f, 7, 0, 0), (0.6f, -18, 0, 0), (0.78f, 9, 0, 0), (1, 0, 0, 0))
        .Turn(Bone.Neck, (0, 0, 0, 0), (0.4f, 20, 0, 0), (0.62f, -18, 0, 0), (0.78f, 26, 0, 0), (1, 0, 0, 0))
        .Turn(Bone.ForeL, (0, 0, 0, 0), (0.4f, -28, 0, 0), (0.62f, -70, 0, 0), (0.8f, -10, 0, 0), (1, 0, 0, 0))
        .Turn(Bone.ForeR, (0, 0, 0, 0), (0.4f, -28, 0, 0), (0.62f, -55, 0, 0), (0.8f, -10, 0, 0), (1, 0, 0, 0))
        .Turn(Bone.HindL, (0, 0, 0, 0), (0.4f, -25, 0, 0), (0.65f, 48, 0, 0), (1, 0, 0, 0))
        .Turn(Bone.HindR, (0, 0, 0, 0), (0.4f, -25, 0, 0), (0.65f, 48, 0, 0), (1, 0, 0, 0));

    /// <summary>
    /// Must stay below Idle and Attack, which would still be unset if this field were initialised
    /// first. In "Walk" the legs move in diagonal pairs, and the barrel is lowest at 0, 0.5 and 1,
    /// when the legs are spread widest.
    /// </summary>
    public static readonly AnimatorController Controller = new("Beast",
        Idle,
        Wag(new AnimationClip("Walk", 0.62f), 14)
            .Move(Bone.Barrel, (0, 0, -0.04f, 0), (0.25f, 0, 0.08f, 0), (0.5f, 0, -0.04f, 0), (0.75f, 0, 0.08f, 0),
                (1, 0, -0.04f, 0))
            .Turn(Bone.Barrel, (0, 0, 0, 2), (0.5f, 0, 0, -2), (1, 0, 0, 2))
            .Turn(Bone.Neck, (0, 4, 0, 0), (0.25f, -3, 0, 0), (0.5f, 4, 0, 0), (0.75f, -3, 0, 0), (1, 4, 0, 0))
            .Turn(Bone.ForeL, Swing(32)).Turn(Bone.HindR, Swing(32)).Turn(Bone.ForeR, Swing(-32)).Turn(Bone.HindL, Swing(-32)),
        Attack,
        Wag(new AnimationClip("Graze", 3.6f), 30)
            .Turn(Bone.Barrel, (0, 0, 0, 0), (0.2f, 7, 0, 0), (0.8f, 7, 0, 0), (1, 0, 0, 0))
            .Turn(Bone.Neck, (0, 0, 0, 0), (0.2f, 68, 0, 0), (0.35f, 58, 6, 0), (0.5f, 70, 0, 0), (0.65f, 58, -6, 0),
                (0.8f, 68, 0, 0), (1, 0, 0, 0)),
        Wag(new AnimationClip("Sniff", 2.6f), 40)
            .Turn(Bone.Neck, (0, 0, 0, 0), (0.2f, 38, -30, 0), (0.45f, 44, 0, 0), (0.7f, 38, 30, 0), (0.85f, -12, 0, 0),
                (1, 0, 0, 0))
            .Turn(Bone.ForeR, (0, 0, 0, 0), (0.7f, 0, 0, 0), (0.85f, -45, 0, 0), (1, 0, 0, 0)),
        new AnimationClip("Howl", 2.8f)
            .Turn(Bone.Barrel, (0, 0, 0, 0), (0.25f, -14, 0, 0), (0.8f, -16, 0, 0), (1, 0, 0, 0))
            .Turn(Bone.Neck, (0, 0, 0, 0), (0.1f, 12, 0, 0), (0.3f, -45, 0, 0), (0.8f, -52, 0, 6), (1, 0, 0, 0))
            .Turn(Bone.HindL, (0, 0, 0, 0), (0.25f, -25, 0, 0), (0.8f, -25, 0, 0), (1, 0, 0, 0))
            .Turn(Bone.HindR, (0, 0, 0, 0), (0.25f, -25, 0, 0), (0.8f, -25, 0, 0), (1, 0, 0, 0)),
        Wag(new AnimationClip("Shake", 1.1f), 50).Turn(Bone.Barrel, Shiver(10)).Turn(Bone.Neck, Shiver(-30)));

    /// <summary>
    /// The right legs trail the left, reaching forward or back at 0.38 instead of 0.25, which keeps
    /// the gait from looking like a hop. Fore and hind legs turn in opposite directions, gathering
    /// and stretching the body.
    /// </summary>
    public static AnimationClip Canter(string name, float seconds) => new AnimationClip(name, seconds)
        .Move(Bone.Barrel, (0, 0, 0, 0), (0.3f, 0, 0.36f, 0), (0.7f, 0, 0.08f, 0), (1, 0, 0, 0))
        .Turn(Bone.Barrel, (0, -5, 0, 0), (0.5f, 5, 0, 0), (1, -5, 0, 0))
        .Turn(Bone.Neck, (0, -4, 0, 0), (0.6f, 14, 0, 0), (1, -4, 0, 0))
        .Turn(Bone.Tail, (0, 25, 0, 0), (0.5f, 55, 0, 0), (1, 25, 0, 0))
        .Turn(Bone.ForeL, (0, -15, 0, 0), (0.25f, -52, 0, 0), (0.75f, 36, 0, 0), (1, -15, 0, 0))
        .Turn(Bone.ForeR, (0, 12, 0, 0), (0.38f, -48, 0, 0), (0.86f, 36, 0, 0), (1, 12, 0, 0))
        .Turn(Bone.HindL, (0, 12, 0, 0), (0.25f, 46, 0, 0), (0.75f, -36, 0, 0), (1, 12, 0, 0))
        .Turn(Bone.HindR, (0, -12, 0, 0), (0.38f, 46, 0, 0), (0.86f, -36, 0, 0), (1, -12, 0, 0));

    /// <summary>
    /// The hind legs turn 24 degrees against the barrel's -24 at the same moment, so change the two
    /// together. The forelegs swap angles between 0.3 and 0.6 to paw the air.
    /// </summary>
    public static AnimationClip Rear(string name, float seconds) => new AnimationClip(name, seconds, loop: false)
        .Move(Bone.Barrel, (0, 0, 0, 0), (0.45f, 0, 0.45f, -0.2f), (1, 0, 0, 0))
        .Turn(Bone.Barrel, (0, 0, 0, 0), (0.45f, -24, 0, 0), (1, 0, 0, 0))
        .Turn(Bone.Neck, (0, 0, 0, 0), (0.45f, 16, 0, 0), (1, 0, 0, 0))
        .Turn(Bone.ForeL, (0, 0, 0, 0), (0.3f, -65, 0, 0), (0.6f, -20, 0, 0), (1, 0, 0, 0))
        .Turn(Bone.ForeR, (0, 0, 0, 0), (0.3f, -20, 0, 0), (0.6f, -65, 0, 0), (1, 0, 0, 0))
        .Turn(Bone.HindL, (0, 0, 0, 0), (0.45f, 24, 0, 0), (1, 0, 0, 0))
        .Turn(Bone.HindR, (0, 0, 0, 0), (0.45f, 24, 0, 0), (1, 0, 0, 0));

    /// <summary>
    /// Two full wags per clip whatever its length, so a short clip wags faster: 1.7 s each in Idle,
    /// 0.31 s in "Walk".
    /// </summary>
    private static AnimationClip Wag(AnimationClip clip, float degrees) =>
        clip.Turn(Bone.Tail, (0, 0, degrees, 0), (0.25f, 0, -degrees, 0), (0.5f, 0, degrees, 0), (0.75f, 0, -degrees, 0),
            (1, 0, degrees, 0));

    /// <summary>
    /// A negative angle gives the same swing half a cycle later, which sets the opposite legs.
    /// </summary>
    private static Keyframe[] Swing(float degrees) => [(0, degrees, 0, 0), (0.5f, -degrees, 0, 0), (1, degrees, 0, 0)];

    /// <summary>
    /// For 10 the nine keys are 0, -10, 10, -10, 10, -10, 10, -10, 0, so the shake begins and ends
    /// at rest. Dividing by 8f matters, as whole-number division would put the first eight keys at
    /// time 0.
    /// </summary>
    private static Keyframe[] Shiver(float degrees) =>
        [.. Enumerable.Range(0, 9)
            .Select(i => new Keyframe(i / 8f, Vector3.UnitZ * (i % 8 == 0 ? 0 : i % 2 == 0 ? degrees : -degrees)))];
}
