namespace Quenmar.Engine;

/// <summary>What an emitter's particles look like and how they move. Lengths grow with the scale of the emitter's node.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; } = ParticleShape.Puff;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles released together when play begins.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> holds; without end by default.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds between the start of play and the first particle.</summary>
    public float Delay { get; init; }

    public Spread Life { get; init; } = 1f;

    /// <summary>Half the size of the box, round the node, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The middle of the cone along which they leave, in the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Half the cone's opening in degrees; 180 is every way.</summary>
    public float Cone { get; init; } = 15f;

    public Spread Speed { get; init; }

    /// <summary>A steady push in the world's space: gravity, rising heat, wind. Particles stop falling at the ground.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1f;

    /// <summary>The width at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Degrees a second, either way. A particle that spins starts at any angle; the others stand upright.</summary>
    public float Spin { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The colour at death, if it differs.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>0 for matter, which covers what is behind it and darkens at night; 1 for pure added light. Flames suit 0.3.</summary>
    public float Glow { get; init; }

    /// <summary>Whether particles lie level, like a ring on the ground, instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Whether particles move with the node, instead of being left behind as a trail.</summary>
    public bool FollowsNode { get; init; }
}
