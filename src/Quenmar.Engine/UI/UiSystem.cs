namespace Quenmar.Engine;

/// <summary>
/// A world's interface: the screen canvas with its layers, and the canvases that stand in the scene. Nothing is laid out
/// until it is drawn, touched or measured, so an interface that nobody looks at costs nothing.
/// </summary>
public sealed class UiSystem
{
    /// <summary>The canvas is at least this many units wide and high, whatever the screen's shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private readonly World _world = World.Current;
    private readonly SortedList<int, Widget> _layers = [];
    private readonly List<WorldCanvas> _inView = [];
    private readonly List<Rect> _keptClear = [];
    private TextField? _focusedField;

    public UiSystem()
    {
        Root = _world.Root.AddChild(new ScreenCanvas(this));
        Panels = new PanelHost(this);
        Pointer = new PointerRouter(this);
        _world.On(FramePhase.Animation, Glide);
    }

    /// <summary>The screen canvas. Its centre is the scene's origin, so a widget's position is in canvas units from there.</summary>
    public Widget Root { get; }

    public PanelHost Panels { get; }

    /// <summary>Pixels to one canvas unit.</summary>
    public float Scale => MathF.Max(MathF.Min(_world.ScreenSize.X / ReferenceSize.X, _world.ScreenSize.Y / ReferenceSize.Y), 1e-3f);

    public Vector2 CanvasSize => _world.ScreenSize / Scale;

    public CjkStyle CjkStyle { get; set; }

    /// <summary>The field that typing goes to.</summary>
    public TextField? FocusedField
    {
        get => _focusedField is { ActiveInScene: true } ? _focusedField : null;
        set => _focusedField = value;
    }

    internal PointerRouter Pointer { get; }
    internal Roster<WorldCanvas> WorldCanvases { get; } = new();
    internal Roster<Widget> ViewKeepers { get; } = new();
    internal Roster<ScrollView> Gliding { get; } = new();

    internal Matrix3x2 CanvasToScreen => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(_world.ScreenSize / 2f);

    /// <summary>The full-screen widget of a layer. Higher layers cover lower ones, and the root's other children cover them all.</summary>
    public Widget Layer(int order)
    {
        if (!_layers.TryGetValue(order, out Widget? layer))
        {
            _layers[order] = layer = Root.AddChild(new Widget { Name = $"Layer {order}", Fill = Axes.Both });
            layer.SetSiblingIndex(_layers.IndexOfKey(order));
        }
        return layer;
    }

    public Vector2 ToScreen(Vector3 canvasPoint) => Vector2.Transform(canvasPoint.XY(), CanvasToScreen);

    public Vector3 FromScreen(Vector2 pixel) => new((pixel - _world.ScreenSize / 2f) / Scale, 0f);

    /// <summary>The topmost widget that blocks the pointer at a pixel.</summary>
    public Widget? HitTest(Vector2 pixel)
    {
        Root.UpdateLayout();
        if (Root.HitTest(pixel, CanvasToScreen) is { } hit)
            return hit;
        GatherCanvasesInView(onlyTouchable: true);
        for (int i = _inView.Count - 1; i >= 0; i--)
        {
            if (_inView[i].HitTest(pixel, _inView[i].ToScreen) is { } inWorld)
                return inWorld;
        }
        return null;
    }

    /// <summary>Whether a tap on the middle of a widget would reach it.</summary>
    public bool CanTap(Widget widget) =>
        widget.ActiveInScene && new Rect(0, 0, _world.ScreenSize.X, _world.ScreenSize.Y).Contains(widget.ScreenPosition)
        && HitTest(widget.ScreenPosition)?.IsWithin(widget) == true;

    /// <summary>Lets go of the widget that the pointer holds down, so that the release is no click.</summary>
    public void CancelPress() => Pointer.CancelPress();

    /// <summary>Replaces the list's quads by this frame's, back to front.</summary>
    public void Draw(DrawList list)
    {
        Painter painter = list.Begin(_world);
        GatherCanvasesInView(onlyTouchable: false);
        foreach (WorldCanvas canvas in _inView)
            painter.DrawCanvas(canvas, canvas.ToScreen, canvas.RasterScale);
        painter.DrawCanvas(Root, CanvasToScreen, Scale);
    }

    private void GatherCanvasesInView(bool onlyTouchable)
    {
        _inView.Clear();
        if (_world.MainCamera is not { CullingMask: not 0 } camera)
            return;
        _keptClear.Clear();
        foreach (Widget keeper in ViewKeepers)
        {
            _keptClear.Add(keeper.ScreenRect);
        }

        // Beyond each edge of the screen, so that a tip over a unit near the edge is not cut off there. Pixels count up.
        Vector2 screen = _world.ScreenSize;
        _keptClear.Add(new Rect(-screen.X, screen.Y, 3 * screen.X, 4 * screen.Y));
        _keptClear.Add(new Rect(-screen.X, -4 * screen.Y, 3 * screen.X, 4 * screen.Y));
        _keptClear.Add(new Rect(-4 * screen.X, 0, 4 * screen.X, screen.Y));
        _keptClear.Add(new Rect(screen.X, 0, 4 * screen.X, screen.Y));

        // All are placed before any moves, since the tips that hang from one node move as one.
        foreach (WorldCanvas canvas in WorldCanvases)
        {
            if (canvas.Project(camera))
                canvas.UpdateLayout();
        }

        foreach (WorldCanvas canvas in WorldCanvases)
        {
            if (!canvas.IsInView)
                continue;
            if (canvas.KeepsInView)
                canvas.MoveOutFrom(_keptClear);
            if (!onlyTouchable || canvas.HasBlocker())
                _inView.Add(canvas);
        }

        _inView.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    private void Glide()
    {
        foreach (ScrollView view in Gliding)
            Gliding.Set(view, view.Glide(_world.Clock.RealDeltaTime));
    }

    /// <summary>The widget at the root, as large as the screen.</summary>
    private sealed class ScreenCanvas : Widget
    {
        private readonly UiSystem _ui;

        public ScreenCanvas(UiSystem ui) => (_ui, Name) = (ui, "UIRoot");

        private protected override Vector2 CanvasSize => _ui.CanvasSize;
    }
}
