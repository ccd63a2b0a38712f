namespace Quenmar;

/// <summary>The attributes of a building that its upgrades can raise.</summary>
public enum PropertyType
{
    /// <summary>Work slots.</summary>
    工位 = 1,

    /// <summary>Beds.</summary>
    床位 = 2,

    /// <summary>Sleep time.</summary>
    睡眠时间 = 3,

    /// <summary>Efficiency.</summary>
    效率 = 4,

    /// <summary>Wood use.</summary>
    木材消耗 = 5,

    /// <summary>Wood capacity.</summary>
    木材容量 = 6,

    /// <summary>Stone capacity.</summary>
    石矿容量 = 7,

    /// <summary>Stone use.</summary>
    石矿消耗 = 8,

    /// <summary>Board output.</summary>
    木板产出 = 9,

    /// <summary>Board capacity.</summary>
    木板容量 = 10,

    /// <summary>Iron ore output.</summary>
    铁矿产出 = 11,

    /// <summary>Iron ore capacity.</summary>
    铁矿容量 = 12,

    /// <summary>Iron ingot capacity.</summary>
    铁锭容量 = 13,

    /// <summary>Iron ingot output.</summary>
    铁锭产出 = 14,

    /// <summary>Food use.</summary>
    食物消耗 = 15,

    /// <summary>Food output.</summary>
    食物产出 = 16,

    /// <summary>Meal storage.</summary>
    食品存储 = 17,

    /// <summary>Survival.</summary>
    生存 = 18,

    /// <summary>Attack.</summary>
    攻击力 = 19,

    /// <summary>Attack speed.</summary>
    攻击速度 = 20,

    /// <summary>Attack range.</summary>
    攻击范围 = 21,

    /// <summary>Blast range.</summary>
    爆炸范围 = 22,

    /// <summary>Time.</summary>
    时间 = 23,

    /// <summary>Wine output.</summary>
    酒产出 = 24,

    /// <summary>Wine capacity.</summary>
    酒容量 = 25,

    /// <summary>Wheat output.</summary>
    小麦产出 = 26,

    /// <summary>Wheat capacity.</summary>
    小麦容量 = 27,

    /// <summary>Coffee bean output.</summary>
    咖啡豆产出 = 28,

    /// <summary>Coffee bean capacity.</summary>
    咖啡豆容量 = 29,

    /// <summary>Coffee output.</summary>
    咖啡产出 = 30,

    /// <summary>Coffee capacity.</summary>
    咖啡容量 = 31,

    /// <summary>Water output.</summary>
    水产出 = 32,

    /// <summary>Water capacity.</summary>
    水容量 = 33,

    /// <summary>Ice output.</summary>
    冰产出 = 34,

    /// <summary>Ice capacity.</summary>
    冰容量 = 35,

    /// <summary>Ice use.</summary>
    冰消耗 = 36,
}
