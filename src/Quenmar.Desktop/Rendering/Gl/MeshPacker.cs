using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quenmar.Desktop;

/// <summary>Puts one mesh after another into the form that the shaders read, merging the vertices that are alike.</summary>
internal sealed class MeshPacker
{
    /// <summary>The room that a larger mesh than this has taken is given up afterwards.</summary>
    private const int UsualCorners = 1 << 14;

    private readonly Dictionary<Vector3, (Vector3 Outward, int Corner)> _places = [];
    private readonly Dictionary<Corner, int> _known = [];
    private readonly List<Corner> _corners = [];
    private readonly List<(int Alike, int InPlace)> _cornerOf = [];
    private readonly List<int> _indices = [];
    private Mesh? _mesh;

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(_corners);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Load(Mesh mesh)
    {
        if (_mesh == mesh)
            return;
        _mesh = mesh;
        _places.Clear();
        _known.Clear();
        _corners.Clear();
        _cornerOf.Clear();
        if (_corners.Capacity > UsualCorners)
        {
            _places.TrimExcess();
            _known.TrimExcess();
            _corners.TrimExcess();
            _cornerOf.TrimExcess();
        }

        // An outline pushes the corners outwards, so the faces that meet in one must agree on where that is.
        foreach (Vertex vertex in mesh.Vertices)
        {
            ref (Vector3 Outward, int) place = ref CollectionsMarshal.GetValueRefOrAddDefault(_places, vertex.Position, out _);
            place = (place.Outward + vertex.Normal, -1);
        }

        foreach (Vertex vertex in mesh.Vertices)
        {
            ref (Vector3 Outward, int Corner) place = ref CollectionsMarshal.GetValueRefOrNullRef(_places, vertex.Position);
            Vector3 outward = (place.Outward + vertex.Normal * 0.01f).Normalized();
            var corner = new Corner(vertex.Position, ToBytes(vertex.Normal, vertex.Glow), ToBytes(outward, 0f), vertex.Colour);
            ref int alike = ref CollectionsMarshal.GetValueRefOrAddDefault(_known, corner, out bool isKnown);
            if (!isKnown)
            {
                alike = _corners.Count;
                _corners.Add(corner);
            }

            place.Corner = place.Corner < 0 ? alike : place.Corner;
            _cornerOf.Add((alike, place.Corner));
        }
    }

    /// <summary>Turns indices of the loaded mesh's vertices into those of <see cref="Corners"/>.</summary>
    /// <param name="shapeOnly">Whether only the places matter, so that faces can share their corners whatever their colours.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Translate(ReadOnlySpan<int> indices, bool shapeOnly)
    {
        _indices.Clear();
        foreach (int index in indices)
            _indices.Add(shapeOnly ? _cornerOf[index].InPlace : _cornerOf[index].Alike);
        return CollectionsMarshal.AsSpan(_indices);
    }

    private static uint ToBytes(Vector3 v, float w) => ToByte(v.X) | ToByte(v.Y) << 8 | ToByte(v.Z) << 16 | ToByte(w) << 24;

    private static uint ToByte(float value) => (byte)(sbyte)MathF.Round(Math.Clamp(value, -1f, 1f) * 127f);

    /// <summary>A vertex whose directions and colour take a byte to each component.</summary>
    public readonly record struct Corner(Vector3 Position, uint Normal, uint Outward, uint Colour);
}
