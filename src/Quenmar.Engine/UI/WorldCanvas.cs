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
    /// Whether what it shows moves aside, by the least that suffices, from the screen's widgets that keep the view clear,
    /// so that a tip near the edge is neither hidden under them nor drawn through them.
    /// </summary>
    public bool KeepsInView { get; init; }

    /// <summary>How far, in pixels, it was last moved aside.</summary>
    public Vector2 Nudge { get; private set; }

    internal Matrix3x2 ToScreen { get; private set; }
    internal float Depth { get; private set; }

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
        ToScreen = new Matrix3x2(right.X / span, right.Y / span, up.X / span, up.Y / span, origin.X, origin.Y);
        Depth = InFront ? float.MinValue : origin.Z;
        float reach = PixelsPerUnit * Reach;
        return reach > 0f && new Rect(-reach, -reach, World.ScreenSize.X + 2 * reach, World.ScreenSize.Y + 2 * reach).Contains(origin.XY());
    }

    /// <summary>
    /// Moves what it shows out from under the given screen rectangles: down, left or right, whichever is least. A canvas
    /// whose own point is off the screen stays where it is, so that nothing is pinned to the edge for what can't be seen.
    /// </summary>
    internal void MoveOutFrom(List<Rect> keptClear)
    {
        Nudge = Vector2.Zero;
        if (!new Rect(0, 0, World.ScreenSize.X, World.ScreenSize.Y).Contains(ToScreen.Translation)
            || ShownBounds(this, ToScreen) is not { } shown)
            return;

        // A second round settles a move that pushed it under a neighbouring rectangle.
        for (int round = 0; round < 2; round++)
        {
            foreach (Rect keeper in keptClear)
            {
                Rect moved = shown with { X = shown.X + Nudge.X, Y = shown.Y + Nudge.Y };
                if (!moved.Overlaps(keeper))
                    continue;
                float down = keeper.Max.Y - moved.Min.Y, left = moved.Max.X - keeper.Min.X, right = keeper.Max.X - moved.Min.X;
                Nudge += down <= MathF.Min(left, right) ? new Vector2(0, down) : left <= right ? new Vector2(-left, 0) : new Vector2(right, 0);
            }
        }

        ToScreen = ToScreen with { Translation = ToScreen.Translation + Nudge };
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        World.UI.WorldCanvases.Set(this, ActiveInScene);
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
