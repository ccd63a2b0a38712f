namespace Quenmar;

/// <summary>A stage task's row of the table, and the keeper of its saved progress.</summary>
public sealed partial class TaskData : BaseData
{
    public string Des { get; init; } = "";

    /// <summary>What is asked: <see cref="BuildType"/>, <see cref="LevelType"/> or <see cref="ResearchLevelType"/>.</summary>
    public int Type { get; init; }

    /// <summary>The name of a building kind or of a research.</summary>
    public string TargetID { get; init; } = "";

    /// <summary>The count to reach; for a level task, the buildings' level follows.</summary>
    public List<int> NeedCount { get; init; } = [];

    public int RewardType { get; init; }
    public int Reward { get; init; }
    public string BuildingID { get; init; } = "";

    /// <summary>The stage that the task belongs to.</summary>
    public int StateID { get; init; }

    public string TaskIcon { get; init; } = "";
}
