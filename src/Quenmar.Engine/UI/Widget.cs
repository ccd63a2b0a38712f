namespace Quenmar.Engine;

/// <summary>
/// A rectangle of the interface. By itself it draws nothing: it groups, sizes and places its children, and fades or
/// greys them as one.
/// </summary>
public partial class Widget : Node
{
    public World World { get; } = World.Current;

    /// <summary>The opacity of the widget and all below it. At 0 none of them takes the pointer, since nobody can see them.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the widget and all below it are drawn without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether children are cut off at the widget's edge.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Above 0, draws the widget over the whole canvas, higher orders last. The pointer still finds it in its usual place.</summary>
    public int LiftOrder { get; set; }

    /// <summary>Whether the scene's canvases that keep in view move out from under it, as from a bar of counters.</summary>
    public bool KeepsViewClear
    {
        get;
        set
        {
            field = value;
            World.UI.ViewKeepers.Set(this, value && ActiveInScene);
        }
    }

    /// <summary>An idle movement by real seconds, such as a bob or a spin, which only the eye sees.</summary>
    public Func<float, Matrix3x2>? Motion { get; set; }

    /// <summary>The pixel at the widget's middle.</summary>
    public Vector2 ScreenPosition => ToScreenPoint(LocalRect.Centre);

    public Rect ScreenRect => Rect.FromCorners(ToScreenPoint(LocalRect.Min), ToScreenPoint(LocalRect.Max));

    protected internal virtual bool TakesPresses => false;

    /// <summary>Whether it takes drags and the wheel, also those that begin on its children.</summary>
    protected internal virtual bool TakesDrags => false;

    internal Matrix3x2 ToParent
    {
        get
        {
            Matrix3x2 matrix = Matrix3x2.CreateScale(LocalScale.XY());
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix3x2.CreateRotation(2f * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
            matrix.Translation = PivotInParent;
            return matrix;
        }
    }

    /// <summary>Appends children and returns this widget, for declaring trees.</summary>
    public Widget AddChildren(params ReadOnlySpan<Node> children)
    {
        foreach (Node child in children)
            AddChild(child);
        return this;
    }

    /// <summary>The active widgets of a kind from this one down, in drawing order.</summary>
    public IEnumerable<T> Shown<T>() where T : Widget
    {
        if (!ActiveSelf)
            yield break;
        if (this is T match)
            yield return match;
        foreach (T below in Children.OfType<Widget>().SelectMany(child => child.Shown<T>()))
            yield return below;
    }

    /// <summary>The widgets of a kind from this one down, hidden ones too, in drawing order.</summary>
    public IEnumerable<T> All<T>() where T : Widget
    {
        if (this is T match)
            yield return match;
        foreach (T below in Children.OfType<Widget>().SelectMany(child => child.All<T>()))
            yield return below;
    }

    // A picture in a clear colour still takes the pointer, as a transparent hit area should; a faded widget does not.
    internal Widget? HitTest(Vector2 pixel, Matrix3x2 toScreen)
    {
        if (Alpha <= 0f || !Matrix3x2.Invert(toScreen, out Matrix3x2 fromScreen))
            return null;
        bool inside = Frame.Contains(Vector2.Transform(pixel, fromScreen));
        if (Clips && !inside)
            return null;
        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Widget { ActiveSelf: true } child && child.HitTest(pixel, child.ToParent * toScreen) is { } hit)
                return hit;
        }
        return inside && BlocksPointer ? this : null;
    }

    internal bool HasBlocker()
    {
        if (Alpha <= 0f)
            return false;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { ActiveSelf: true } child && child.HasBlocker())
                return true;
        }
        return BlocksPointer;
    }

    protected override void OnActivityChanged()
    {
        if (KeepsViewClear)
            World.UI.ViewKeepers.Set(this, ActiveInScene);
    }

    /// <summary>Draws what lies under the children.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>Draws what lies over the children.</summary>
    protected internal virtual void DrawOver(Painter painter) { }

    protected internal virtual void OnPointerDown() { }

    /// <summary>Runs in each later frame of a press, with whether the pointer is still on the widget.</summary>
    protected internal virtual void OnPointerHeld(bool inside) { }

    /// <summary>The press ended, by a release anywhere or by turning into a drag.</summary>
    protected internal virtual void OnPointerUp() { }

    protected internal virtual void OnPointerClick() { }

    /// <summary>Runs at the press, with no step, and in each frame of the drag that may follow.</summary>
    protected internal virtual void OnDrag(Vector2 step, Vector2 pixel) { }

    protected internal virtual void OnDragEnd() { }

    protected internal virtual void OnWheel(float notches) { }

    private Vector2 ToScreenPoint(Vector2 local)
    {
        Vector3 point = ToWorld(new Vector3(local, 0f));
        return Top is WorldCanvas && World.MainCamera is { } camera ? camera.WorldToScreen(point).XY() : World.UI.ToScreen(point);
    }
}
