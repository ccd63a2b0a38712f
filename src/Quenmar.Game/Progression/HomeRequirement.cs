namespace Quenmar;

/// <summary>What a home level asks for; the values index <see cref="HomeLevelData.LevelRequirement"/>.</summary>
public enum HomeRequirement
{
    Prestige,
    FightLevels,
    Invasions,
}
