/*
 * Records the widget's anchored position on awake, then runs an endless yoyo tween from it between
 * enable and disable.
 */
namespace Quenmar;

/// <summary>Bobs a red dot while it is shown.</summary>
public sealed class RedDotAnimator : Component
{
    private Vector2 originalAnchoredPos;
    private Tween? moveTween;

    public float moveDistance { get; set; } = 8f;
    public float duration { get; set; } = 0.9f;
    public bool restoreOnDisable { get; set; } = true;

    private Widget rect => (Widget)Node;

    public void StartFloat()
    {
        StopFloat();
        // Starting from rest keeps an interrupted bob from shifting the range; by default it spans
        // 8 units and takes 1.8 seconds there and back.
        rect.AnchoredPosition = originalAnchoredPos;
        moveTween = rect.TweenAnchoredPosition(originalAnchoredPos + new Vector2(0f, moveDistance), duration)
            .WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopType.Yoyo).WithTarget(this);
    }

    public void StopFloat() => moveTween?.Kill();

    /// <summary>
    /// A running tween keeps the values it was built with, so new ones need a restart.
    /// </summary>
    public void RestartWithNewParams(float newDistance, float newDuration)
    {
        (moveDistance, duration) = (newDistance, newDuration);
        StartFloat();
    }

    protected override void OnAwake() => originalAnchoredPos = rect.AnchoredPosition;

    protected override void OnEnable() => StartFloat();

    protected override void OnDisable()
    {
        StopFloat();
        if (restoreOnDisable)
            rect.AnchoredPosition = originalAnchoredPos;
    }
}
