/*
 * Names the sprites that RewardCode.Icon returns for codes 14 to 18, which RewardCode.Sprite then
 * loads from the atlas.
 */
namespace Quenmar;

/// <summary>The names of the currencies' sprites.</summary>
public static class CurrencyIcon
{
    public const string Money = "Img_zy_cp";
    public const string Diamonds = "Img_zy_zs";
    public const string ResearchPoints = "Img_ty_kjd";
    public const string Experience = "Img_ty_exp";
    public const string Cigars = "Img_ty_cigar";
}
