namespace Quenmar;

/// <summary>The gun tower's bullet.</summary>
public sealed class JiantaBullet() : HomingProjectile("JiantaHit", safetyTime: 4f);
