namespace Quenmar;

/// <summary>The chest of a won invasion that was tapped.</summary>
public sealed class UIResistInvasionData : PanelData
{
    public SupplyBox? box { get; init; }
}
