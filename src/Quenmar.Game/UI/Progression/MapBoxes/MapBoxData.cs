namespace Quenmar;

/// <summary>The chest on the map that was tapped.</summary>
public abstract class MapBoxData : PanelData
{
    public SupplyBox? box { get; init; }
}
