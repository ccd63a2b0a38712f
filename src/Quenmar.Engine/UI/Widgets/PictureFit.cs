namespace Quenmar.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum PictureFit
{
    /// <summary>Shows all of it, in proportion.</summary>
    Contain,

    /// <summary>Covers the rectangle, in proportion, and loses its edges.</summary>
    Cover,
    Stretch,
}
