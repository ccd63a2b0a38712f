using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>A mesh in the graphics card's buffers.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(GL gl, Mesh mesh, int id)
    {
        (_gl, Id, IndexCount) = (gl, id, mesh.Indices.Length);
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, Pack(mesh.Vertices), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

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

    public int IndexCount { get; }

    /// <summary>Draws a run of the instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count)
    {
        _gl.BindVertexArray(_array);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            _gl.VertexAttribPointer(
                FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(MeshInstance),
                (void*)(firstInstance * sizeof(MeshInstance) + i * sizeof(Vector4)));
        }

        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)IndexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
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
