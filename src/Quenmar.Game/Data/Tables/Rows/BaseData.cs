namespace Quenmar;

/// <summary>A row of one of the read-only tables.</summary>
public abstract class BaseData
{
    /// <summary>The row's key: the name of its member in the table's id enumeration.</summary>
    public string ID { get; init; } = "";
}
