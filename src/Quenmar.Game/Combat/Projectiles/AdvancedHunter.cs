namespace Quenmar;

/// <summary>The javelin of a guard who is a hero.</summary>
public sealed class AdvancedHunter : HomingProjectile;
