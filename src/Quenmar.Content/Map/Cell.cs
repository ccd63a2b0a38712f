namespace Quenmar.Content;

/// <summary>A square of the placement grid.</summary>
public readonly record struct Cell(int X, int Z)
{
    public const float Side = 4f;

    /// <summary>The middle of the cell as a world (x, z).</summary>
    public Vector2 Centre => new((X + 0.5f) * Side, (Z + 0.5f) * Side);

    /// <summary>A number from 0 to 1 that is always the same for this cell and salt.</summary>
    public float Luck(int salt) => Noise.Hash(X, Z, salt);
}
