namespace Quenmar;

/// <summary>The kinds of building; the member names are part of the save format.</summary>
public enum BuildingID
{
    None = 0,

    /// <summary>Bonfire.</summary>
    篝火 = 1,

    /// <summary>Train.</summary>
    火车 = 2,

    /// <summary>Tent.</summary>
    帐篷 = 3,

    /// <summary>House.</summary>
    房屋 = 4,

    /// <summary>Lumber camp.</summary>
    伐木场 = 5,

    /// <summary>Quarry.</summary>
    采石场 = 6,

    /// <summary>Restaurant.</summary>
    餐厅 = 7,

    /// <summary>Farmland.</summary>
    农田 = 8,

    /// <summary>Farm.</summary>
    农场 = 9,

    /// <summary>Hunting camp.</summary>
    狩猎营地 = 10,

    /// <summary>Clinic.</summary>
    医务所 = 11,

    /// <summary>Sawmill.</summary>
    锯木屋 = 12,

    /// <summary>Iron mine.</summary>
    铁矿场 = 13,

    /// <summary>Fishery.</summary>
    渔场 = 14,

    /// <summary>Smelting house.</summary>
    冶炼屋 = 15,

    /// <summary>Guard camp.</summary>
    守卫营地 = 16,

    /// <summary>Soldier camp.</summary>
    士兵营地 = 17,

    /// <summary>Gun tower.</summary>
    枪塔 = 18,

    /// <summary>Cannon tower.</summary>
    炮塔 = 19,

    /// <summary>Machine-gun tower.</summary>
    机枪塔 = 20,

    /// <summary>Fire tower.</summary>
    火塔 = 21,

    /// <summary>Winery.</summary>
    酿酒屋 = 22,

    /// <summary>Wheat field.</summary>
    麦田 = 23,

    /// <summary>Greenhouse.</summary>
    温室 = 24,

    /// <summary>Coffee stove.</summary>
    咖啡炉 = 25,

    /// <summary>Water purifier.</summary>
    净水器 = 26,

    /// <summary>Ice maker.</summary>
    制冰器 = 27,
}
