namespace Quenmar;

/// <summary>The earlier form of the <see cref="Fishery"/>, which shows each catch over its fisher.</summary>
public sealed class ResearchBuild : Fishery
{
    protected override void ShowOutput(int icon, int amount, int worker) => EarlierLook.ShowOverWorker(icon, amount, worker);
}
