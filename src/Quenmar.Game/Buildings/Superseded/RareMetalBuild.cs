namespace Quenmar;

/// <summary>The earlier form of the <see cref="IronMinePlant"/>, where every slot digs the whole staff's share.</summary>
public sealed class RareMetalBuild() : Producer(ResourcesType.铁矿)
{
    /// <summary>The parent of the piles.</summary>
    public Node? modle;

    public override bool CanAddWorkTime(int index) => !IsStoreFull;

    public override void RefreshResModle() => this.ShowWorkshopPiles(modle, Output);

    public override void OnRecycle()
    {
        base.OnRecycle();
        EarlierLook.HidePiles(modle);
    }

    protected override int Yield(int worker) => (int)Attribute(AttributeResType.产量);

    protected override void ShowOutput(int icon, int amount, int worker) => EarlierLook.ShowOverWorker(icon, amount, worker);
}
