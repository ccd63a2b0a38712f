namespace Quenmar;

/// <summary>How the shop opens.</summary>
public sealed class UIMallData : PanelData
{
    /// <summary>Whether it scrolls down to the diamonds.</summary>
    public bool IsNeedMove { get; init; }
}
