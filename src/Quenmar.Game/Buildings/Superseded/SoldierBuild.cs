namespace Quenmar;

/// <summary>The earlier form of the <see cref="SoldierCamp"/>.</summary>
public sealed class SoldierBuild : BuildBase;
