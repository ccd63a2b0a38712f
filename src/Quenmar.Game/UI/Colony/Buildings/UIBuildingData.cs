namespace Quenmar;

/// <summary>The building that the building panel shows.</summary>
public sealed class UIBuildingData : PanelData
{
    public int HouseID { get; init; }
}
