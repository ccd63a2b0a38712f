namespace Quenmar;

/// <summary>A named camera target: where to look, and how far to zoom.</summary>
public sealed class MovePosition
{
    public Vector3 pos { get; init; }
    public float size { get; init; }
}
