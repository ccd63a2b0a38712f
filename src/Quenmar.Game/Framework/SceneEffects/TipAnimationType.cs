namespace Quenmar;

/// <summary>The ways in which a marker draws the eye.</summary>
public enum TipAnimationType
{
    /// <summary>Wiggles now and then.</summary>
    rotation,

    /// <summary>Pulses.</summary>
    scale,
    UpAndDown,
    rotationX,
    rotationY,
    rotationZ,

    /// <summary>Blinks.</summary>
    glitter,
}
