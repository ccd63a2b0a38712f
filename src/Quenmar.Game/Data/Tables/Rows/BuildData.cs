namespace Quenmar;

/// <summary>An amount that belongs to one level of a building: a cost or an attribute gain.</summary>
public sealed class BuildData
{
    /// <summary>A <see cref="ResourcesType"/> in a cost, a <see cref="PropertyType"/> in a gain.</summary>
    public int ID { get; init; }

    /// <summary>The amount.</summary>
    public int Target { get; init; }

    public int level { get; init; }
}
