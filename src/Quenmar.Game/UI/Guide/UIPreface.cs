using System.Collections;

namespace Quenmar;

/// <summary>The opening narration: two timed lines, after which it closes by itself.</summary>
public sealed class UIPreface : UIBase
{
    private const float FadeInTime = 0.4f;

    private static readonly (string Key, float Seconds)[] Script = [("", 2.5f), ("Guide_101", 3.5f), ("", 3f), ("Guide_116", 4f), ("", 3.5f)];

    public Image Mask { get; set; } = null!;
    public Widget Bg { get; set; } = null!;
    public Label txtDes { get; set; } = null!;

    protected override void OnOpen(PanelData? data)
    {
        // The film hides the world until its last line, and the world left undrawn keeps the film at its pace on a slow machine.
        GameEntry.Camera.SetCullingMask(true);
        StartRoutine(Narrate());
    }

    protected override void OnClose()
    {
        ShowWorld();
        base.OnClose();
    }

    private static void ShowWorld() => GameEntry.Camera.SetCullingMask(GameEntry.UI.AllPopUI.Any(panel => panel is UIPage));

    private IEnumerator Narrate()
    {
        for (int line = 0; line < Script.Length; line++)
        {
            // The world is drawn again while the dust of the last line still hides it, before the film fades out on it.
            if (line == Script.Length - 1)
                ShowWorld();
            (string key, float seconds) = Script[line];
            txtDes.Text = key.AsLocalization();
            txtDes.Alpha = 0f;
            txtDes.TweenAlpha(1f, FadeInTime);
            yield return CoroutineManager.GetWaitSecStaggered(seconds);
        }
        CloseNow();
    }
}
