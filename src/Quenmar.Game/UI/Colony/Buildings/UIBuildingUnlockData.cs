namespace Quenmar;

/// <summary>The building that the construction-site panel shows.</summary>
public sealed class UIBuildingUnlockData : PanelData
{
    public int HouseID { get; init; }
}
