using System.Collections;

namespace Quenmar;

/// <summary>Tells the player that the save was found damaged, and keeps telling them for as long as it cannot be written.</summary>
public sealed class SaveTroubleNotice : Component
{
    private const float ReadingTime = 5f;
    private static readonly Wait Poll = new(0.5f, RealTime: true);
    private static readonly Wait Pause = new(30f, RealTime: true);

    protected override void OnStart() => StartRoutine(Watch());

    private IEnumerator Watch()
    {
        while (GameEntry.UI.GetUI<UIMain>() is null)
            yield return Poll;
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
