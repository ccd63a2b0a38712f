namespace Quenmar;

/// <summary>The kinds of wild beast.</summary>
public enum BeastID
{
    None,
    Beast_1, Beast_2, Beast_3, Beast_4, Beast_5, Beast_6, Beast_7,
    Beast_8, Beast_9, Beast_10, Beast_11, Beast_12, Beast_13,
}
