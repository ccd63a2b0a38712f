namespace Quenmar;

/// <summary>The fire tower's bottle.</summary>
public sealed class IncendiaryFlask() : AreaProjectile("IncendiaryFlaskHit");
