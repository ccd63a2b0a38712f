using System.Collections;

namespace Quenmar;

/// <summary>
/// Once the main screen is up, tells the player if the save was found damaged; once the colony has then played cleanly for
/// a while, makes the save the backup; and keeps telling the player for as long as the save cannot be written.
/// </summary>
public sealed class SaveKeeper : Component
{
    /// <summary>How long a launch plays without an exception before its save is trusted as the backup.</summary>
    public const float TrialPlay = 30f;

    private const float ReadingTime = 5f;
    private const float PollInterval = 0.5f;
    private const float PauseAfterWarning = 30f;
    private static readonly Wait Poll = new(PollInterval, RealTime: true);

    protected override void OnStart() => StartRoutine(Watch());

    private IEnumerator Watch()
    {
        while (GameEntry.UI.GetUI<UIMain>() is null)
            yield return Poll;
        if (World.Store.Recovery != SaveRecovery.None)
        {
            GameEntry.Tips.ShowTips("Save_" + World.Store.Recovery, ReadingTime);
            World.Store.RecoveryTold();
        }

        // A colony that breaks in play must not become the one to fall back on.
        int exceptions = World.Journal.ExceptionCount;
        float played = 0f, untilWarning = 0f;
        bool backedUp = false;
        while (true)
        {
            yield return Poll;
            played += PollInterval;
            untilWarning -= PollInterval;
            if (!backedUp && played >= TrialPlay && World.Journal.ExceptionCount == exceptions && !World.Store.IsFailing)
            {
                World.Store.KeepAsBackup();
                backedUp = true;
            }

            if (!World.Store.IsFailing || untilWarning > 0f)
                continue;
            GameEntry.Tips.ShowTips("Save_WriteFailed", ReadingTime);
            untilWarning = PauseAfterWarning;
        }
    }
}
