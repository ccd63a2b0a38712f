namespace Quenmar.Content;

/// <summary>What a roof is covered with.</summary>
public enum Roofing
{
    Shingles,
    Boards,
    Stripes,
}
