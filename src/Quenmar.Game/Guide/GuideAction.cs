namespace Quenmar;

/// <summary>The side effects that a guide's tree can ask for by number.</summary>
public enum GuideAction
{
    ShowGloomyStandIn = 3,
    ShowHotStandIn = 4,
    CreateMasterBuilder = 5,
    StartInvasion = 6,
    RestartIdleStones = 7,
    HideGloomyStandIn = 8,
    HideHotStandIn = 9,
    GrantWood = 10,
    CreateBeast = 11,
    ClosePointer = 12,

    /// <summary>The end of the beginner guide starts the fire burning wood as well, so it gives the fire its stokers' reserve of wood.</summary>
    StockFireWithWood = 13,

    /// <summary>
    /// Fills the fire with ice. The seeded ice lasts a few minutes, and the beginner guide has the player build for longer
    /// than that before the ice maker runs, so it gives the ice that it makes the player wait for.
    /// </summary>
    StockFireWithIce = 14,
    Nothing = 1000,
}
