namespace Quenmar;

/// <summary>An earlier workshop, which pays for its input on the spot and shows its stock as piles.</summary>
public abstract class PilingStation(ResourcesType input, ResourcesType output, HeroID specialist = HeroID.None)
    : ProcessingStation(input, output, specialist)
{
    /// <summary>The parent of the piles.</summary>
    public Node? modle;

    public override void RefreshResModle() => this.ShowWorkshopPiles(modle, Output);

    public override void OnRecycle()
    {
        base.OnRecycle();
        EarlierLook.HidePiles(modle);
    }

    protected override void ShowOutput(int icon, int amount, int worker) => EarlierLook.ShowOverWorker(icon, amount, worker);
}
