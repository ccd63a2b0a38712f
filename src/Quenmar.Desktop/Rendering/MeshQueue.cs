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
    private Vector3 _sight;

    public bool IsEmpty => _items.Count == 0;

    /// <summary>Empties the queue.</summary>
    /// <param name="sight">The pass's line of sight, by which faces that look away are left out; zero keeps them all.</param>
    public void Begin(Vector3 sight)
    {
        _sight = sight;
        _keys.Clear();
        _items.Clear();
        _sorted.Clear();
    }

    /// <summary>Queues a mesh in a colour. Lower ranks are drawn first.</summary>
    public void Add(in PlacedMesh placed, Colour tint, int rank = 0)
    {
        if (placed.View.Mesh.Indices.IsEmpty)
            return;
        GpuMesh mesh = gpu.Upload(placed.View.Mesh);
        int side = mesh.SideSeen(_sight, placed.Matrix);
        var instance = new MeshInstance(placed.Matrix, tint, placed.View.Flash);
        long mirrored = instance.IsMirrored ? 1 : 0;
        _keys.Add((long)rank << RankShift | (long)mesh.Id << MeshShift | (long)side << SideShift | mirrored << PlaceBits | (uint)_items.Count);
        _items.Add(new Item(mesh, side, instance));
    }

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

    private Item Sorted(int index) => _items[(int)(_keys[index] & (1 << PlaceBits) - 1)];

    private readonly record struct Item(GpuMesh Mesh, int Side, MeshInstance Instance);
}
