namespace Quenmar;

/// <summary>A back end that grants every reward and drops everything else, for builds without a publisher.</summary>
public sealed class TestSDK : ISDKProxy
{
    public void Init(Action<bool>? onResult)
    {
        onResult?.Invoke(true);
        Log.Info("测试SDK初始化成功,<color=red>必须在接入正式SDK时在SDKManager中切换为ZKSDK</color>");
    }

    public void ClearUserData() => GameEntry.GameData.DeleteAll();

    public void ShowRewardAds(AdsType placement, Action<bool> onResult) => onResult(true);

    public void ShowFullAds() { }

    public void SendEvent(string eventName) { }

    public void SendEvent(string eventName, Dictionary<string, object?> parameters) { }
}
