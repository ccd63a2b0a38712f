using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>A mesh in the graphics card's buffers.</summary>
internal sealed unsafe class GpuMesh
{
    /// <summary>The side that holds all of the mesh's triangles.</summary>
    private const int Whole = 0;

    private const int MostSides = 16;
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    /// <summary>Smaller meshes gain less from being split into sides than they lose in batching.</summary>
    private const int FewestIndicesToSplit = 900;

    /// <summary>
    /// A side serves lines of sight within about 5 degrees of its own, so it keeps triangles that face a little away.
    /// </summary>
    private const float SideTolerance = 0.9962f, FacingTolerance = 0.09f;

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;
    private readonly List<(Vector3 Sight, uint Buffer, int IndexCount)> _sides = [];

    public GpuMesh(GL gl, Mesh mesh, int id)
    {
        (_gl, _mesh, Id) = (gl, mesh, id);
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, Pack(mesh.Vertices), BufferUsageARB.StaticDraw);
        AddSide(Vector3.Zero, mesh.Indices);

        uint stride = (uint)sizeof(PackedVertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Byte, true, stride, (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Byte, true, stride, (void*)16);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)20);
        for (uint i = 0; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, i < FirstInstanceAttribute ? 0u : 1u);
        }
    }

    public int Id { get; }

    /// <summary>
    /// The side of a large mesh that shows along a line of sight. The camera never turns, so the far half of a building
    /// can be left out once, instead of being transformed and thrown away in every frame.
    /// </summary>
    public int SideSeen(Vector3 worldSight, in Matrix4x4 place)
    {
        if (_mesh.Indices.Length < FewestIndicesToSplit || !Matrix4x4.Invert(place, out Matrix4x4 toMesh))
            return Whole;
        Vector3 sight = Vector3.TransformNormal(worldSight, toMesh).Normalized();
        for (int side = 1; side < _sides.Count; side++)
        {
            if (Vector3.Dot(_sides[side].Sight, sight) > SideTolerance)
                return side;
        }

        if (_sides.Count == MostSides || sight == Vector3.Zero)
            return Whole;
        AddSide(sight, CollectionsMarshal.AsSpan(Facing(sight)));
        return _sides.Count - 1;
    }

    /// <summary>Draws a run of the instances in the bound array buffer, and returns the number of triangles.</summary>
    public int Draw(int side, int firstInstance, int count)
    {
        (_, uint indices, int indexCount) = _sides[side];
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            _gl.VertexAttribPointer(
                FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(MeshInstance),
                (void*)(firstInstance * sizeof(MeshInstance) + i * sizeof(Vector4)));
        }

        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
        return indexCount / 3 * count;
    }

    private void AddSide(Vector3 sight, ReadOnlySpan<int> indices)
    {
        uint buffer = _gl.GenBuffer();
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _sides.Add((sight, buffer, indices.Length));
    }

    private List<int> Facing(Vector3 sight)
    {
        List<int> kept = [];
        for (int i = 0; i < _mesh.Indices.Length; i += 3)
        {
            ReadOnlySpan<int> corners = _mesh.Indices.Slice(i, 3);
            Vector3 a = _mesh.Vertices[corners[0]].Position;
            Vector3 normal = Vector3.Cross(_mesh.Vertices[corners[1]].Position - a, _mesh.Vertices[corners[2]].Position - a);
            if (Vector3.Dot(normal, sight) < normal.Length() * FacingTolerance)
                kept.AddRange(corners);
        }

        return kept;
    }

    // An outline pushes the corners outwards, so the faces that meet in one must agree on where that is.
    private static PackedVertex[] Pack(ReadOnlySpan<Vertex> vertices)
    {
        var outwards = new Dictionary<Vector3, Vector3>(vertices.Length);
        foreach (Vertex vertex in vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(outwards, vertex.Position, out _) += vertex.Normal;

        var packed = new PackedVertex[vertices.Length];
        for (int i = 0; i < packed.Length; i++)
        {
            Vertex vertex = vertices[i];
            Vector3 outward = (outwards[vertex.Position] + vertex.Normal * 0.01f).Normalized();
            packed[i] = new PackedVertex(vertex.Position, ToBytes(vertex.Normal, vertex.Glow), ToBytes(outward, 0f), vertex.Colour);
        }

        return packed;
    }

    private static uint ToBytes(Vector3 v, float w) => ToByte(v.X) | ToByte(v.Y) << 8 | ToByte(v.Z) << 16 | ToByte(w) << 24;

    private static uint ToByte(float value) => (byte)(sbyte)MathF.Round(Math.Clamp(value, -1f, 1f) * 127f);

    private readonly record struct PackedVertex(Vector3 Position, uint Normal, uint Outward, uint Colour);
}
