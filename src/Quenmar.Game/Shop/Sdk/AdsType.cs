namespace Quenmar;

/// <summary>The placements of rewarded offers. A member's name is what the publisher knows it by.</summary>
public enum AdsType
{
    JL_SpeedUp,
    JL_Wood,
    JL_Meat,

    /// <summary>The supply crate.</summary>
    JL_SupplyCreate,
    JL_Diamonds,
    JL_OfflineTime,
    JL_Search,
    JL_ExpStone,
    JL_Efficiency,
    JL_OpenChest,
    JL_InvasionChest,
    JL_Technology,
}
