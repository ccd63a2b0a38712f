namespace Quenmar;

/// <summary>A beast's temperament.</summary>
public enum BeastAttackType
{
    /// <summary>Flees from hunters.</summary>
    Meek = 1,

    /// <summary>Fights back.</summary>
    Normal = 2,

    /// <summary>Fights back, and snaps at gatherers by day.</summary>
    Cruel = 3,
}
