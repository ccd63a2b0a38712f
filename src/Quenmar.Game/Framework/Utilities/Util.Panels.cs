/*
 * Builds the panel motions from a few private pieces: Spring plays an entrance that overshoots,
 * swings back and settles, while an exit is FadeOut together with one scale or slide. The variants
 * with a mask start the mask's own fade and then hand over to the plain method, so both run side
 * by side. The tween returned covers the body's movement alone; the separate fades of body and
 * mask are not handed back. An exit leaves the body transparent, and Spring makes it opaque again
 * at the next entrance.
 */
namespace Quenmar;

// The entrances and exits that all panels share, all on real time. Each one stops whatever moved the body before.
public sealed partial class Util
{
    private const float EntranceDelay = 0.03f;
    private const float MaskFadeInTime = 0.26f;
    private const float ExitTime = 0.25f;

    public Tween DoScale(Widget transBg)
    {
        transBg.LocalScale = Vector3.Zero;
        return Spring(transBg, (scale, seconds) => transBg.TweenScale(scale, seconds), over: 1.1f, under: 0.96f, rest: 1f);
    }

    public Tween DoScaleWithMask(Graphic imgMask, Widget transBg, float fade)
    {
        FadeMaskIn(imgMask, fade);
        return DoScale(transBg);
    }

    public Tween DoHide(Widget transBg)
    {
        // Comes before the scale tween is made, because FadeOut kills the tweens of the body and
        // would stop the shrinking too. The slides out keep the same order.
        FadeOut(transBg);
        return transBg.TweenScale(0f, ExitTime).WithEase(Ease.InOutQuad).OnRealTime();
    }

    public Tween DoHideWithMask(Graphic imgMask, Widget transBg)
    {
        FadeMask(imgMask, 0f, ExitTime);
        return DoHide(transBg);
    }

    public Tween DoMoveUp(Widget transBg)
    {
        transBg.AnchoredPosition = new Vector2(0f, -OffScreen(transBg));
        return Spring(transBg, (y, seconds) => Slide(transBg, y, seconds), over: 30f, under: -12f, rest: 0f);
    }

    public Tween DoMoveUpWithMask(Graphic imgMask, Widget transBg, float fade)
    {
        FadeMaskIn(imgMask, fade);
        return DoMoveUp(transBg);
    }

    public Tween DoMoveUpBack(Widget transBg)
    {
        FadeOut(transBg);
        return Slide(transBg, -OffScreen(transBg), ExitTime).WithEase(Ease.Linear).OnRealTime();
    }

    public Tween DoMoveUpBackWithMask(Graphic imgMask, Widget transBg)
    {
        FadeMask(imgMask, 0f, ExitTime);
        return DoMoveUpBack(transBg);
    }

    /// <summary>Sends the body off the top of the screen.</summary>
    public Tween DoMoveDownBack(Widget transBg)
    {
        FadeOut(transBg);
        return Slide(transBg, OffScreen(transBg), ExitTime).WithEase(Ease.InOutQuad).OnRealTime();
    }

    private static Tween Spring(Widget body, Func<float, float, Tween> tweenTo, float over, float under, float rest)
    {
        // Must run before tweenTo is called below, since those tweens move the same body.
        body.KillTweens();
        body.Alpha = 1f;
        // The delay and the three legs take 0.78 seconds in all. DoScale, for example, goes from 0
        // to 1.1, back to 0.96 and then to 1.
        return new Sequence(body)
            .Wait(EntranceDelay)
            .Append(tweenTo(over, 0.25f))
            .Append(tweenTo(under, 0.3f).WithEase(Ease.InOutQuad))
            .Append(tweenTo(rest, 0.2f))
            .OnRealTime();
    }

    /// <summary>
    /// The target's x is 0, so a body that stands off to one side is drawn to the middle as it
    /// slides.
    /// </summary>
    private static Tween Slide(Widget body, float y, float seconds) => body.TweenAnchoredPosition(new Vector2(0f, y), seconds);

    private static void FadeOut(Widget body)
    {
        body.KillTweens();
        body.TweenAlpha(0f, ExitTime).OnRealTime();
    }

    private static void FadeMaskIn(Graphic mask, float alpha)
    {
        mask.Colour = mask.Colour.WithAlpha(0f);
        FadeMask(mask, alpha, MaskFadeInTime);
    }

    private static void FadeMask(Graphic mask, float alpha, float seconds)
    {
        mask.KillTweens();
        mask.TweenFade(alpha, seconds).WithEase(Ease.Linear).OnRealTime();
    }

    /// <summary>
    /// Half of each height added together, the distance at which a centred body just clears the
    /// canvas. A body 800 high on a canvas 1920 high gives 1360, which puts its nearer edge at 960,
    /// exactly on the canvas edge.
    /// </summary>
    private float OffScreen(Widget body) => (body.Size.Y + _world.UI.CanvasSize.Y) / 2f;
}
