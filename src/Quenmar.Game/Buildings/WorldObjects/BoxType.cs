namespace Quenmar;

/// <summary>What a chest on the map holds.</summary>
public enum BoxType
{
    /// <summary>Supplies.</summary>
    ResType,

    /// <summary>Research points.</summary>
    TechnologyType,

    /// <summary>The reward for beating off lawmen.</summary>
    DefensePolice,

    /// <summary>The reward for beating off bounty hunters.</summary>
    DefenseHunter,
}
