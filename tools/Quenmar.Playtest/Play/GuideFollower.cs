namespace Quenmar.Playtest;

/// <summary>Does what a guide shows: reads each line to its end, and taps wherever the hand points.</summary>
/// <param name="slow">Whether it waits, at each step, as long again as the step has taken so far, and so takes twice the time.</param>
internal sealed class GuideFollower(Session session, Hands hands, bool slow)
{
    /// <summary>The seconds that a player takes to finish reading a typed line, and to find the hand.</summary>
    private const float ReadingTime = 1.5f, ReactionTime = 0.5f;

    // The game seconds at which the last step was answered, and at which the slow player answers the next.
    private double _answered, _answersAt = double.NaN;

    public static bool HasTheScreen => GameEntry.UI.GetUI<UIGuideMask>() is not null;

    public void Follow()
    {
        if (GameEntry.UI.GetUI<UIDialog>() is { IsComplete: true, CanNext: false })
        {
            if (Dawdle(ReadingTime))
                return;
            hands.Wait(ReadingTime);
            Answer(() => hands.Tap(hands.ScreenCentre));
        }
        else if (GameEntry.UI.GetUI<UIFinger>() is { btnFinger.ActiveInScene: true } pointer)
        {
            if (Dawdle(ReactionTime))
                return;
            hands.Wait(ReactionTime);
            if (!pointer.IsDestroyed)
                Answer(() => hands.TapMoving(pointer.btnFinger));
        }
        else
        {
            hands.Wait(Session.Frame);
        }
    }

    /// <summary>Whether the slow player still lets the step wait, for as long again as it takes the quick one to answer it.</summary>
    /// <param name="pause">What the quick one still takes over the step, once it is there to be answered.</param>
    private bool Dawdle(float pause)
    {
        if (!slow)
            return false;
        double now = session.GameSeconds;
        if (double.IsNaN(_answersAt))
            _answersAt = now + (now - _answered) + pause * session.World.Clock.TimeScale;
        if (now >= _answersAt)
            return false;
        hands.Wait(Session.Frame);
        return true;
    }

    private void Answer(Action tap)
    {
        tap();
        (_answered, _answersAt) = (session.GameSeconds, double.NaN);
    }
}
