using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>Meshes waiting for one pass. Copies of one mesh go out in a single instanced draw.</summary>
internal sealed class MeshQueue(Gpu gpu)
{
    private readonly uint _buffer = gpu.GL.GenBuffer();
    private readonly List<long> _keys = [];
    private readonly List<(GpuMesh Mesh, MeshInstance Instance)> _items = [];
    private readonly List<MeshInstance> _sorted = [];

    public bool IsEmpty => _items.Count == 0;

    public void Clear()
    {
        _keys.Clear();
        _items.Clear();
        _sorted.Clear();
    }

    /// <summary>Queues a view's mesh in a colour. Lower ranks are drawn first.</summary>
    public void Add(in PlacedMesh placed, Colour tint, int rank = 0)
    {
        MeshView view = placed.View;
        if (view.Mesh.Indices.IsEmpty)
            return;
        GpuMesh mesh = gpu.Upload(view.Mesh);
        var instance = new MeshInstance(placed.Matrix, tint, view.Flash);
        _keys.Add((long)rank << 44 | (long)mesh.Id << 21 | (instance.IsMirrored ? 1L << 20 : 0L) | (uint)_items.Count);
        _items.Add((mesh, instance));
    }

    public void Draw()
    {
        GL gl = gpu.GL;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        if (_sorted.Count == 0)
        {
            _keys.Sort();
            for (int i = 0; i < _keys.Count; i++)
                _sorted.Add(Item(i).Instance);
            gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_sorted), BufferUsageARB.StreamDraw);
        }

        for (int first = 0, end = 0; first < _keys.Count; first = end)
        {
            while (end < _keys.Count && _keys[end] >> 20 == _keys[first] >> 20)
                end++;
            (GpuMesh mesh, MeshInstance instance) = Item(first);
            gl.FrontFace(instance.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            mesh.Draw(first, end - first);
            gpu.DrawCalls++;
            gpu.Triangles += mesh.IndexCount / 3 * (end - first);
        }
    }

    // A key's lowest twenty bits are the item's place in the queue, so that equal items keep their order.
    private (GpuMesh Mesh, MeshInstance Instance) Item(int sortedIndex) => _items[(int)(_keys[sortedIndex] & 0xFFFFF)];
}
