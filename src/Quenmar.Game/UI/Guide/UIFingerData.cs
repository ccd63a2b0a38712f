namespace Quenmar;

/// <summary>Where the guide's pointer points, and what a tap on it does.</summary>
public sealed class UIFingerData : PointerData
{
    public Action? OnClick { get; set; }
}
