namespace Quenmar;

/// <summary>An invasion: its raiders, their figures and the reward for beating them.</summary>
public sealed class MonsterData : BaseData
{
    public List<int> MonsterType { get; init; } = [];
    public List<int> MonsterCount { get; init; } = [];
    public List<string> MonsterIcon { get; init; } = [];
    public string MonsterBgIcon { get; init; } = "";
    public List<float> LifeValue { get; init; } = [];
    public List<float> AttackRange { get; init; } = [];
    public List<float> AttackValue { get; init; } = [];
    public List<float> AttackSpeed { get; init; } = [];
    public List<float> MoveSpeed { get; init; } = [];

    /// <summary>The armour of an armoured raider.</summary>
    public float AmorValue { get; init; }

    public int Diamond { get; init; }

    /// <summary>The treasure count.</summary>
    public int BaozangCount { get; init; }

    public List<ConditionData> Rewards { get; init; } = [];
    public List<string> RewardBgs { get; init; } = [];
}
