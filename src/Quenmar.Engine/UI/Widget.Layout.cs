namespace Quenmar.Engine;

// Measuring a widget, and placing its children.
public partial class Widget
{
    private Measurement _newer = Measurement.None;
    private Measurement _older = Measurement.None;
    private bool _dirty = true;
    private Vector2 _size;
    private Vector2 _slot;
    private Vector3 _offset;

    /// <summary>A fixed width; when null, the widget fits its content or fills its place.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }
    public float MinWidth { get; set => Change(ref field, value); }
    public float MinHeight { get; set => Change(ref field, value); }
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The directions in which it takes all the room there is; along a row or column, a share of what is left over.</summary>
    public Axes Fill { get; set => Change(ref field, value); }

    /// <summary>Where it sits in the room that it doesn't fill, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>The point of the widget that its position names and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>Whether it is anchored to its parent's whole rectangle, taking no part in the parent's layout or size.</summary>
    public bool Floating { get; set => Change(ref field, value); }

    /// <summary>The room kept clear around a widget that is anchored rather than in a row, column or grid.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Lines the children up. Without one they lie on top of each other, each at its anchor.</summary>
    public Layout? Layout { get; set => Change(ref field, value); }

    /// <summary>The shift from its anchor. A widget that a layout places has none.</summary>
    public Vector2 AnchoredPosition
    {
        get => _offset.XY();
        set
        {
            _offset = new Vector3(value, _offset.Z);
            InvalidateTransform();
        }
    }

    public override Vector3 LocalPosition
    {
        get
        {
            if (Parent is not Widget)
                return _offset;
            UpdateLayout();
            return new Vector3(PivotInParent, _offset.Z);
        }
        set
        {
            if (IsLinedUp)
                return;
            if (Parent is Widget)
                UpdateLayout();
            _offset = Parent is Widget ? value - new Vector3(_slot, 0f) : value;
            InvalidateTransform();
        }
    }

    /// <summary>The size that layout gave it.</summary>
    public Vector2 Size => LocalRect.Size;

    /// <summary>Its rectangle in its own space.</summary>
    public Rect LocalRect
    {
        get
        {
            UpdateLayout();
            return Frame;
        }
    }

    /// <summary>Its rectangle as last laid out, for use while laying out and drawing.</summary>
    protected internal Rect Frame => new(-Pivot.X * _size.X, -Pivot.Y * _size.Y, _size.X, _size.Y);

    internal bool IsLinedUp => !Floating && Parent is Widget { Layout: not null };

    /// <summary>The size of a widget that has no widget above it.</summary>
    private protected virtual Vector2 CanvasSize => Measure(float.PositiveInfinity);

    private Vector2 PivotInParent => IsLinedUp ? _slot : _slot + _offset.XY();

    private Widget Top => Parent is Widget parent ? parent.Top : this;

    /// <summary>Brings the layout of the whole canvas up to date. Reading a size or a position does so too.</summary>
    public void UpdateLayout()
    {
        Widget top = Top;
        top.Arrange(top.CanvasSize);
    }

    /// <summary>The size that it would like, given at most this width.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        if (_newer.Answers(maxWidth))
            return _newer.Size;
        if (_older.Answers(maxWidth))
            return _older.Size;
        float limit = Width ?? MathF.Max(MathF.Min(maxWidth, MaxWidth), MinWidth);
        Vector2 content = Width is null || Height is null ? MeasureContent(MathF.Max(limit - Padding.Size.X, 0f)) + Padding.Size : default;
        var size = new Vector2(
            Width ?? Math.Clamp(content.X, MinWidth, limit),
            Height ?? MathF.Max(MathF.Min(content.Y, MaxHeight), MinHeight));
        (_older, _newer) = (_newer, new Measurement(maxWidth, size));
        return size;
    }

    /// <summary>Gives it a place in its parent's space, which it fills in the given directions and those that it asks for.</summary>
    internal void Place(Rect room, Axes fill, Vector2 anchor)
    {
        fill |= Fill;
        float width = Width is null && fill.HasFlag(Axes.Horizontal)
            ? MathF.Min(room.Width, MaxWidth)
            : Measure(Floating ? float.PositiveInfinity : room.Width).X;
        float height = Height ?? (fill.HasFlag(Axes.Vertical) ? MathF.Min(room.Height, MaxHeight) : Measure(width).Y);
        if (Height is null && !Floating)
            height = MathF.Min(height, MathF.Max(room.Height, MinHeight));
        var size = new Vector2(width, height);
        Vector2 slot = room.Min + anchor * (room.Size - size) + Pivot * size;
        if (slot != _slot)
        {
            _slot = slot;
            InvalidateTransform();
        }
        Arrange(size);
    }

    /// <summary>Says that something which its size or its children's places depend on has changed.</summary>
    protected void InvalidateLayout()
    {
        for (Widget? widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget._dirty, widget._newer, widget._older) = (true, Measurement.None, Measurement.None);
    }

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    /// <summary>The size that the content needs inside the padding.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        if (Layout is not null)
            return Layout.Measure(this, maxWidth);
        Vector2 size = Vector2.Zero;
        foreach (Widget child in new FlowChildren(this))
            size = Vector2.Max(size, child.Measure(MathF.Max(maxWidth - child.Margin.Size.X, 0f)) + child.Margin.Size);
        return size;
    }

    protected virtual void ArrangeChildren()
    {
        Rect inner = Padding.Shrink(Frame);
        Layout?.Arrange(this, inner);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { IsLinedUp: false } child)
                child.Place(child.Margin.Shrink(child.Floating ? Frame : inner), Axes.None, child.Anchor);
        }
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    private void Arrange(Vector2 size)
    {
        if (!_dirty && size == _size)
            return;
        (_size, _dirty) = (size, false);
        ArrangeChildren();
    }

    /// <summary>The size that a widget wanted when it was offered a width.</summary>
    private readonly record struct Measurement(float MaxWidth, Vector2 Size)
    {
        public static readonly Measurement None = new(float.NaN, default);

        // Less room changes nothing as long as the widget still fits.
        public bool Answers(float maxWidth) => maxWidth == MaxWidth || (maxWidth < MaxWidth && maxWidth >= Size.X);
    }
}
