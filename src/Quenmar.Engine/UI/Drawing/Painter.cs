namespace Quenmar.Engine;

/// <summary>Walks a canvas and lets each widget draw itself, in its own space, into a draw list.</summary>
public sealed partial class Painter
{
    /// <summary>How far, in canvas units, an item of a list may draw outside its rectangle.</summary>
    private const float Overhang = 120f;

    private readonly DrawList _list;
    private readonly Atlas _atlas;
    private readonly List<(Widget Widget, State State)> _lifted = [];
    private State _state;
    private Rect _screen;
    private float _time;

    /// <summary>Pixels to a unit of the canvas at rest. Pictures are rasterised for this, and stretched while a widget is scaled.</summary>
    private float _scale;

    internal Painter(DrawList list, Atlas atlas) => (_list, _atlas) = (list, atlas);

    /// <summary>Whether one texel falls on one pixel, in which case pictures are snapped to the pixels to stay sharp.</summary>
    private bool IsAtRest =>
        _state.ToScreen.M12 == 0f && MathF.Abs(_state.ToScreen.M11 - _scale) + MathF.Abs(_state.ToScreen.M22 - _scale) < 1e-4f;

    internal void Begin(World world) => (_screen, _time) = (new Rect(0, 0, world.ScreenSize.X, world.ScreenSize.Y), (float)world.Clock.RealTime);

    internal void DrawCanvas(Widget root, Matrix3x2 toScreen, float scale)
    {
        root.UpdateLayout();
        _scale = scale;
        _lifted.Clear();
        DrawTree(root, new State(toScreen, _screen, 1f, false));
        while (_lifted.Count > 0)
        {
            int lowest = 0;
            for (int i = 1; i < _lifted.Count; i++)
                lowest = _lifted[i].Widget.LiftOrder < _lifted[lowest].Widget.LiftOrder ? i : lowest;
            (Widget widget, State state) = _lifted[lowest];
            _lifted.RemoveAt(lowest);
            DrawTree(widget, state);
        }
    }

    private static Rect OnScreen(Rect rect, Matrix3x2 toScreen) =>
        Rect.FromCorners(Vector2.Transform(rect.Min, toScreen), Vector2.Transform(rect.Max, toScreen));

    private void DrawTree(Widget widget, State state)
    {
        state = state with { Alpha = state.Alpha * widget.Alpha, Grey = state.Grey || widget.Grey };
        if (state.Alpha <= 0f || state.ToScreen.GetDeterminant() == 0f)
            return;
        if (widget.Motion is { } motion)
            state = state with { ToScreen = motion(_time) * state.ToScreen };
        if (widget.IsLinedUp && !((Insets)(-Overhang)).Shrink(OnScreen(widget.Frame, state.ToScreen)).Overlaps(state.Clip))
            return;
        _state = widget is Graphic { Material.Grey: true } ? state with { Grey = true } : state;
        widget.Draw(this);

        Rect clip = widget.Clips ? state.Clip.Intersect(OnScreen(widget.Frame, state.ToScreen)) : state.Clip;
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget { ActiveSelf: true } child)
                continue;
            State inner = state with { ToScreen = child.ToParent * state.ToScreen, Clip = clip };
            if (child.LiftOrder > 0)
                _lifted.Add((child, inner));
            else
                DrawTree(child, inner);
        }
        _state = state;
        widget.DrawOver(this);
    }

    private UiVertex Corner(Vector2 local, Vector2 uv, uint colour) =>
        new(Vector2.Transform(local, _state.ToScreen), uv, colour, _state.Grey ? 1f : 0f);

    private uint Pack(Colour colour)
    {
        float alpha = Maths.Clamp01(colour.A * _state.Alpha);
        return colour.Shade(alpha).WithAlpha(alpha).Pack();
    }

    /// <summary>Adds a rectangle whose top left corner shows the lowest corner of <paramref name="uv"/>.</summary>
    private void Quad(object source, Rect rect, Rect uv, uint upper, uint lower, Vector2 pixelSize = default)
    {
        if (rect.IsEmpty || (upper | lower) == 0)
            return;
        _list.AddQuad(source, _state.Clip, pixelSize,
            Corner(rect.Min, new Vector2(uv.X, uv.Max.Y), lower),
            Corner(new Vector2(rect.Max.X, rect.Y), uv.Max, lower),
            Corner(rect.Max, new Vector2(uv.Max.X, uv.Y), upper),
            Corner(new Vector2(rect.X, rect.Max.Y), uv.Min, upper));
    }

    /// <summary>The rectangle in whole texels, moved onto the pixel grid when the widget is at rest.</summary>
    private Rect Snap(Rect rect)
    {
        Vector2 size = Vector2.Max(Vector2.Round(rect.Size * _scale), Vector2.One) / _scale;
        Vector2 min = rect.Centre - size / 2f;
        if (IsAtRest)
        {
            Vector2 pixel = Vector2.Transform(min, _state.ToScreen);
            min += (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / _scale;
        }
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>What a widget's drawing inherits from its parents.</summary>
    private readonly record struct State(Matrix3x2 ToScreen, Rect Clip, float Alpha, bool Grey);
}
