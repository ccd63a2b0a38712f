namespace Quenmar;

/// <summary>The hero to rank up.</summary>
public sealed class UIHeroUpgradeData : PanelData
{
    public required HeroData h_Data { get; init; }
}
