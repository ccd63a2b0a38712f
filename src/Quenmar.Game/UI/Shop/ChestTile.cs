namespace Quenmar;

/// <summary>The foot of a chest's tile in the shop: its price, or why it is still locked.</summary>
public sealed class ChestTile : Component
{
    public Widget Price = null!, Lock = null!;
    public Label txtLockDes = null!;

    public void Refresh(bool unlocked)
    {
        Price.SetActive(unlocked);
        Lock.SetActive(!unlocked);
        txtLockDes.Text = TrainGates.Refusal(TrainGates.Heroes);
    }
}
