namespace Quenmar;

/// <summary>The invasion to describe, and its phase at the moment of opening.</summary>
public sealed class UIMonstersAttackingData : PanelData
{
    public MonsterData m_Data { get; init; } = new();
    public MonsterType type { get; init; }
}
