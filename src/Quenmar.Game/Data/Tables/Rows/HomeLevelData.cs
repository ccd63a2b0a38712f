namespace Quenmar;

/// <summary>A home level: what it takes to leave it, and what that pays.</summary>
public sealed class HomeLevelData : BaseData
{
    public string IconName { get; init; } = "";
    public string TopIconName { get; init; } = "";
    public List<ConditionData> Rewards { get; init; } = [];

    /// <summary>Shown only: hours first, then percentages.</summary>
    public List<float> StartBoost { get; init; } = [];

    /// <summary>Prestige, fight levels passed and invasions repelled.</summary>
    public List<float> LevelRequirement { get; init; } = [];
}
