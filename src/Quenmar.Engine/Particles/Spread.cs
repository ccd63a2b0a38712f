namespace Quenmar.Engine;

/// <summary>A range from which each particle draws its own value, written as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(SeededRandom random) => random.Range(Min, Max);
}
