namespace Quenmar;

/// <summary>The products of the shop.</summary>
public enum MyIAPID
{
    None = 0,

    /// <summary>Starter pack.</summary>
    新手礼包 = 1,

    /// <summary>Remove-adverts pack.</summary>
    去广告礼包 = 2,

    /// <summary>Golden guard pack.</summary>
    黄金守卫礼包 = 3,

    /// <summary>Character pack.</summary>
    角色礼包 = 4,

    /// <summary>Lifetime diamond card.</summary>
    钻石终身卡 = 5,

    /// <summary>Diamond pack 1.</summary>
    钻石1 = 6,

    /// <summary>Diamond pack 2.</summary>
    钻石2 = 7,

    /// <summary>Diamond pack 3.</summary>
    钻石3 = 8,

    /// <summary>Diamond pack 4.</summary>
    钻石4 = 9,

    /// <summary>Diamond pack 5.</summary>
    钻石5 = 10,

    /// <summary>Diamond pack 6.</summary>
    钻石6 = 11,
}
