namespace Quenmar;

/// <summary>The operator of a fire tower.</summary>
public sealed class FireTowerAction : TowerOperatorAction;
