namespace Quenmar;

/// <summary>The goods that the colony gathers and makes; the values double as reward codes.</summary>
public enum ResourcesType
{
    None = 0,

    /// <summary>Food.</summary>
    食物 = 1,

    /// <summary>Meal.</summary>
    食品 = 2,

    /// <summary>Wood.</summary>
    木材 = 3,

    /// <summary>Stone.</summary>
    石矿 = 4,

    /// <summary>Board.</summary>
    木板 = 5,

    /// <summary>Iron ore.</summary>
    铁矿 = 6,

    /// <summary>Iron ingot.</summary>
    铁锭 = 7,

    /// <summary>Wheat.</summary>
    小麦 = 8,

    /// <summary>Wine.</summary>
    酒 = 9,

    /// <summary>Coffee beans.</summary>
    咖啡豆 = 10,

    /// <summary>Coffee.</summary>
    咖啡 = 11,

    /// <summary>Water.</summary>
    水 = 12,

    /// <summary>Ice.</summary>
    冰 = 13,
}
