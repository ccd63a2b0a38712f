namespace Quenmar;

/// <summary>The operator of a gun tower.</summary>
public sealed class GunTowerAction : TowerOperatorAction;
