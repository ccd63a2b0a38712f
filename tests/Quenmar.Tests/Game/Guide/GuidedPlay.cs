namespace Quenmar.Tests;

/// <summary>Sets a game up for some of its guides, and plays them.</summary>
internal static class GuidedPlay
{
    /// <summary>A game in which only these guides are still to come.</summary>
    public static TestGame Pending(params GuideID[] guides)
    {
        var game = new TestGame();
        foreach (GuideID guide in guides)
            GameEntry.GameData.DeleteKey(GuideManager.ClearedKeys[guide]);
        game.Relaunch();
        return game;
    }

    /// <summary>Taps the hand, or a corner to hurry the dialogue on.</summary>
    public static void Follow(TestGame game, Func<bool> until, float seconds = 90) => game.RunUntil(() =>
    {
        if (until())
            return true;
        if (GameEntry.UI.GetUI<UIGuideMask>() is not null)
            game.Tap(GameEntry.UI.GetUI<UIFinger>()?.btnFinger.ScreenPosition ?? Vector2.One);
        return false;
    }, seconds);
}
