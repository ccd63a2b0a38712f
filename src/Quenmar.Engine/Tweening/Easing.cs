namespace Quenmar.Engine;

/// <summary>The curves of <see cref="Ease"/>, each running from 0 at 0 to 1 at 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.OutCirc => MathF.Sqrt(t * (2f - t)),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.At(1f - t),
        Ease.InBounce => 1f - Bounce(1f - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => InOut(Ease.InBounce, t),
        // A dash: slow to leave, arriving early and resting there.
        Ease.InOutFlash => Ease.InOutQuad.At(t / 0.85f),
        _ => t,
    };

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2f * t) / 2f : 1f - easeIn.At(2f - 2f * t) / 2f;

    // A dropped ball: one fall and three hops, each a parabola a quarter as high as the last.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float peakAt, float peak) = x < 1f ? (0f, 1f) : x < 2f ? (1.5f, 1f / 4) : x < 2.5f ? (2.25f, 1f / 16) : (2.625f, 1f / 64);
        return 1f - peak + (x - peakAt) * (x - peakAt);
    }
}
