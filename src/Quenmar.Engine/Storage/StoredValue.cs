namespace Quenmar.Engine;

/// <summary>What one key of the store holds: a whole number, a float or a text.</summary>
public readonly record struct StoredValue(StoredKind Kind, double Number, string? Text = null)
{
    public override string ToString() => Text ?? Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
