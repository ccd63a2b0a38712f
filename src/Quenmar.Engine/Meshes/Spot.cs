namespace Quenmar.Engine;

/// <summary>A point of a model, which can be written as a plain tuple: <c>(0, 1.5, -2)</c>.</summary>
public readonly record struct Spot(Vector3 Value)
{
    public static implicit operator Spot((double X, double Y, double Z) p) => new(new Vector3((float)p.X, (float)p.Y, (float)p.Z));

    public static implicit operator Spot(Vector3 value) => new(value);

    public static implicit operator Vector3(Spot spot) => spot.Value;
}
