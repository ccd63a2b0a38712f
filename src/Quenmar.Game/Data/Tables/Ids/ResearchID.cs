namespace Quenmar;

/// <summary>The researches; the member names are part of the save format.</summary>
public enum ResearchID
{
    None = 0,

    /// <summary>Logging.</summary>
    伐木能力 = 1,

    /// <summary>Wood transport.</summary>
    木头运输 = 2,

    /// <summary>Quarrying.</summary>
    采石能力 = 3,

    /// <summary>Stone transport.</summary>
    石头运输 = 4,

    /// <summary>Seed research.</summary>
    种子研发 = 5,

    /// <summary>Fast building.</summary>
    快速建造 = 6,

    /// <summary>Hunting gear.</summary>
    狩猎器具 = 7,

    /// <summary>Breeding.</summary>
    培育技巧 = 8,

    /// <summary>Game processing.</summary>
    猎物处理 = 9,

    /// <summary>Master cooking.</summary>
    烹饪大师 = 10,

    /// <summary>Board processing.</summary>
    木板加工 = 11,

    /// <summary>Mining.</summary>
    采矿能力 = 12,

    /// <summary>Fishing.</summary>
    捕鱼技巧 = 13,

    /// <summary>Fish breeding.</summary>
    鱼类繁殖 = 14,

    /// <summary>Forging.</summary>
    捶打要领 = 15,

    /// <summary>Load training.</summary>
    负重训练 = 16,

    /// <summary>Speed.</summary>
    速度提升 = 17,

    /// <summary>Fatigue resistance.</summary>
    抗疲劳 = 18,

    /// <summary>Cooling.</summary>
    降温处理 = 19,

    /// <summary>Recipes.</summary>
    美食配方 = 20,

    /// <summary>Special yeast.</summary>
    特殊酵母 = 21,

    /// <summary>Brewing.</summary>
    冲泡手法 = 22,

    /// <summary>Precise strikes.</summary>
    精准打击 = 23,

    /// <summary>Defence.</summary>
    防御技巧 = 24,

    /// <summary>Weak points.</summary>
    洞悉弱点 = 25,

    /// <summary>Weapon training.</summary>
    武器特训 = 26,

    /// <summary>Shooting.</summary>
    射击技巧 = 27,

    /// <summary>Better fire bottles.</summary>
    燃烧瓶改良 = 28,

    /// <summary>Better shells.</summary>
    炮弹改良 = 29,

    /// <summary>Better machine guns.</summary>
    机枪改良 = 30,
}
