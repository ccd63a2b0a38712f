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
            // The log says so too, since a recovery of a file that would not open is told nowhere else.
            Log.Info($"The player is told that the save was recovered ({World.Store.Recovery}).");
            GameEntry.Tips.ShowTips("Save_" + World.Store.Recovery, ReadingTime);
            World.Store.RecoveryTold();
        }

        // A colony that breaks in play must not become the one to fall back on. A game whose beginner guide ends in this
        // launch is backed up once more after it, or its backup would stay a new game for as long as the launch lasts.
        int exceptions = World.Journal.ExceptionCount;
        float played = 0f, untilWarning = 0f;
        bool backedUp = false, pastTheGuide = GuideProgress.IsBeginnerFinished;
        while (true)
        {
            yield return Poll;
            played += PollInterval;
            untilWarning -= PollInterval;
            if (!pastTheGuide && GuideProgress.IsBeginnerFinished)
                (pastTheGuide, backedUp, played) = (true, false, 0f);
            if (!backedUp && played >= TrialPlay && World.Journal.ExceptionCount == exceptions && !World.Store.IsFailing)
            {
                KeepAsBackup();
                backedUp = true;
            }

            if (!World.Store.IsFailing || untilWarning > 0f)
                continue;
            GameEntry.Tips.ShowTips("Save_WriteFailed", ReadingTime);
            untilWarning = PauseAfterWarning;
        }
    }

    // The save is judged as it is when it is copied, after whatever the launch mended and the play since has changed.
    private void KeepAsBackup()
    {
        if (WholeColony.MayReplaceBackup(World.Store.Values, World.Store.ReadBackup()))
            World.Store.KeepAsBackup();
        else
            Log.Warning("The save was not made the backup, since it is damaged, or holds no colony where the backup holds one.");
    }
}
