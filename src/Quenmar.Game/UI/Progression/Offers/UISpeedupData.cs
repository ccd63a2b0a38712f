namespace Quenmar;

/// <summary>The offer that floats in the advert bubble.</summary>
public sealed class UISpeedupData : PanelData
{
    public AdType type { get; init; }
}
