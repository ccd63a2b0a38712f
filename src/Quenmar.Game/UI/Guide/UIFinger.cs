namespace Quenmar;

/// <summary>The guide's pointer. It takes the tap in the target's place, and closes when it has had enough of them.</summary>
public sealed class UIFinger : UIPointer<UIFingerData>
{
    private const float Dim = 0.7f;
    private const float LeastReach = 200f;
    private const float EchoMargin = 24f;

    /// <summary>Gives the ring the target's own shape.</summary>
    public void EchoShape(Sprite sprite, Vector2 size) =>
        (Fouce.Sprite, Fouce.Width, Fouce.Height) = (sprite, size.X + EchoMargin, size.Y + EchoMargin);

    public override void LateUpdate()
    {
        // A tap anywhere on the target counts, not only on the hand.
        Vector2 target = Data.Target is Widget { ActiveInScene: true } widget ? widget.ScreenRect.Size / World.UI.Scale : Vector2.Zero;
        (btnFinger.Width, btnFinger.Height) = (MathF.Max(target.X, LeastReach), MathF.Max(target.Y, LeastReach));
        base.LateUpdate();
    }

    protected override void Show(UIFingerType type)
    {
        btnFinger.OnClick = OnFingerClicked;
        btnFinger.SetActive(type is not (UIFingerType.UIItem or UIFingerType.UIItem_1));
        Mask.SetActive(type is not (UIFingerType.None or UIFingerType.Mask));
        if (type != UIFingerType.UIMask)
            return;
        Mask.KillTweens();
        Mask.Colour = Mask.Colour.WithAlpha(Dim);
    }

    private void OnFingerClicked()
    {
        Data.OnClick?.Invoke();
        if (--Data.ClickTimes <= 0)
            CloseNow();
    }
}
