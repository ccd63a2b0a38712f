namespace Quenmar.Engine;

// The solids with straight edges.
public sealed partial class MeshBuilder
{
    /// <summary>A box standing on (x, y, z); <paramref name="taper"/> scales its top face.</summary>
    public MeshBuilder Box(
        double x, double y, double z, double width, double height, double depth, Colour colour, double bevel = 0, double taper = 1)
    {
        Vector3 half = new Vector3((float)width, (float)height, (float)depth) / 2;
        var centre = new Vector3((float)x, (float)y + half.Y, (float)z);
        float cut = MathF.Min((float)bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // The corner on side s of the three axes, as it lies on the face that is square to the given axis.
        Spot Corner(int axis, Vector3 s)
        {
            Vector3 p = (half - new Vector3(cut)) * s;
            p[axis] = half[axis] * s[axis];
            float narrow = float.Lerp(1, (float)taper, (p.Y / half.Y + 1) / 2);
            return centre + new Vector3(p.X * narrow, p.Y, p.Z * narrow);
        }

        static Vector3 Side(int axis, int along, int second, int third)
        {
            Vector3 s = Vector3.Zero;
            (s[axis], s[(axis + 1) % 3], s[(axis + 2) % 3]) = (along, second, third);
            return s;
        }

        for (int a = 0; a < 3; a++)
        {
            for (int s = -1; s <= 1; s += 2)
            {
                FaceAwayFrom(centre, colour,
                    Corner(a, Side(a, s, -1, -1)), Corner(a, Side(a, s, 1, -1)), Corner(a, Side(a, s, 1, 1)),
                        Corner(a, Side(a, s, -1, 1)));
                for (int t = -1; cut > 0 && t <= 1; t += 2)
                {
                    (Vector3 near, Vector3 far, int next) = (Side(a, s, t, -1), Side(a, s, t, 1), (a + 1) % 3);
                    FaceAwayFrom(centre, colour, Corner(a, near), Corner(a, far), Corner(next, far), Corner(next, near));
                    if (a == 0)
                    {
                        FaceAwayFrom(centre, colour, Corner(0, near), Corner(1, near), Corner(2, near));
                        FaceAwayFrom(centre, colour, Corner(0, far), Corner(1, far), Corner(2, far));
                    }
                }
            }
        }

        return this;
    }

    /// <summary>A square timber between two points; <paramref name="height"/> makes it a plank.</summary>
    public MeshBuilder Beam(Spot from, Spot to, double width, Colour colour, double? height = null)
    {
        using (Along(from, to, out float length))
        {
            return Box(0, 0, 0, width, length, height ?? width, colour);
        }
    }

    /// <summary>An outline drawn in the x-y plane (it may be concave), given a depth along z about z = 0.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<(double X, double Y)> outline, double depth, Colour colour, Colour? rim = null)
    {
        var points = new List<Vector2>(outline.Length);
        foreach ((double x, double y) in outline)
        {
            points.Add(new Vector2((float)x, (float)y));
        }

        Polygon.MakeClockwise(points);
        float half = (float)depth / 2;
        Spot Front(Vector2 p) => new Vector3(p, -half);
        Spot Back(Vector2 p) => new Vector3(p, half);

        for (int i = 0; i < points.Count; i++)
        {
            (Vector2 p, Vector2 q) = (points[i], points[(i + 1) % points.Count]);
            Face(rim ?? colour, Front(p), Back(p), Back(q), Front(q));
        }

        foreach ((Vector2 a, Vector2 b, Vector2 c) in Polygon.Triangulate(points))
        {
            Face(colour, Front(a), Front(b), Front(c));
            Face(colour, Back(c), Back(b), Back(a));
        }

        return this;
    }

    /// <summary>
    /// A scope whose origin is <paramref name="from"/>, whose y axis points at <paramref name="to"/> and whose x axis is
    /// level.
    /// </summary>
    private Scope Along(Vector3 from, Vector3 to, out float length)
    {
        length = Vector3.Distance(from, to);
        Vector3 y = (to - from) / length;
        Vector3 x = MathF.Abs(y.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, y));
        var z = Vector3.Cross(x, y);
        return Transformed(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }
}
