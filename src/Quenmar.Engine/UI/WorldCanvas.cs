namespace Quenmar.Engine;

/// <summary>
/// A widget tree that stands in the scene, such as the tips over a head. It follows its node's place, scale and turn,
/// is drawn over the models, and lies under the screen's panels.
/// </summary>
public class WorldCanvas : Widget
{
    /// <summary>How far from its origin, in its own units, a canvas is assumed to draw.</summary>
    private const float Reach = 900f;

    private const float RasterStepsPerDoubling = 3f;

    /// <summary>The scale that its children have at rest, so that their pictures and texts are made sharp at that size.</summary>
    public float Enlargement { get; init; } = 1f;

    /// <summary>Whether it lies over the other canvases of the scene, however near they are.</summary>
    public bool InFront { get; set; }

    /// <summary>The camera size below which it grows no further on the screen; 0 to grow with the scene at any distance.</summary>
    public float NearestSize { get; init; }

    /// <summary>
    /// Whether what it shows moves aside, by the least that suffices, from the screen's widgets that keep the view clear
    /// and from beyond the screen's edges, so that a tip near the edge is neither hidden under them, drawn through them nor
    /// cut off.
    /// </summary>
    public bool KeepsInView { get; init; }

    /// <summary>Whether it moves aside as one with the stacked canvases beside it on its node, as the bars over a building do.</summary>
    public bool Stacked { get; init; }

    /// <summary>How far, in pixels, it was last moved aside.</summary>
    public Vector2 Nudge { get; private set; }

    internal Matrix3x2 ToScreen { get; private set; }
    internal float Depth { get; private set; }

    /// <summary>Whether the last projection found it on or near the screen.</summary>
    internal bool IsInView { get; private set; }

    /// <summary>Where the camera sees it, before any move aside.</summary>
    private Matrix3x2 _seen;

    /// <summary>Pixels to a unit, rounded up in coarse steps so that zooming doesn't redraw every icon in every frame.</summary>
    internal float RasterScale =>
        MathF.Pow(2f, MathF.Ceiling(MathF.Log2(PixelsPerUnit * Enlargement) * RasterStepsPerDoubling) / RasterStepsPerDoubling);

    private float PixelsPerUnit => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    /// <summary>Works out where the camera sees the canvas, and says whether that is on the screen.</summary>
    internal bool Project(Camera camera)
    {
        Vector3 origin = camera.WorldToScreen(Position);
        Vector3 right = camera.WorldToScreen(ToWorld(Vector3.UnitX * Reach)) - origin;
        Vector3 up = camera.WorldToScreen(ToWorld(Vector3.UnitY * Reach)) - origin;
        float span = Reach * MathF.Max(NearestSize / camera.Size, 1f);
        ToScreen = _seen = new Matrix3x2(right.X / span, right.Y / span, up.X / span, up.Y / span, origin.X, origin.Y);
        Nudge = Vector2.Zero;
        Depth = InFront ? float.MinValue : origin.Z;
        float reach = PixelsPerUnit * Reach;
        return IsInView = reach > 0f
            && new Rect(-reach, -reach, World.ScreenSize.X + 2 * reach, World.ScreenSize.Y + 2 * reach).Contains(origin.XY());
    }

    /// <summary>
    /// Moves what it shows, together with the canvases stacked beside it, out from under the given screen rectangles by
    /// the shortest shift that clears them all. What would lie wholly off the screen stays there, so that nothing is
    /// pinned to the edge for what is out of sight.
    /// </summary>
    internal void MoveOutFrom(List<Rect> keptClear)
    {
        Nudge = Vector2.Zero;
        if (GroupBounds() is not { } shown || !shown.Overlaps(new Rect(0, 0, World.ScreenSize.X, World.ScreenSize.Y))
            || IsClear(shown, keptClear))
            return;

        // The shortest shift sets each side flush with the edge of some rectangle, or leaves that axis alone.
        float least = float.MaxValue;
        for (int i = -1; i < 2 * keptClear.Count; i++)
        {
            float x = i < 0 ? 0 : i % 2 == 0 ? keptClear[i / 2].Min.X - shown.Max.X : keptClear[i / 2].Max.X - shown.Min.X;
            for (int j = -1; j < 2 * keptClear.Count; j++)
            {
                float y = j < 0 ? 0 : j % 2 == 0 ? keptClear[j / 2].Min.Y - shown.Max.Y : keptClear[j / 2].Max.Y - shown.Min.Y;
                var shift = new Vector2(x, y);
                if (shift.LengthSquared() < least && IsClear(shown with { X = shown.X + x, Y = shown.Y + y }, keptClear))
                    (least, Nudge) = (shift.LengthSquared(), shift);
            }
        }

        ToScreen = _seen with { Translation = _seen.Translation + Nudge };
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        World.UI.WorldCanvases.Set(this, ActiveInScene);
    }

    private static bool IsClear(Rect shown, List<Rect> keptClear)
    {
        foreach (Rect keeper in keptClear)
        {
            if (shown.Overlaps(keeper))
                return false;
        }

        return true;
    }

    /// <summary>What this canvas and the canvases stacked beside it show, as the camera sees them.</summary>
    private Rect? GroupBounds()
    {
        if (!Stacked || Parent is not { } owner)
            return ShownBounds(this, _seen);
        Rect? bounds = null;
        for (int i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i] is WorldCanvas { Stacked: true, KeepsInView: true, IsInView: true, ActiveInScene: true } member)
                bounds = Union(bounds, ShownBounds(member, member._seen));
        }

        return bounds;
    }

    /// <summary>The screen rectangle of the shown widgets below one, or none when nothing below it is shown.</summary>
    private static Rect? ShownBounds(Widget widget, Matrix3x2 toScreen)
    {
        Rect? bounds = null;
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget { ActiveSelf: true } child)
                continue;
            Matrix3x2 childToScreen = child.ToParent * toScreen;
            Rect frame = child.Frame;
            Rect own = Rect.FromCorners(Vector2.Transform(frame.Min, childToScreen), Vector2.Transform(frame.Max, childToScreen));
            bounds = Union(Union(bounds, own), ShownBounds(child, childToScreen));
        }

        return bounds;
    }

    private static Rect? Union(Rect? a, Rect? b) => (a, b) switch
    {
        (null, _) => b,
        (_, null) => a,
        ({ } x, { } y) => Rect.FromCorners(Vector2.Min(x.Min, y.Min), Vector2.Max(x.Max, y.Max)),
    };
}
