namespace Quenmar.Engine;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
