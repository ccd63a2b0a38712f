/*
 * Member names must equal the home level table's row IDs, in this order.
 */
namespace Quenmar;

/// <summary>The home levels.</summary>
public enum HomeLevelID
{
    None,
    HomeLevel1, HomeLevel2, HomeLevel3, HomeLevel4, HomeLevel5,
    HomeLevel6, HomeLevel7, HomeLevel8, HomeLevel9, HomeLevel10,
    HomeLevel11, HomeLevel12, HomeLevel13, HomeLevel14, HomeLevel15,
}
