namespace Quenmar.Engine;

/// <summary>An orthographic camera that looks along its node's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = 20f;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Where the view begins along the line of sight: behind the camera, so that a wide view never cuts the ground.</summary>
    public float Near { get; set; } = -200f;

    public float Far { get; set; } = 600f;

    public float PixelsPerUnit => World.ScreenSize.Y / (2f * Size);

    /// <summary>The pixel that shows a world point, with the point's distance along the line of sight as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(World.ScreenSize / 2f + seen.XY() * PixelsPerUnit, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Node.Position + Vector3.Transform(new Vector3((pixel - World.ScreenSize / 2f) / PixelsPerUnit, depth), Node.Rotation);

    /// <summary>The line of sight through a pixel, from the near end of the view.</summary>
    public Ray ScreenRay(Vector2 pixel) => new(ScreenToWorld(pixel, Near), Node.Forward);
}
