namespace Quenmar;

/// <summary>A condition (a building kind or research, and a level) or a reward (a reward code as text, and an amount).</summary>
public sealed class ConditionData
{
    public string ID { get; init; } = "";
    public int Target { get; init; }

    /// <summary>Whether a building of the named kind has ever reached the level that a hero asks for.</summary>
    public bool IsAchive_Hero() => RecordBuildLevel.GetBuildLevel(Enum.Parse<BuildingID>(ID)) >= Target;

    /// <summary>Whether a building of the named kind has ever reached the level that a research asks for.</summary>
    public bool IsAchive_Research() => IsAchive_Hero();

    /// <summary>Whether the named research is unlocked.</summary>
    public bool IsAchive_ResearchUnlock() => GameEntry.Data.GetResearchData(Enum.Parse<ResearchID>(ID)).IsUnlock;
}
