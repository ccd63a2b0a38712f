namespace Quenmar;

/// <summary>A hero's rank as lit stars, in groups of five.</summary>
public sealed class RankStars : Component
{
    private const float BlinkTime = 1f;

    /// <summary>The stars of all groups, in order.</summary>
    public Image[] Stars = [];

    private Tween? _blink;

    /// <summary>The star that the next rank would light, while it blinks.</summary>
    public Image? Blinking { get; private set; }

    public void Show(int rank, bool blinkNext = false)
    {
        StopBlinking();
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].SetActive(i < rank);
        if (!blinkNext || rank >= Stars.Length)
            return;
        Blinking = Stars[rank];
        Blinking.SetActive(true);
        _blink = Blinking.TweenFade(0f, BlinkTime).WithLoops(Tween.Forever, LoopType.Yoyo);
    }

    public void StopBlinking()
    {
        _blink?.Kill();
        Blinking?.Colour = Blinking.Colour.WithAlpha(1f);
        Blinking = null;
    }
}
