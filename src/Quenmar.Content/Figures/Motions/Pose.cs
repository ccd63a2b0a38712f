namespace Quenmar.Content;

/// <summary>One key pose of a person: the arms, and whatever else departs from standing straight. Angles are degrees.</summary>
internal readonly record struct Pose(Arm Right, Arm Left)
{
    /// <summary>Both arms alike.</summary>
    public Pose(Arm both) : this(both, both) { }

    /// <summary>The rise of the hips, in units.</summary>
    public float Lift { get; init; }

    /// <summary>The advance of the hips, in units.</summary>
    public float Lunge { get; init; }

    /// <summary>The whole figure's turn to its right.</summary>
    public float Spin { get; init; }

    /// <summary>The trunk's bow.</summary>
    public float Lean { get; init; }

    /// <summary>The trunk's turn to the right.</summary>
    public float Twist { get; init; }

    /// <summary>The trunk's tilt to the left.</summary>
    public float Sway { get; init; }

    public float Nod { get; init; }

    /// <summary>The head's turn to the right.</summary>
    public float Look { get; init; }

    /// <summary>How far the right leg is ahead, and the left behind.</summary>
    public float Stride { get; init; }

    /// <summary>How far both legs are raised, as when seated.</summary>
    public float Sit { get; init; }

    public float Straddle { get; init; }

    /// <summary>A clip that runs through the poses and back to the first.</summary>
    public static AnimationClip Cycle(string name, float seconds, params (float At, Pose Pose)[] keys) =>
        Clip(new AnimationClip(name, seconds), [.. keys, (1, keys[0].Pose)]);

    /// <summary>A clip that runs through the poses, returns to the first and holds it.</summary>
    public static AnimationClip Once(string name, float seconds, params (float At, Pose Pose)[] keys) =>
        Cycle(name, seconds, keys) with { Loop = false };

    private static AnimationClip Clip(AnimationClip clip, (float At, Pose Pose)[] keys)
    {
        return clip
            .Move(Bone.Hips, Keys(p => new(0, p.Lift, p.Lunge)))
            .Turn(Bone.Hips, Keys(p => new(0, p.Spin, 0)))
            .Turn(Bone.Body, Keys(p => new(p.Lean, p.Twist, p.Sway)))
            .Turn(Bone.Head, Keys(p => new(p.Nod, p.Look, -p.Sway / 2)))
            .Turn(Bone.ArmR, Keys(p => new(-p.Right.Raise, -p.Right.In, p.Right.Out)))
            .Turn(Bone.ArmL, Keys(p => new(-p.Left.Raise, p.Left.In, -p.Left.Out)))
            .Turn(Bone.HandR, Keys(p => new(p.Right.Raise - p.Right.Tool, 0, 0)))
            .Turn(Bone.HandL, Keys(p => new(p.Left.Raise - p.Left.Tool, 0, 0)))
            .Turn(Bone.LegR, Keys(p => new(-p.Sit - p.Stride, 0, p.Straddle)))
            .Turn(Bone.LegL, Keys(p => new(-p.Sit + p.Stride, 0, -p.Straddle)));

        Keyframe[] Keys(Func<Pose, Vector3> value) => [.. keys.Select(key => new Keyframe(key.At, value(key.Pose)))];
    }
}
