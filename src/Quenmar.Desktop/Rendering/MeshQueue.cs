using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>Meshes waiting for one pass. Copies of one mesh go out in a single instanced draw.</summary>
internal sealed class MeshQueue(Gpu gpu)
{
    // From its top, a sort key holds the rank, the mesh, its side, whether it is mirrored, and its place in the queue.
    private const int PlaceBits = 20, SideShift = PlaceBits + 1, MeshShift = SideShift + 4, RankShift = MeshShift + 22;

    private readonly uint _buffer = gpu.GL.GenBuffer();
    private readonly List<long> _keys = [];
    private readonly List<Item> _items = [];
    private readonly List<MeshInstance> _sorted = [];

    public bool IsEmpty => _items.Count == 0;

    public void Clear()
    {
        _keys.Clear();
        _items.Clear();
        _sorted.Clear();
    }

    /// <summary>Queues a mesh in a colour. Lower ranks are drawn first.</summary>
    /// <param name="sight">A line of sight that won't change, by which hidden faces are left out; null keeps them all.</param>
    public void Add(in PlacedMesh placed, Colour tint, Vector3? sight = null, int rank = 0)
    {
        GpuMesh mesh = gpu.Upload(placed.View.Mesh);
        Add(placed, mesh, sight is { } line ? mesh.SideSeen(line, placed.Matrix) : GpuMesh.Whole, tint, rank);
    }

    /// <summary>Queues a mesh for a pass that needs only its depth.</summary>
    public void AddShape(in PlacedMesh placed) => Add(placed, gpu.Upload(placed.View.Mesh), GpuMesh.Shape, Colour.White, rank: 0);

    public void Draw()
    {
        GL gl = gpu.GL;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        if (_sorted.Count == 0)
        {
            _keys.Sort();
            for (int i = 0; i < _keys.Count; i++)
                _sorted.Add(Sorted(i).Instance);
            gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_sorted), BufferUsageARB.StreamDraw);
        }

        for (int first = 0, end = 0; first < _keys.Count; first = end)
        {
            while (end < _keys.Count && _keys[end] >> PlaceBits == _keys[first] >> PlaceBits)
                end++;
            Item item = Sorted(first);
            gl.FrontFace(item.Instance.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gpu.CountDraw(item.Mesh.Draw(item.Side, first, end - first));
        }
    }

    private void Add(in PlacedMesh placed, GpuMesh mesh, int side, Colour tint, int rank)
    {
        if (placed.View.Mesh.Indices.IsEmpty)
            return;
        var instance = new MeshInstance(placed.Matrix, tint, placed.View.Flash);
        long batch = (long)rank << RankShift | (long)mesh.Id << MeshShift | (long)side << SideShift;
        _keys.Add(batch | (instance.IsMirrored ? 1L : 0L) << PlaceBits | (uint)_items.Count);
        _items.Add(new Item(mesh, side, instance));
    }

    private Item Sorted(int index) => _items[(int)(_keys[index] & (1 << PlaceBits) - 1)];

    /// <summary>One mesh that waits to be drawn.</summary>
    private readonly record struct Item(GpuMesh Mesh, int Side, MeshInstance Instance);
}
