namespace Quenmar.Engine;

/// <summary>A patch of ground: a box, turned about the vertical, grown by a radius. A box of no size makes a disc.</summary>
/// <param name="Centre">The middle; its height is ignored.</param>
/// <param name="Size">The box's full width and depth.</param>
/// <param name="Radius">How far the patch reaches beyond the box.</param>
/// <param name="Right">The unit direction, as (x, z), in which the width is measured.</param>
public readonly record struct NavShape(Vector3 Centre, Vector2 Size, float Radius, Vector2 Right)
{
    /// <summary>No point of the patch is farther than this from its centre.</summary>
    public float Extent => (Size.Length() / 2) + Radius;

    public static NavShape Box(Vector3 centre, float width, float depth) => new(centre, new(width, depth), 0, Vector2.UnitX);

    public bool Contains(Vector3 point)
    {
        var offset = new Vector2(point.X - Centre.X, point.Z - Centre.Z);
        var local = new Vector2(Vector2.Dot(offset, Right), (offset.Y * Right.X) - (offset.X * Right.Y));
        return Vector2.Max(Vector2.Abs(local) - (Size / 2), Vector2.Zero).LengthSquared() <= Radius * Radius;
    }
}
