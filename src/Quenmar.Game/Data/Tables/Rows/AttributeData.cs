namespace Quenmar;

/// <summary>An amount of an attribute at one level.</summary>
public sealed class AttributeData
{
    public int ID { get; init; }
    public int Target { get; init; }
    public int level { get; init; }
}
