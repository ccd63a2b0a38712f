namespace Quenmar;

/// <summary>Where a tooltip appears.</summary>
public abstract class TooltipData : PanelData
{
    /// <summary>The point that it explains, in world space.</summary>
    public Vector3 TipsPos { get; init; }

    /// <summary>From there to the middle of the bubble.</summary>
    public Vector3 Offset { get; init; }
}
