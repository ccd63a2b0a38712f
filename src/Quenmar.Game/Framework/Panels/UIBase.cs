namespace Quenmar;

/// <summary>
/// A panel of the game. It hears events while it is shown, locks the camera while it covers the world,
/// and takes no more taps once it has begun to close, so that nothing is paid or charged twice.
/// </summary>
public abstract class UIBase : Panel
{
    private IDisposable? _subscription;
    private Tween? _exit;
    private Widget? _shield;
    private bool _claimed;

    /// <summary>Whether it is open and shown.</summary>
    public bool m_HandleAble { get; private set; }

    /// <summary>Whether its exit animation is playing.</summary>
    public bool IsClosing => _exit is not null;

    public virtual void DoEvent(EventID eventID, object[] param) { }

    /// <summary>Closes the panel, by way of its exit animation if it has one.</summary>
    public virtual void Close() => CloseNow();

    public void CloseNow() => GameEntry.UI.CloseUI(this);

    protected static void PlayButtonSound() => GameEntry.Audio.PlaySound(Sounds.Button);

    /// <summary>Whether the panel's one claim may go ahead: true the first time only, and never while it closes.</summary>
    protected bool TryClaim()
    {
        if (_claimed || IsClosing || !m_HandleAble)
            return false;
        return _claimed = true;
    }

    /// <summary>Grants the panel's one claim, unless it has been made.</summary>
    protected void Claim(Action grant)
    {
        if (TryClaim())
            grant();
    }

    /// <summary>Asks for a rewarded advert, and grants the panel's one claim if it was watched.</summary>
    protected void ClaimAfterAdvert(AdsType placement, Action grant) => GameEntry.SDK.ShowRewardAds(placement, watched =>
    {
        if (watched)
            Claim(grant);
    });

    /// <summary>Plays an exit animation behind a shield against taps, then closes. Asked again meanwhile, it does nothing.</summary>
    protected void CloseAfter(Func<Tween> exit, Action? closed = null)
    {
        if (IsClosing || IsDestroyed)
            return;
        _shield = Root.AddChild(new Widget { Floating = true, Fill = Axes.Both, BlocksPointer = true });
        _exit = exit().OnComplete(CloseNow).OnComplete(closed);
    }

    protected override void OnInit(PanelData? data)
    {
        m_HandleAble = true;
        _subscription = GameEntry.Event.RegisterAll(Forward);
        if (Layer is UILevel.PopUI or UILevel.Overlay)
            GameEntry.Camera.EnableCameraTouch(false);
    }

    /// <summary>Follows every opening, so it also calls off a closing that the opening overtook.</summary>
    protected override void OnShow()
    {
        m_HandleAble = true;
        _exit?.Kill();
        _shield?.Destroy();
        (_exit, _shield, _claimed) = (null, null, false);
    }

    protected override void OnHide() => m_HandleAble = false;

    protected override void OnClose()
    {
        m_HandleAble = false;
        _subscription?.Dispose();
        if (GameEntry.UI.IsMapInFront)
            GameEntry.Camera.EnableCameraTouch(true);
    }

    private void Forward(EventID eventID, object[] param)
    {
        if (Node.ActiveInScene)
            DoEvent(eventID, param);
    }
}
