namespace Quenmar;

/// <summary>A back end for adverts and analytics.</summary>
public interface ISDKProxy
{
    void Init(Action<bool>? onResult);

    void ClearUserData();

    /// <summary>Shows a rewarded advert, and reports whether it was watched to its end.</summary>
    void ShowRewardAds(AdsType placement, Action<bool> onResult);

    void ShowFullAds();

    void SendEvent(string eventName);

    void SendEvent(string eventName, Dictionary<string, object?> parameters);
}
