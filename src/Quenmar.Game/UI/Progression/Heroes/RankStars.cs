namespace Quenmar;

/// <summary>A hero's rank as lit stars, in groups of five.</summary>
public sealed class RankStars : Component
{
    private const float BlinkTime = 1f;

    /// <summary>How large the blinking star is at its brightest, so that it stands out of a row of small stars.</summary>
    private const float BlinkScale = 2f;

    /// <summary>The stars of all groups, in order.</summary>
    public Image[] Stars = [];

    /// <summary>The glow behind each star, lit while that star blinks, so that a rank-up on offer is seen on a small tile too.</summary>
    public Image[] Halos = [];

    private Tween? _blink, _swell, _glow;
    private Image? _halo;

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
        Blinking.LocalScale = new Vector3(BlinkScale);
        _swell = Blinking.TweenScale(1f, BlinkTime).WithLoops(Tween.Forever, LoopType.Yoyo);
        if (rank >= Halos.Length)
            return;
        _halo = Halos[rank];
        _halo.SetActive(true);
        _glow = _halo.TweenFade(0f, BlinkTime).WithLoops(Tween.Forever, LoopType.Yoyo);
    }

    public void StopBlinking()
    {
        _blink?.Kill();
        _swell?.Kill();
        _glow?.Kill();
        Blinking?.Colour = Blinking.Colour.WithAlpha(1f);
        Blinking?.LocalScale = Vector3.One;
        _halo?.Colour = _halo.Colour.WithAlpha(1f);
        _halo?.SetActive(false);
        (Blinking, _halo) = (null, null);
    }
}
