namespace Quenmar;

/// <summary>The unseen shield that keeps every tap but the pointer's from the game while a guide runs.</summary>
public sealed class UIGuideMask : UIBase
{
    public Widget Mask { get; set; } = null!;
}
