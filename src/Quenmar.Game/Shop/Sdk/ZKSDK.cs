/*
 * Forwards each call to the publisher, checking AdvertsReady before it asks for an advert. A
 * rewarded request gets false at once when none is ready, and otherwise its answer arrives later
 * through one of two callbacks.
 */
namespace Quenmar;

/// <summary>The adapter to the publisher's services.</summary>
public sealed class ZKSDK(LocalPublisher publisher) : ISDKProxy
{
    public void Init(Action<bool>? onResult)
    {
        Log.Info("初始化ZKSDK");
        onResult?.Invoke(true);
    }

    public void ClearUserData() => GameEntry.GameData.DeleteAll();

    public void ShowRewardAds(AdsType placement, Action<bool> onResult)
    {
        if (publisher.AdvertsReady)
        {
            publisher.ShowRewarded(placement.ToString(), () => onResult(true), () => onResult(false));
            return;
        }
        Log.Info("激励广告未准备好");
        onResult(false);
    }

    public void ShowFullAds()
    {
        if (publisher.AdvertsReady)
            publisher.ShowInterstitial();
        else
            Log.Info("插页广告未准备好");
    }

    public void SendEvent(string eventName) => publisher.CustomEvent(eventName);

    public void SendEvent(string eventName, Dictionary<string, object?> parameters)
    {
        // Sends one event per pair: two parameters give two events of the same name, and an empty
        // dictionary sends none.
        foreach ((string key, object? value) in parameters)
            publisher.CustomEvent(eventName, key, value);
    }
}
