namespace Quenmar;

/// <summary>The camp whose workers are the soldiers.</summary>
public sealed class SoldierCamp : BuildBase;
