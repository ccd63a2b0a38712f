namespace Quenmar;

/// <summary>A soldier's crossbow bolt.</summary>
public sealed class NightWatchman : HomingProjectile;
