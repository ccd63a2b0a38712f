/*
 * Pairs a panel that adds nothing to UIBase with data carrying a HouseID.
 */
namespace Quenmar;

public sealed class UIBuilding : UIBase
{
}

public sealed class UIBuildingData : PanelData
{
    public int HouseID;
}
