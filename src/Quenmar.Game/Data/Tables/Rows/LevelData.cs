namespace Quenmar;

/// <summary>A fight level.</summary>
public sealed class LevelData : BaseData
{
    public int Power { get; init; }

    /// <summary>The research points that a win pays.</summary>
    public int Technology { get; init; }

    /// <summary>The experience stones that each idle minute yields.</summary>
    public int Exe { get; init; }

    public string BossIcon { get; init; } = "";
    public string LevelMonsterID { get; init; } = "";

    /// <summary>The favoured profession, as the number of a <see cref="Quenmar.OccupationType"/>.</summary>
    public int OccupationType { get; init; }

    public string MapIconName { get; init; } = "";
    public string MapName { get; init; } = "";
    public string MapRealName { get; init; } = "";
}
