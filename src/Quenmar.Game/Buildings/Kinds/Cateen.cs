namespace Quenmar;

/// <summary>The restaurant, which cooks food into meals.</summary>
public sealed class Cateen() : ProcessingStation(ResourcesType.食物, ResourcesType.食品)
{
    public Node? Meat;

    public override void RefreshModel()
    {
        base.RefreshModel();
        Meat?.SetActive(IsUnlock);
        PlayLevelEffect("TX_Pr_Cateen");
    }
}
