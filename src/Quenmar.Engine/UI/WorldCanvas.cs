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

    protected override void OnActivityChanged() => World.UI.WorldCanvases.Set(this, ActiveInScene);
}
