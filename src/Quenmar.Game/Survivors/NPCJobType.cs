namespace Quenmar;

/// <summary>A survivor's job. A member's name is also that of its behaviour class and of its behaviour tree.</summary>
public enum NPCJobType
{
    /// <summary>No workplace: the survivor hauls and builds.</summary>
    NormalAction,
    CookAction,
    DoctorAction,
    HuntAction,
    PlantAction,
    WoodAction,
    StoneMineAction,
    WoodenBoardAction,
    IronIngotAction,
    GunTowerAction,
    MachineGunTowerAction,
    TurretAction,
    FireTowerAction,
    GuardAction,
    SoldierAction,
    BonfireAction,
    IronOreAction,
    FisheryAction,
    WinemakerAction,
    IceMakerAction,
    CoffeeStoveAction,
    WaterPurifierAction,
}
