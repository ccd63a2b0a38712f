namespace Quenmar.Playtest;

/// <summary>The bot's only way of acting: pointer events at screen positions, and letting frames pass. This file works the panels.</summary>
internal sealed partial class Hands(Session session)
{
    /// <summary>The real seconds after which something that should have happened is given up.</summary>
    private const float Timeout = 6f;

    /// <summary>A widget that moves fewer pixels in a frame is at rest.</summary>
    private const float RestingStep = 6f;

    /// <summary>A player's pause after a tap.</summary>
    private const float TapPause = 0.2f;

    private const float PixelsPerNotch = 160f;

    public static UIMain Main => GameEntry.UI.GetUI<UIMain>()!;

    public Vector2 ScreenCentre => World.ScreenSize / 2;

    private World World => session.World;

    private InputState Input => World.Input;

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds)
    {
        for (double end = World.Clock.RealTime + seconds - Session.Frame / 2; World.Clock.RealTime < end;)
            session.Step();
    }

    public void Until(Func<bool> condition, string what, float seconds = Timeout)
    {
        for (double end = World.Clock.RealTime + seconds; !condition(); session.Step())
        {
            if (World.Clock.RealTime > end)
                throw new MishapException($"waited in vain for {what}");
        }
    }

    /// <summary>Lets game seconds pass, with a thumb on the speed button if they are to pass <paramref name="fast"/>.</summary>
    public void Idle(float seconds, bool fast)
    {
        Widget? button = fast ? (Widget?)Main.Node.Descendant(nameof(SpeedUpBtn), includeInactive: false) : null;
        Vector2? thumb = button is not null && World.UI.CanTap(button) ? button.ScreenPosition : null;
        if (thumb is not null)
            Input.Press(thumb.Value);
        for (double end = World.Clock.Time + seconds; World.Clock.Time < end && !GameEntry.IsInGuide;)
            session.Step();
        session.Step();
        if (thumb is not null)
            Input.Release(thumb.Value);
        PlayEvents();
    }

    /// <summary>Whether no tap may send the avatar riding, so that it is left to fight on its own.</summary>
    public bool SparesTheAvatar { get; set; }

    public void Tap(Vector2 pixel)
    {
        if (SparesTheAvatar && WouldRide(pixel))
            throw new MishapException($"a tap at {pixel} would ride the avatar there");
        Input.Tap(pixel);
        PlayEvents();
        Wait(TapPause);
    }

    /// <summary>Taps a widget once it is at rest and nothing covers it, scrolling its list if need be.</summary>
    public void Tap(Widget widget)
    {
        Vector2 last = new(float.MinValue);
        Until(() =>
        {
            if (widget.IsDestroyed || GuideFollower.HasTheScreen)
                throw new MishapException($"{widget.Name} was taken away");
            if (!widget.ActiveInScene || Vector2.Distance(last, last = widget.ScreenPosition) > RestingStep)
                return false;
            return World.UI.CanTap(widget) || ScrollTowards(widget);
        }, $"{widget} to be within reach");
        Tap(widget.ScreenPosition);
    }

    /// <summary>Taps a widget where it is just now, without waiting for it to rest.</summary>
    public void TapMoving(Widget widget)
    {
        Until(() => widget.IsDestroyed || World.UI.CanTap(widget), $"{widget} to be within reach");
        if (!widget.IsDestroyed)
            Tap(widget.ScreenPosition);
    }

    /// <summary>Taps a button and gives the panel that it opens.</summary>
    public T Open<T>(Widget button) where T : UIBase
    {
        Tap(button);
        return Await<T>();
    }

    public T Await<T>() where T : UIBase
    {
        Until(() => GameEntry.UI.GetUI<T>() is not null, typeof(T).Name);
        return GameEntry.UI.GetUI<T>()!;
    }

    /// <summary>Closes a panel by its close button or, when it has none, by a tap above it.</summary>
    public void Close(UIFramed panel)
    {
        if (panel.IsDestroyed || panel.IsClosing)
            return;
        if (panel.btnClose is { ActiveInScene: true } button)
            Tap(button);
        else
            Tap(ScreenCentre with { Y = World.ScreenSize.Y * 0.95f });
        Until(() => panel.IsDestroyed, $"{panel.GetType().Name} to close");
    }

    /// <returns>False, since the widget has to come to rest again.</returns>
    private bool ScrollTowards(Widget widget)
    {
        Node? node = widget.Parent;
        while (node is not (null or ScrollView { CanScroll: true }))
            node = node.Parent;
        if (node is not ScrollView list)
            return false;
        Vector2 offset = widget.ScreenPosition - list.ScreenPosition;
        Input.Move(list.ScreenPosition);
        Input.Scroll(offset.Y / PixelsPerNotch);
        return false;
    }

    private void PlayEvents()
    {
        while (!Input.IsIdle)
            session.Step();
    }
}
