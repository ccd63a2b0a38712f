namespace Quenmar;

/// <summary>Selects a row of the attribute table by number; the numbers are those of <see cref="PropertyType"/>.</summary>
public enum AttributesID
{
    None,
}
