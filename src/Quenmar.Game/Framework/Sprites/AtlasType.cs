namespace Quenmar;

/// <summary>The seven families of sprites.</summary>
public enum AtlasType
{
    IconAtlas,
    RewardAtlas,
    UIAtlas,
    FightAtlas,
    GuideAtlas,
    BuildIconAtlas,
    BuildIconAtlas2,
}
