namespace Quenmar;

/// <summary>How the line-up panel opens.</summary>
public sealed class UIFightData : PanelData
{
    /// <summary>Whether it only arranges the line-up, without enemies or a fight.</summary>
    public bool IsSelect { get; init; }
}
