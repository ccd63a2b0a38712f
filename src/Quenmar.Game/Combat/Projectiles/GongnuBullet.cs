namespace Quenmar;

/// <summary>The machine-gun tower's bullet.</summary>
public sealed class GongnuBullet : HomingProjectile;
