using System.Buffers;
using System.Runtime.CompilerServices;

namespace Quenmar.Engine;

/// <summary>Finds the triangles of a mesh that show along one line of sight, by drawing their depths into a grid.</summary>
public sealed class MeshSide
{
    /// <summary>The grid is finer than the screen at its closest, unless the mesh is very large.</summary>
    private const float CellsPerUnit = 28f, MostCellsAcross = 700f;

    /// <summary>Empty cells round the mesh, so that every point has neighbours.</summary>
    private const int Rim = 2;

    /// <summary>How far a triangle may lie behind a surface and be kept, since the screen may rank the two otherwise.</summary>
    private const float DepthSlack = 0.03f;

    private readonly Vector3[] _points;
    private readonly float[] _depths;
    private readonly int _width;

    private MeshSide(Mesh mesh, Vector3 sight)
    {
        Vector3 up = MathF.Abs(sight.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        Matrix4x4 toView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sight, up);
        Bounds seen = mesh.Bounds.Transform(toView);
        float cells = MathF.Min(CellsPerUnit, MostCellsAcross / MathF.Max(seen.Size.X, seen.Size.Y));
        Matrix4x4 toGrid = toView * Matrix4x4.CreateTranslation(-seen.Min) * Matrix4x4.CreateScale(cells, cells, 1f)
            * Matrix4x4.CreateTranslation(Rim, Rim, 0f);
        _points = ArrayPool<Vector3>.Shared.Rent(mesh.Vertices.Length);
        for (int i = 0; i < mesh.Vertices.Length; i++)
            _points[i] = Vector3.Transform(mesh.Vertices[i].Position, toGrid);

        _width = (int)(seen.Size.X * cells) + 2 * Rim + 1;
        int count = _width * ((int)(seen.Size.Y * cells) + 2 * Rim + 1);
        _depths = ArrayPool<float>.Shared.Rent(count);
        _depths.AsSpan(0, count).Fill(float.MaxValue);
    }

    /// <summary>The indices, in their order, of the triangles that face the viewer and aren't wholly behind others.</summary>
    /// <param name="sight">The direction of looking in the mesh's space, of length 1.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<int> Showing(Mesh mesh, Vector3 sight)
    {
        var side = new MeshSide(mesh, sight);
        ReadOnlySpan<int> indices = mesh.Indices;
        Vector3[] points = side._points;
        for (int i = 0; i < indices.Length; i += 3)
            side.Sweep(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], draw: true);

        List<int> kept = [];
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (side.Shows(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]))
                kept.AddRange(indices.Slice(i, 3));
        }

        ArrayPool<Vector3>.Shared.Return(points);
        ArrayPool<float>.Shared.Return(side._depths);
        return kept;
    }

    /// <summary>Twice the area that three points enclose on the grid; above 0 when they face the viewer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Area(Vector3 a, Vector3 b, float x, float y) => (b.Y - a.Y) * (x - a.X) - (b.X - a.X) * (y - a.Y);

    // A sliver can slip between the cells, so points near its corners and its middle are tried as well.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Shows(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 middle = (a + b + c) / 3f, inward = middle * 0.2f;
        return Area(a, b, c.X, c.Y) > 0f
            && (IsOpen(middle) || IsOpen(a * 0.8f + inward) || IsOpen(b * 0.8f + inward) || IsOpen(c * 0.8f + inward)
                || Sweep(a, b, c, draw: false));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsOpen(Vector3 point)
    {
        int cell = (int)point.Y * _width + (int)point.X;
        float farthest = MathF.Max(MathF.Max(_depths[cell], _depths[cell + 1]), MathF.Max(_depths[cell + _width], _depths[cell + _width + 1]));
        return point.Z - DepthSlack <= farthest;
    }

    /// <summary>Goes over the cells that a triangle covers: to draw it, or else to tell whether it is in front in any of them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Sweep(Vector3 a, Vector3 b, Vector3 c, bool draw)
    {
        float area = Area(a, b, c.X, c.Y);
        if (area <= 0f)
            return false;
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        for (int y = (int)min.Y + 1; y <= max.Y; y++)
        {
            for (int x = (int)min.X + 1; x <= max.X; x++)
            {
                float ofA = Area(b, c, x, y), ofB = Area(c, a, x, y), ofC = Area(a, b, x, y);
                if (ofA < 0f || ofB < 0f || ofC < 0f)
                    continue;
                float depth = (ofA * a.Z + ofB * b.Z + ofC * c.Z) / (ofA + ofB + ofC);
                ref float nearest = ref _depths[y * _width + x];
                if (draw && depth < nearest)
                    nearest = depth;
                else if (!draw && depth - DepthSlack <= nearest)
                    return true;
            }
        }

        return false;
    }
}
