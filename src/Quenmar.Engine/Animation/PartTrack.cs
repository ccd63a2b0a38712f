namespace Quenmar.Engine;

/// <summary>What one clip does to one named part, relative to the part's rest pose.</summary>
public sealed record PartTrack(string Part)
{
    /// <summary>An offset in the parent's space.</summary>
    public Curve? Move { get; init; }

    /// <summary>Euler angles in degrees about the part's own axes.</summary>
    public Curve? Turn { get; init; }

    /// <summary>Factors on the rest scale.</summary>
    public Curve? Scale { get; init; }
}
