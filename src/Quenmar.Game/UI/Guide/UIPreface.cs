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

    protected override void OnOpen(PanelData? data) => StartRoutine(Narrate());

    private IEnumerator Narrate()
    {
        foreach ((string key, float seconds) in Script)
        {
            txtDes.Text = key.AsLocalization();
            txtDes.Alpha = 0f;
            txtDes.TweenAlpha(1f, FadeInTime);
            yield return CoroutineManager.GetWaitSecStaggered(seconds);
        }
        CloseNow();
    }
}
