namespace Quenmar.Engine;

/// <summary>How a mesh takes the light.</summary>
public enum Surface
{
    /// <summary>Lit by the sun, the sky and the fire.</summary>
    Lit,

    /// <summary>Shown in its own colours, by day and by night.</summary>
    Unlit,

    /// <summary>Unlit, blended by its vertex alpha and hiding nothing behind it: marks on the ground.</summary>
    Decal,

    /// <summary>Lit, with ripples and foam. The vertex colour's red is the distance from the shore.</summary>
    Water,

    /// <summary>Lit, with the grain of sand. Grass grows where the vertex alpha is low.</summary>
    Ground,
}
