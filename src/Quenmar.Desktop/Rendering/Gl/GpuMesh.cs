using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>A mesh in the graphics card's buffers. Each choice of its triangles that gets drawn is called a side.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The two sides that hold all the triangles: for showing them, and for a pass that needs only their depth.</summary>
    public const int Whole = 0, Shape = 1;

    private const int MostSides = 16;
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    /// <summary>Smaller meshes gain less from being split into sides than they lose in batching.</summary>
    private const int FewestIndicesToSplit = 600;

    private const float SightTolerance = 0.002f;

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly List<(Vector3 Sight, uint Buffer, int IndexCount)> _sides = [];

    public GpuMesh(Gpu gpu, Mesh mesh, int id)
    {
        (GL gl, MeshPacker packer) = (gpu.GL, gpu.Packer);
        (_gpu, _gl, _mesh, Id) = (gpu, gl, mesh, id);
        packer.Load(mesh);
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, packer.Corners, BufferUsageARB.StaticDraw);
        AddSide(Vector3.Zero, packer.Translate(mesh.Indices, shapeOnly: false));
        AddSide(Vector3.Zero, packer.Translate(mesh.Indices, shapeOnly: true));

        uint stride = (uint)sizeof(MeshPacker.Corner);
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

    public bool IsInUse { get; set; }

    /// <summary>
    /// The side of a large, standing mesh that shows along a line of sight. The camera never turns, so the back and the
    /// hidden insides of a building can be left out once, instead of being transformed and thrown away in every frame.
    /// </summary>
    public int SideSeen(Vector3 worldSight, in Matrix4x4 place)
    {
        if (_mesh.Indices.Length < FewestIndicesToSplit || !IsUnstretched(place))
            return Whole;
        Vector3 sight = Vector3.TransformNormal(worldSight, Matrix4x4.Transpose(place)).Normalized();
        for (int side = Shape + 1; side < _sides.Count; side++)
        {
            if (Vector3.Distance(_sides[side].Sight, sight) < SightTolerance)
                return side;
        }

        if (_sides.Count == MostSides || sight == Vector3.Zero || !_gpu.TakeTimeForSide())
            return Whole;
        _gpu.Packer.Load(_mesh);
        AddSide(sight, _gpu.Packer.Translate(CollectionsMarshal.AsSpan(MeshSide.Showing(_mesh, sight)), shapeOnly: false));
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

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        foreach ((_, uint buffer, _) in _sides)
            _gl.DeleteBuffer(buffer);
    }

    // A building that bounces is seen along another line in each frame, and none of those is worth a side.
    private static bool IsUnstretched(in Matrix4x4 place)
    {
        float x = place.X.LengthSquared(), y = place.Y.LengthSquared(), z = place.Z.LengthSquared();
        return MathF.Abs(x - y) + MathF.Abs(z - y) < y * SightTolerance;
    }

    private void AddSide(Vector3 sight, ReadOnlySpan<int> indices)
    {
        uint buffer = _gl.GenBuffer();
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _sides.Add((sight, buffer, indices.Length));
    }
}
