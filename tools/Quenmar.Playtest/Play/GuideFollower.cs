namespace Quenmar.Playtest;

/// <summary>Does what a guide shows: reads each line to its end, and taps wherever the hand points.</summary>
internal sealed class GuideFollower(Hands hands)
{
    /// <summary>The seconds that a player takes to finish reading a typed line, and to find the hand.</summary>
    private const float ReadingTime = 1.5f, ReactionTime = 0.5f;

    public static bool HasTheScreen => GameEntry.UI.GetUI<UIGuideMask>() is not null;

    public void Follow()
    {
        if (GameEntry.UI.GetUI<UIDialog>() is { IsComplete: true, CanNext: false })
        {
            hands.Wait(ReadingTime);
            hands.Tap(hands.ScreenCentre);
        }
        else if (GameEntry.UI.GetUI<UIFinger>() is { btnFinger.ActiveInScene: true } pointer)
        {
            hands.Wait(ReactionTime);
            if (!pointer.IsDestroyed)
                hands.TapMoving(pointer.btnFinger);
        }
        else
        {
            hands.Wait(Session.Frame);
        }
    }
}
