namespace Quenmar;

/// <summary>A house: more beds than a tent has.</summary>
public sealed class House : BedBuild;
