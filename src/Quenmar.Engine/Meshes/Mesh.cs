namespace Quenmar.Engine;

/// <summary>
/// Immutable vertex-coloured triangles, shared by every view and world that shows them.
/// A triangle (a, b, c) faces along Cross(b - a, c - a).
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;
        Vector3 min = vertices[0].Position, max = min;
        foreach (Vertex vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new Bounds(min, max);
    }
}
