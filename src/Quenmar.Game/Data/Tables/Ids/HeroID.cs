namespace Quenmar;

/// <summary>The heroes; the member names are part of the save format.</summary>
public enum HeroID
{
    None = 0,

    /// <summary>Lumber expert.</summary>
    伐木专家 = 1,

    /// <summary>Head chef.</summary>
    主厨 = 2,

    /// <summary>Senior hunter.</summary>
    高级猎手 = 3,

    /// <summary>Sharpshooter.</summary>
    神枪手 = 4,

    /// <summary>Quarry expert.</summary>
    采石专家 = 5,

    /// <summary>Iron guard.</summary>
    铁卫 = 6,

    /// <summary>Produce expert.</summary>
    果蔬专家 = 7,

    /// <summary>Master builder.</summary>
    建筑大师 = 8,

    /// <summary>Master sawyer.</summary>
    锯木大师 = 9,

    /// <summary>Healer.</summary>
    神医 = 10,

    /// <summary>Strongman.</summary>
    大力士 = 11,

    /// <summary>Second-in-command.</summary>
    二当家 = 12,

    /// <summary>Golden warrior.</summary>
    金甲勇士 = 13,

    /// <summary>Master trader.</summary>
    贸易大师 = 14,

    /// <summary>Sage.</summary>
    智者 = 15,

    /// <summary>Master angler.</summary>
    钓鱼大师 = 16,

    /// <summary>Iron master.</summary>
    铁矿大师 = 17,

    /// <summary>Barley expert.</summary>
    大麦专家 = 18,
}
