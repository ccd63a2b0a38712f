namespace Quenmar;

/// <summary>The cannon turret's shell.</summary>
public sealed class PaotaBullet() : AreaProjectile("PaotaHit");
