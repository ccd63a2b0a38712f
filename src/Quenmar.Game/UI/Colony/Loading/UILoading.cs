using System.Collections;

namespace Quenmar;

/// <summary>The first panel of a launch. It waits for the late start, gives the colony a head start, and hands over to the main screen.</summary>
public sealed class UILoading : UIBase
{
    private const float WaitingShare = 0.8f;
    private const float WaitingSeconds = 10f;
    private const float FinishingSeconds = 5f;
    private const float HeadStartSpeed = 2f;

    public Image Mask = null!;
    public Widget Bg = null!;
    public Image Progress = null!;

    protected override void OnOpen(PanelData? data) => StartRoutine(Load());

    protected override void OnClose()
    {
        GameEntry.UI.OpenUI<UIMain>(UILevel.Common);
        GameEntry.OffLine.LateInit();
        base.OnClose();
    }

    private IEnumerator Load()
    {
        Tween waiting = Progress.TweenFill(WaitingShare, WaitingSeconds);
        // Leaving the world undrawn brings this screen up sooner; its models are then built while the bar finishes.
        GameEntry.Camera.SetCullingMask(true);
        while (!GameEntry.IsLoaded)
            yield return null;
        GameEntry.Camera.SetCullingMask(false);
        waiting.Kill();
        World.Clock.TimeScale = HeadStartSpeed;
        Tween finishing = Progress.TweenFill(1f, FinishingSeconds);
        // Closing here rather than in the tween's own callback lets a guide that waits for the screen to clear start in
        // the same frame, so that no frame shows the bare world between this screen and the opening narration.
        while (finishing.IsActive)
            yield return null;
        CloseNow();
        World.Clock.TimeScale = 1f;
    }
}
