namespace Quenmar.Engine;

/// <summary>A window on a taller widget, moved by dragging and by the wheel. It likes to be as large as its content.</summary>
public class ScrollView : Image
{
    private const float WheelStep = 160f;
    private const float SpeedKeptPerSecond = 0.03f;
    private const float RestingSpeed = 12f;
    private const float ThumbWidth = 10f;

    private float _scrolled;
    private float _speed;

    public ScrollView(Widget content)
    {
        Content = AddChild(content);
        Clips = BlocksPointer = true;
    }

    public Widget Content { get; }

    /// <summary>Whether the player can scroll it.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>The mark beside a list that shows how much more there is.</summary>
    public BoxSprite? Thumb { get; set; }

    /// <summary>How far it is scrolled from its start, in canvas units.</summary>
    public float Scrolled
    {
        get => MathF.Min(_scrolled, Range);
        set
        {
            _speed = 0f;
            MoveTo(value);
        }
    }

    /// <summary>1 at the top of the content and 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0f ? 1f - Scrolled / Range : 1f;
        set => Scrolled = (1f - value) * Range;
    }

    protected internal override bool TakesDrags => CanScroll && Range > 0f;

    private float Range => MathF.Max(Content.Size.Y + Padding.Size.Y - Size.Y, 0f);

    /// <summary>Scrolls a widget of the content as near to the middle as it can go.</summary>
    public void CentreOn(Widget item)
    {
        Vector2 point = item.LocalRect.Centre;
        for (Widget widget = item; widget != Content && widget.Parent is Widget parent; widget = parent)
            point = Vector2.Transform(point, widget.ToParent);
        Scrolled = Content.LocalRect.Max.Y - point.Y + Padding.Top - Size.Y / 2f;
    }

    /// <summary>Coasts for one frame, and says whether it is still moving.</summary>
    internal bool Glide(float seconds)
    {
        if (!ActiveInScene || MathF.Abs(_speed) < RestingSpeed)
            return false;
        MoveTo(Scrolled + _speed * seconds);
        _speed *= MathF.Pow(SpeedKeptPerSecond, seconds);
        return true;
    }

    protected internal override void OnDrag(Vector2 step, Vector2 pixel)
    {
        World.UI.Gliding.Remove(this);
        _speed = float.Lerp(_speed, step.Y / MathF.Max(World.Clock.RealDeltaTime, 1e-3f), World.Input.PointerPressed ? 1f : 0.5f);
        MoveTo(Scrolled + step.Y);
    }

    protected internal override void OnDragEnd() => World.UI.Gliding.Add(this);

    protected internal override void OnWheel(float notches) => Scrolled -= notches * WheelStep;

    protected internal override void DrawOver(Painter painter)
    {
        if (Thumb is null || Range < 1f)
            return;
        Rect track = new Insets(0f, ThumbWidth).Shrink(Frame);
        float length = track.Height * Frame.Height / (Frame.Height + Range);
        var thumb = new Rect(track.Max.X - ThumbWidth, track.Y + VerticalPosition * (track.Height - length), ThumbWidth, length);
        painter.DrawBox(Thumb, thumb, Colour.White);
    }

    protected override Vector2 MeasureContent(float maxWidth) => Content.Measure(maxWidth);

    protected override void ArrangeChildren()
    {
        Rect room = Padding.Shrink(Frame);
        float length = MeasureContent(room.Width).Y;
        float scrolled = MathF.Min(_scrolled, MathF.Max(length - room.Height, 0f));
        Content.AnchoredPosition = Vector2.Zero;
        Content.Place(room with { Y = room.Max.Y - length + scrolled, Height = length }, Axes.Both, Anchors.Centre);
    }

    private void MoveTo(float scrolled) => Change(ref _scrolled, float.IsNaN(scrolled) ? 0f : Math.Clamp(scrolled, 0f, Range));
}
