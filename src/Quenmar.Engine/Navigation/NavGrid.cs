namespace Quenmar.Engine;

/// <summary>The walkable ground as a grid of square cells, each of which belongs to some graphs and may be blocked.</summary>
public sealed partial class NavGrid
{
    /// <summary>The graph mask that lets a path use every graph.</summary>
    public const int AllGraphs = 0xFF;

    private const int NoCell = -1;

    private readonly Vector2 _origin;
    private readonly float _cellSize;
    private readonly int _width;
    private readonly int _depth;
    private readonly byte[] _graphs;
    private readonly short[] _blockers;

    // The graphs on which each cell can be walked right now: the one array that searches read.
    private readonly byte[] _open;

    /// <summary>Makes open ground between two corners, given as (x, z).</summary>
    public NavGrid(Vector2 min, Vector2 max, float cellSize = 1)
    {
        // A closed ring of cells round the ground spares every search its bounds checks.
        _cellSize = cellSize;
        _origin = min - new Vector2(cellSize);
        _width = (int)MathF.Ceiling((max.X - min.X) / cellSize) + 2;
        _depth = (int)MathF.Ceiling((max.Y - min.Y) / cellSize) + 2;
        _graphs = new byte[_width * _depth];
        _blockers = new short[_graphs.Length];
        for (int z = 1; z < _depth - 1; z++)
            _graphs.AsSpan((z * _width) + 1, _width - 2).Fill(AllGraphs);
        _open = [.. _graphs];
        _cost = new float[_graphs.Length];
        _cameFrom = new int[_graphs.Length];
        _visit = new int[_graphs.Length];
    }

    /// <summary>Counts the changes of the ground, so that walkers know when to look at their path again.</summary>
    public int Version { get; private set; }

    /// <summary>The mask that holds only the graph with this number.</summary>
    public static int MaskOf(int graph) => 1 << graph;

    /// <summary>Says for each point of the ground which graphs it belongs to; 0 is water or a cliff.</summary>
    public void SetTerrain(Func<Vector3, int> graphsAt)
    {
        for (int z = 1; z < _depth - 1; z++)
        {
            for (int x = 1; x < _width - 1; x++)
            {
                int cell = (z * _width) + x;
                _graphs[cell] = (byte)graphsAt(CentreOf(cell));
                Refresh(cell);
            }
        }
        Version++;
    }

    /// <summary>Closes the cells under a shape until the same shape is unblocked; shapes may overlap.</summary>
    public void Block(in NavShape shape) => Stamp(shape, 1);

    public void Unblock(in NavShape shape) => Stamp(shape, -1);

    public bool IsWalkable(Vector3 point, int graphMask = AllGraphs)
    {
        Vector2 at = ToGrid(point);
        return at.X >= 0 && at.Y >= 0 && at.X < _width && at.Y < _depth && IsOpen(((int)at.Y * _width) + (int)at.X, graphMask);
    }

    /// <summary>The centre of the cell nearest to a point, walkable or not, at height 0.</summary>
    public Vector3 Snap(Vector3 point) => CentreOf(CellAt(point));

    /// <summary>Finds the centre of the walkable cell nearest to a point; false when nothing is walkable.</summary>
    public bool TryGetNearestWalkable(Vector3 point, out Vector3 nearest, int graphMask = AllGraphs)
    {
        int cell = NearestIn(RegionsOf(graphMask).Labels, AnyRegion, point, int.MaxValue);
        nearest = cell == NoCell ? point : CentreOf(cell);
        return cell != NoCell;
    }

    /// <summary>Whether a straight walk between two points touches only walkable cells.</summary>
    public bool IsClear(Vector3 from, Vector3 to, int graphMask = AllGraphs)
    {
        if (!IsWalkable(from, graphMask) || !IsWalkable(to, graphMask))
            return false;
        Vector2 a = ToGrid(from), b = ToGrid(to);
        int x = (int)a.X, z = (int)a.Y;
        int leftX = Math.Abs((int)b.X - x), leftZ = Math.Abs((int)b.Y - z);
        int stepX = b.X > a.X ? 1 : -1, stepZ = b.Y > a.Y ? _width : -_width;

        // How much of the line lies between two cell borders on each axis, and how much before the next border.
        float perX = 1 / MathF.Abs(b.X - a.X), perZ = 1 / MathF.Abs(b.Y - a.Y);
        float nextX = (stepX > 0 ? x + 1 - a.X : a.X - x) * perX;
        float nextZ = (stepZ > 0 ? z + 1 - a.Y : a.Y - z) * perZ;
        int cell = (z * _width) + x;
        while (leftX + leftZ > 0)
        {
            if (leftZ == 0 || (leftX > 0 && nextX < nextZ))
            {
                cell += stepX;
                nextX += perX;
                leftX--;
            }
            else
            {
                cell += stepZ;
                nextZ += perZ;
                leftZ--;
            }
            if (!IsOpen(cell, graphMask))
                return false;
        }
        return true;
    }

    private void Stamp(in NavShape shape, short change)
    {
        var extent = new Vector3(shape.Extent, 0, shape.Extent);
        int first = CellAt(shape.Centre - extent), last = CellAt(shape.Centre + extent);
        for (int z = first / _width; z <= last / _width; z++)
        {
            for (int x = first % _width; x <= last % _width; x++)
            {
                int cell = (z * _width) + x;
                if (shape.Contains(CentreOf(cell)))
                {
                    _blockers[cell] += change;
                    Refresh(cell);
                }
            }
        }
        Version++;
    }

    private void Refresh(int cell) => _open[cell] = _blockers[cell] == 0 ? _graphs[cell] : (byte)0;

    private bool IsOpen(int cell, int graphMask) => (_open[cell] & graphMask) != 0;

    private Vector2 ToGrid(Vector3 point) => (new Vector2(point.X, point.Z) - _origin) / _cellSize;

    private int CellAt(Vector3 point)
    {
        Vector2 at = ToGrid(point);
        return (Math.Clamp((int)at.Y, 1, _depth - 2) * _width) + Math.Clamp((int)at.X, 1, _width - 2);
    }

    private Vector3 CentreOf(int cell)
    {
        (int z, int x) = Math.DivRem(cell, _width);
        return new Vector3(_origin.X + ((x + 0.5f) * _cellSize), 0, _origin.Y + ((z + 0.5f) * _cellSize));
    }
}
