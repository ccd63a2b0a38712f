namespace Quenmar;

/// <summary>The operator of a machine-gun tower.</summary>
public sealed class MachineGunTowerAction : TowerOperatorAction;
