namespace Quenmar;

/// <summary>The enemy line-up of a fight level.</summary>
public sealed class LevelMonsterData : BaseData
{
    public int Power { get; init; }

    /// <summary>The animated figure of each enemy.</summary>
    public List<string> MonsterSpineNames { get; init; } = [];

    public List<float> AttackValues { get; init; } = [];
    public float TotalAttackValue { get; init; }
}
