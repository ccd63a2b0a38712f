namespace Quenmar;

/// <summary>The player's avatar.</summary>
public sealed class PlayerLevelData : BaseData
{
    /// <summary>The rider's model.</summary>
    public string ModleName { get; init; } = "";

    public string PlayerAttackName { get; init; } = "";

    /// <summary>The horse's attack clip.</summary>
    public string MaAttackName { get; init; } = "";

    /// <summary>The weapon's model.</summary>
    public string WeaponModleName { get; init; } = "";

    /// <summary>The hat's model.</summary>
    public string MaoziName { get; init; } = "";

    /// <summary>The damage of one attack.</summary>
    public int AttckValue { get; init; }

    public int AttackRange { get; init; }
    public float AttackSpeed { get; init; }
    public int LifeValue { get; init; }
    public float ResurrectionDuration { get; init; }
}
