namespace Quenmar.Desktop;

/// <summary>An orthographic box of the world as seen from one direction: a camera's, a photograph's or the sun's.</summary>
public readonly record struct View
{
    private readonly float _near, _far;

    public View(Vector3 centre, Quaternion rotation, Vector2 halfSize, float near = -200f, float far = 200f)
    {
        (Centre, Rotation, HalfSize, _near, _far) = (centre, rotation, halfSize, near, far);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Matrix = Matrix4x4.CreateTranslation(-centre - Forward * ((near + far) / 2f))
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * Matrix4x4.CreateScale(1f / halfSize.X, 1f / halfSize.Y, 2f / (far - near));
    }

    public Vector3 Centre { get; }
    public Quaternion Rotation { get; }
    public Vector2 HalfSize { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 Matrix { get; }

    public static View Of(Camera camera, Vector2 pixels) => new(
        camera.Node.Position, camera.Node.Rotation, new Vector2(pixels.X / pixels.Y, 1f) * camera.Size, camera.Near, camera.Far);

    /// <summary>The view of a part of this one, given in shares of its width and height from the lower left.</summary>
    public View Part(Rect share)
    {
        Vector2 offset = (share.Centre * 2f - Vector2.One) * HalfSize;
        return new View(Centre + Right * offset.X + Up * offset.Y, Rotation, HalfSize * share.Size, _near, _far);
    }

    public bool Sees(in Bounds bounds)
    {
        Vector3 offset = bounds.Centre - Centre, half = bounds.Size / 2f;
        return MathF.Abs(Vector3.Dot(offset, Right)) <= HalfSize.X + Vector3.Dot(half, Vector3.Abs(Right))
            && MathF.Abs(Vector3.Dot(offset, Up)) <= HalfSize.Y + Vector3.Dot(half, Vector3.Abs(Up))
            && MeetsAcross(new Vector3(0f, Forward.Z, -Forward.Y), offset, half)
            && MeetsAcross(new Vector3(Forward.Y, -Forward.X, 0f), offset, half);
    }

    public bool Sees(Vector3 point, float radius) => Sees(new Bounds(point - new Vector3(radius), point + new Vector3(radius)));

    /// <summary>The point at a height that shows at a place of the view, which runs from -1 to 1 both ways.</summary>
    public Vector3 PointAt(float x, float y, float height) =>
        new Ray(Centre + Right * (x * HalfSize.X) + Up * (y * HalfSize.Y), Forward).AtHeight(height);

    /// <summary>Whether a box and the view overlap along an axis. Square to the box's edges, this rules out those off a corner.</summary>
    private bool MeetsAcross(Vector3 axis, Vector3 offset, Vector3 half) =>
        MathF.Abs(Vector3.Dot(offset, axis)) <= Vector3.Dot(half, Vector3.Abs(axis))
            + MathF.Abs(Vector3.Dot(Right, axis)) * HalfSize.X + MathF.Abs(Vector3.Dot(Up, axis)) * HalfSize.Y;
}
