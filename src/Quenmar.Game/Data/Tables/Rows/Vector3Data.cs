namespace Quenmar;

/// <summary>A position on the ground.</summary>
public sealed class Vector3Data
{
    public float x { get; init; }
    public float z { get; init; }

    public Vector3 GetCentrePos() => new(x, 0, z);
}
