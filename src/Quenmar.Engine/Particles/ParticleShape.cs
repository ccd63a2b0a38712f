namespace Quenmar.Engine;

/// <summary>The picture on a particle, which the particle's colour tints.</summary>
public enum ParticleShape
{
    /// <summary>A light that fades towards its edge.</summary>
    Glow,

    /// <summary>A shaded cloud: smoke, steam, dust.</summary>
    Puff,

    Flame,

    /// <summary>A streak that lies along the way the particle flies.</summary>
    Spark,

    /// <summary>A four-pointed twinkle or muzzle flash.</summary>
    Star,

    /// <summary>An angular fragment: wood, stone, ice.</summary>
    Chip,

    Dot,
    Ring,
    Drop,
    Leaf,
    Plus,
    Heart,
    Note,

    /// <summary>The letter Z.</summary>
    Sleep,
}
