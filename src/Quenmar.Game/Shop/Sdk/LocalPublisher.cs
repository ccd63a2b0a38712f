namespace Quenmar;

/// <summary>The publisher's advert and analytics services, kept on this machine: adverts are over at once, and events go to the log.</summary>
public sealed class LocalPublisher
{
    public bool AdvertsReady { get; set; } = true;

    /// <summary>Calls exactly one of the two callbacks, later in the frame.</summary>
    public void ShowRewarded(string placement, Action finished, Action failed)
    {
        Log.Info("[publisher] rewarded advert " + placement);
        Tween.Delay(this, 0f, () => (AdvertsReady ? finished : failed)());
    }

    public void ShowInterstitial() => Log.Info("[publisher] interstitial advert");

    public void CustomEvent(string name, params object?[] properties) => Log.Info($"[publisher] {name} [{string.Join(", ", properties)}]");

    public void LevelTotalEvent() => CustomEvent("level_total");
}
