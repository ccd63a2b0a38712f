/*
 * Prepares outlines for MeshBuilder.Extrude, which calls MakeClockwise first because Triangulate
 * takes right turns for outward corners. Triangulate cuts a copy of the outline, one triangle at a
 * time as the caller asks.
 */
namespace Quenmar.Engine;

/// <summary>Cuts flat outlines into triangles.</summary>
internal static class Polygon
{
    public static void MakeClockwise(List<Vector2> points)
    {
        float turn = 0f;
        for (int i = 2; i < points.Count; i++)
        {
            // The signed areas of the fan cancel out over dents, so the sum has the right sign for
            // concave outlines too.
            turn += Turn(points[0], points[i - 1], points[i]);
        }

        if (turn > 0)
        {
            points.Reverse();
        }
    }

    /// <summary>Clips the ears off a clockwise outline that doesn't cross itself.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(IEnumerable<Vector2> outline)
    {
        var left = outline.ToList();
        for (int i = 0, tried = 0; left.Count >= 3 && tried < left.Count; i %= left.Count)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // A straight corner passes as well and gives a triangle without area, which Face
            // drops.
            if (Turn(a, b, c) <= 0 && !left.Exists(p => p != a && p != b && p != c && Covers(a, b, c, p)))
            {
                yield return (a, b, c);
                left.RemoveAt(i);
                tried = 0;
            }
            else
            {
                i++;
                // A full round without an ear ends the loop, so an outline that can't be cut
                // further doesn't hang it.
                tried++;
            }
        }
    }

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0;

    /// <summary>Positive for a left turn.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
