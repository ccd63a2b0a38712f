namespace Quenmar;

/// <summary>How a building attribute is labelled in panels.</summary>
public sealed class AttributesData : BaseData
{
    /// <summary>The text key of the label.</summary>
    public string name { get; init; } = "";

    public string Icon { get; init; } = "";
}
