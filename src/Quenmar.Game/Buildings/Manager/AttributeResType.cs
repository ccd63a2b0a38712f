namespace Quenmar;

/// <summary>The figures that a building contributes to the simulation; each member's name is also its caption's text key.</summary>
public enum AttributeResType
{
    /// <summary>Consumption.</summary>
    消耗 = 1,

    /// <summary>Provision: what one portion or one night gives.</summary>
    提供 = 2,

    /// <summary>Survivors: the number of beds.</summary>
    幸存者 = 3,

    /// <summary>Time: the length of a cycle in seconds.</summary>
    时间 = 4,

    /// <summary>Load: what a gatherer carries.</summary>
    负重 = 6,

    /// <summary>Chopping power.</summary>
    砍伐能力 = 7,

    /// <summary>Output.</summary>
    产量 = 8,

    /// <summary>Health.</summary>
    生存 = 11,

    /// <summary>Attack power.</summary>
    攻击力 = 12,

    /// <summary>Attack interval in seconds.</summary>
    攻击速度 = 13,

    /// <summary>Blast range.</summary>
    爆炸范围 = 14,

    /// <summary>The share of the bonfire's range that is still warm, in percent.</summary>
    篝火范围 = 15,

    /// <summary>Burning: the range of a fire bottle.</summary>
    燃烧 = 16,

    /// <summary>The bonfire's use of ice.</summary>
    篝火消耗冰块 = 17,
}
