namespace Quenmar;

/// <summary>How a raider fights.</summary>
public enum EnemyType
{
    /// <summary>Melee.</summary>
    近战 = 1,

    /// <summary>Ranged.</summary>
    远程 = 2,

    /// <summary>Melee, behind armour.</summary>
    护甲 = 3,
}
