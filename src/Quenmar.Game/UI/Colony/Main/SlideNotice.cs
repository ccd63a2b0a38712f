namespace Quenmar;

/// <summary>Slides its widget in from the left edge of the screen and out again. While it is away its place, the parent, closes up.</summary>
public sealed class SlideNotice : Component
{
    private Tween? _slide;
    private Tween? _pendingHide;

    /// <summary>The local x at which the widget is wholly off the screen.</summary>
    public float HiddenX { get; init; }

    public float SlideSeconds { get; init; } = 0.25f;

    /// <summary>Whether it is out or on its way out.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Shows it until this much game time has passed since the last such call.</summary>
    public void ShowFor(float seconds)
    {
        SetShown(true);
        _pendingHide = Tween.Delay(this, seconds, () => SetShown(false));
    }

    public void SetShown(bool shown)
    {
        _pendingHide?.Kill();
        if (IsShown == shown)
            return;
        IsShown = shown;
        _slide?.Kill();
        Node.Parent!.SetActive(true);
        _slide = Node.TweenLocalMoveX(shown ? 0f : HiddenX, SlideSeconds).OnComplete(() => Node.Parent!.SetActive(shown));
    }
}
