namespace Quenmar;

/// <summary>Where a pointer points.</summary>
public abstract class PointerData : PanelData
{
    /// <summary>A point of the canvas, or of the world when <see cref="IsWorldPoint"/>.</summary>
    public Vector3 Pos { get; set; }

    /// <summary>The node at that point, if there is one. The pointer stays on it as it slides or the window changes shape.</summary>
    public Node? Target { get; set; }

    public Vector3 Offset { get; set; }
    public int ClickTimes { get; set; } = 1;
    public bool IsWorldPoint { get; set; }
    public UIFingerType MaskType { get; set; } = UIFingerType.Mask;
}
