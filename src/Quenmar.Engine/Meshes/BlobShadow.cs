namespace Quenmar.Engine;

/// <summary>A soft shadow on the ground under a node, for things that move too much for the shadow map.</summary>
public sealed class BlobShadow(float radius) : Listed<BlobShadow>
{
    /// <summary>Grows with the scale of the node.</summary>
    public float Radius { get; set; } = radius;
}
