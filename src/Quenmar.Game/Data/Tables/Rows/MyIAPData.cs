/*
 * Init-only figures of a shop row, none marked MayBeMissing, so a row read through TableJson must
 * state each one, even an amount of 0.
 */
namespace Quenmar;

/// <summary>A product of the shop.</summary>
public sealed class MyIAPData : BaseData
{
    public string ProductID { get; init; } = "";
    public float Price { get; init; }
    public int ProductType { get; init; }
    public int Diamond { get; init; }
    public int ExtraDiamond { get; init; }
    public int Cigar { get; init; }
    public int ExperienceGem { get; init; }
    public float TechCoin { get; init; }
    public int ResType { get; init; }
    public float ResNum { get; init; }
}
