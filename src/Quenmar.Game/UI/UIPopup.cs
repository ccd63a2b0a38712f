namespace Quenmar;

/// <summary>A panel that pops up over a dimmed screen, and that its close button or a tap beside it dismisses.</summary>
public abstract class UIPopup : UIBase
{
    /// <summary>The image that dims the screen.</summary>
    public Image Mask = null!;

    public MyButton MaskButton = null!;

    /// <summary>The body, which the entrance and the exit move.</summary>
    public Widget Bg = null!;

    public MyButton BtnClose = null!;

    private Widget? _shield;
    private Tween? _entrance;
    private Tween? _exit;

    /// <summary>Whether the exit is playing. The panel takes no more taps then, so nothing in it can be claimed twice.</summary>
    public bool IsClosing => _shield is not null;

    /// <summary>What is heard when it appears; null for nothing.</summary>
    protected virtual string? OpenSound => Sounds.UIAppear;

    /// <summary>Plays the exit, closes the panel and then calls back. Only the first call counts.</summary>
    public void Close(Action? then = null)
    {
        if (IsClosing || IsDestroyed)
            return;
        m_HandleAble = false;
        _shield = Root.AddChild(new Widget { Fill = Axes.Both, BlocksPointer = true });
        _entrance?.Kill();
        _exit = Exit().OnComplete(() =>
        {
            CloseAtOnce();
            then?.Invoke();
        });
    }

    public void CloseAtOnce() => GameEntry.UI.CloseUI(this);

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        if (OpenSound is { } sound)
            GameEntry.Audio.PlaySound(sound);
        BtnClose.OnClick = MaskButton.OnClick = Dismiss;
    }

    /// <summary>Plays the entrance. Opened again while it was leaving, the panel stays.</summary>
    protected override void OnOpen(PanelData? data)
    {
        if (IsClosing)
        {
            _exit?.Kill();
            _shield?.Destroy();
            _shield = null;
        }
        _entrance?.Kill();
        _entrance = Enter();
    }

    /// <summary>What the close button and a tap on the mask do.</summary>
    protected virtual void Dismiss() => Close();

    protected virtual Tween Enter() => GameEntry.Util.DoScale(Bg);

    protected virtual Tween Exit() => GameEntry.Util.DoHideWithMask(Mask, Bg);
}
