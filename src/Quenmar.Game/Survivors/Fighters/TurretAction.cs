namespace Quenmar;

/// <summary>The operator of a cannon turret.</summary>
public sealed class TurretAction : TowerOperatorAction;
