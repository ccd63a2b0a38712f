namespace Quenmar;

/// <summary>A tent: the first kind of bed.</summary>
public sealed class Tent : BedBuild;
