namespace Quenmar;

/// <summary>The hero whose details are shown first.</summary>
public sealed class UIHeroInfoData : PanelData
{
    public required HeroData h_Data { get; init; }
}
