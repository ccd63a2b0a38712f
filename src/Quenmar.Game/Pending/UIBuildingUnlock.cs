/*
 * Declares a panel with no behaviour of its own, and its HouseID data.
 */
namespace Quenmar;

public sealed class UIBuildingUnlock : UIBase
{
}

public sealed class UIBuildingUnlockData : PanelData
{
    public int HouseID;
}
