using System.Collections;

namespace Quenmar;

/// <summary>
/// Once the main screen is up, and so the whole save has been read, makes it the backup; then tells the player if the save
/// was found damaged, and keeps telling them for as long as it cannot be written.
/// </summary>
public sealed class SaveKeeper : Component
{
    private const float ReadingTime = 5f;
    private static readonly Wait Poll = new(0.5f, RealTime: true);
    private static readonly Wait Pause = new(30f, RealTime: true);

    protected override void OnStart() => StartRoutine(Watch());

    private IEnumerator Watch()
    {
        while (GameEntry.UI.GetUI<UIMain>() is null)
            yield return Poll;
        World.Store.KeepAsBackup();
        if (World.Store.Recovery != SaveRecovery.None)
            GameEntry.Tips.ShowTips("Save_" + World.Store.Recovery, ReadingTime);
        while (true)
        {
            yield return Poll;
            if (!World.Store.IsFailing)
                continue;
            GameEntry.Tips.ShowTips("Save_WriteFailed", ReadingTime);
            yield return Pause;
        }
    }
}
