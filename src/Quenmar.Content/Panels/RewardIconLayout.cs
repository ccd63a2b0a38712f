using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The icon that flies from the middle of the screen to a reward's counter.</summary>
internal static class RewardIconLayout
{
    public static void Register(AssetLibrary assets) => assets.AddLayout<ResPerfab>(icon =>
    {
        Widget[] pictures = [.. Enumerable.Range(0, RewardCode.Last + 1).Select(code => Icon(RewardCode.Icon(code), 104).Hidden())];
        icon.Res = [.. pictures];
        return Stack(pictures).With(icon.particleSystem = Sparkles(80).Set(sparks => (sparks.Count, sparks.Seconds) = (6, icon.time)));
    });
}
