/*
 * Turns 食物 into 食品 at a cost and yield read from the building's attributes, whichever worker is
 * asked about, and steams from unlocking until it is recycled.
 */
namespace Quenmar;

/// <summary>The earlier form of the <see cref="Cateen"/>, where every slot cooks the whole staff's share.</summary>
public sealed class CanteenBuild() : ProcessingStation(ResourcesType.食物, ResourcesType.食品)
{
    private const string SteamEffect = "TX_Pr_RestaurantGas";

    public override void Init(int HouseID, BuildingID b_ID)
    {
        base.Init(HouseID, b_ID);
        // Covers a building set up already unlocked; one unlocked later starts its steam in
        // FinishUnlock.
        if (IsUnlock)
            effects.PlayVFX(SteamEffect);
    }

    public override void FinishUnlock()
    {
        base.FinishUnlock();
        effects.PlayVFX(SteamEffect);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        effects.StopVFX(SteamEffect);
    }

    /// <summary>
    /// The cast drops any fraction: 2.9 costs 2.
    /// </summary>
    protected override int Cost(int worker) => (int)Attribute(AttributeResType.消耗);

    protected override int Yield(int worker) => (int)Attribute(AttributeResType.产量);

    protected override void ShowOutput(int icon, int amount, int worker) => EarlierLook.ShowOverWorker(icon, amount, worker);
}
