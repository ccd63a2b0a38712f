/*
 * Passes analytics and interstitial adverts to an ISDKProxy, while rewarded offers are settled
 * here without reaching it. One LocalPublisher serves both the proxy and the level total event
 * that Init sends directly. The reward count, the markers of once-only events and the rating flag
 * are kept in GameData under string keys, so renaming a key or the property behind it loses the
 * stored value.
 */
namespace Quenmar;

/// <summary>The one door to the publisher for rewarded offers, analytics and the store page.</summary>
public sealed class SDKManager : Manager<SDKManager>
{
    private const string OnceKeyStem = "eventID_";
    private readonly LocalPublisher _publisher = new();
    private readonly ISDKProxy _proxy;

    public SDKManager() => _proxy = new ZKSDK(_publisher);

    public int TotalRewardAdsCount
    {
        get => GameEntry.GameData.GetInt(nameof(TotalRewardAdsCount));
        set => GameEntry.GameData.SetInt(nameof(TotalRewardAdsCount), value);
    }

    /// <summary>
    /// A missing TestConfig fails the pattern and counts as off.
    /// </summary>
    private static bool AdOpen => GameEntry.Config.GetConfig<TestConfig>() is { AdOpen: true };

    public void Init(Action<bool>? onResult = null)
    {
        // The proxy calls onResult before it returns, so the callback runs ahead of the level
        // total event.
        _proxy.Init(onResult);
        _publisher.LevelTotalEvent();
    }

    /// <summary>Grants a rewarded offer at once, on the caller's stack; no advert is shown.</summary>
    public void ShowRewardAds(AdsType placement, Action<bool>? onResult)
    {
        Log.Info($"请求播放激励广告<color=yellow>{placement}</color>");
        if (!AdOpen)
            Log.Info("测试模式,直接发放激励广告奖励");
        // Appending the recorder makes the delegate non-null even when the caller passed null, and
        // runs it last: TotalRewardAdsCount still has its old value inside the caller's callback.
        onResult += OnRewardResult;
        onResult(true);
    }

    public void ShowFullAds()
    {
        Log.Info("请求播放插页广告");
        if (AdOpen)
            _proxy.ShowFullAds();
        else
            Log.Info("测试模式,跳过插页广告");
    }

    public void SendEvent(string eventName)
    {
        _proxy.SendEvent(eventName);
        Log.Info("上报埋点:" + eventName);
    }

    public void SendEvent(string eventName, Dictionary<string, object?> parameters)
    {
        _proxy.SendEvent(eventName, parameters);
        Log.Info("上报埋点:" + eventName + string.Concat(parameters.Select(pair => $"\n{pair.Key}****{pair.Value}")));
    }

    /// <summary>Sends an event unless one was sent under this key before in this save.</summary>
    public void SendOnceEvent(string key, string eventName, Dictionary<string, object?> parameters) =>
        Once(key, () => SendEvent(eventName, parameters));

    /// <summary>
    /// Uses the event name as its own key and goes straight to the proxy, so no report line is
    /// logged here.
    /// </summary>
    public void SendOnceEvent(string eventName, Dictionary<string, object?> parameters) =>
        Once(eventName, () => _proxy.SendEvent(eventName, parameters));

    public void SendGuideEvent(int step) => SendEvent("guide", new() { ["id"] = step.ToString() });

    /// <summary>Opens the configured store page, if that is a web address.</summary>
    public void Go2Store()
    {
        if (Uri.TryCreate(GameEntry.Config.GetConfig<GameConfig>()?.StorePage, UriKind.Absolute, out Uri? page) && page.Scheme is "https" or "http")
            World.Platform.OpenUrl?.Invoke(page.AbsoluteUri);
        GameEntry.GameData.SetBool(UserData.HasRate, true);
    }

    public void ClearUserData() => _proxy.ClearUserData();

    private static void Once(string key, Action send)
    {
        // The key's presence decides, not its value. The marker is written only after the send, so
        // a send that throws can be tried again.
        if (GameEntry.GameData.HasKey(OnceKeyStem + key))
            return;
        send();
        GameEntry.GameData.SetBool(OnceKeyStem + key, true);
    }

    private void OnRewardResult(bool watched)
    {
        if (watched)
            TotalRewardAdsCount++;
        else
            GameEntry.Tips.ShowTips("广告未加载");
    }
}
