namespace Quenmar;

/// <summary>The hint pointer outside the guides. It takes no taps, and any press or turn of the wheel sends it away.</summary>
public sealed class UIInGameFinger : UIPointer<UIInGameFingerData>, IUpdate
{
    private long _openedInFrame;

    /// <summary>Hints at a widget of the screen.</summary>
    public static void PointAt(Widget target) =>
        GameEntry.UI.OpenUI<UIInGameFinger>(UILevel.Overlay, new UIInGameFingerData { Target = target, MaskType = UIFingerType.None });

    public void Update()
    {
        if ((World.Input.PointerPressed || World.Input.Wheel != 0f) && World.Clock.Frame != _openedInFrame)
            CloseNow();
    }

    protected override void Show(UIFingerType type)
    {
        _openedInFrame = World.Clock.Frame;
        Fouce.SetActive(type != UIFingerType.UIItem);
        Mask.SetActive(type != UIFingerType.None);
    }
}
