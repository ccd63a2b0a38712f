namespace Quenmar;

/// <summary>The building that is to be deleted.</summary>
public sealed class UIBuildingDeleteData : PanelData
{
    public int HouseID { get; init; }
}
