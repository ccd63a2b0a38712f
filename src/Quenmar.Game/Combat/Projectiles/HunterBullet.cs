namespace Quenmar;

/// <summary>A hunter's arrow.</summary>
public sealed class HunterBullet : HomingProjectile;
