namespace Quenmar;

// Searches of the grid: where a new building's preview starts, and where a chest may appear.
public sealed partial class BuildManager
{
    private const int ChestSpotChoices = 4;

    /// <summary>How many cells beyond its own a tree's or rock's models may spread.</summary>
    public const int NodeSpreadCells = 1;

    /// <summary>What a search gives when it finds no cell.</summary>
    public static readonly Vector3 UnFindSetUpPos = new(-10000, 0, -10000);

    private static readonly Vector3 GuideTentStart = new(21, 0, -2);
    private static readonly Vector3[] GuideTowerStarts = [new(6, 0, -2), new(6, 0, -3), new(6, 0, -4), new(6, 0, -5), new(6, 0, -1)];
    private static readonly (int X, int Z)[] SpiralDirections = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    private List<(int X, int Z)> traversedCoordShuffles = [];

    /// <summary>The candidate cells in a spiral around the bonfire, nearest rings first.</summary>
    public List<(int X, int Z)> TraversedCoords { get; set; } = [];

    /// <summary>The candidate cells, shuffled anew on every read.</summary>
    public List<(int X, int Z)> TraversedCoordShuffles
    {
        get
        {
            ExtendTool.Shuffle(traversedCoordShuffles);
            return traversedCoordShuffles;
        }
    }

    /// <summary>
    /// Walks an n by n spiral outwards from a cell and lists the cells within the limits, which count from the
    /// corner of a square of that size around the origin.
    /// </summary>
    public static List<(int X, int Z)> SpiralTraverse(
        int n, int offsetX, int offsetY, int detectMinX, int detectMaxX, int detectMinY, int detectMaxY)
    {
        n |= 1;
        int half = n / 2;
        var found = new List<(int X, int Z)>();
        (int x, int z) = (offsetX + half, offsetY + half);
        int stepsLeft = n * n;
        for (int leg = 0; stepsLeft > 0; leg++)
        {
            (int X, int Z) direction = SpiralDirections[leg % SpiralDirections.Length];
            for (int step = 0; step <= leg / 2 && stepsLeft > 0; step++, stepsLeft--)
            {
                if (x >= detectMinX && x <= detectMaxX && z >= detectMinY && z <= detectMaxY)
                {
                    found.Add((x - half, z - half));
                }

                (x, z) = (x + direction.X, z + direction.Z);
            }
        }

        return found;
    }

    /// <summary>
    /// Proposes the lower-left cell for a new building: the guide's own spot, or else the free one nearest the bonfire.
    /// Wholly within the warmth, so that nobody works at it out in the cold, it prefers one that keeps a cell clear of the
    /// train, the rails and every other building and fixed model of the map, so that the building offered stands against
    /// none of them; trees and rocks may stand beside it, as long as no crown or boulder reaches over its ground. Where the
    /// warmth has no such place, the nearest free one that no tree or rock reaches over is offered, and failing that any
    /// free one.
    /// </summary>
    public bool GetSetUpPos(BuildingID b_ID, out Vector3 pos)
    {
        if (b_ID == BuildingID.帐篷 && !GuideProgress.IsBeginnerFinished)
        {
            pos = GuideTentStart;
            return true;
        }

        var size = Footprint.Of(Row(b_ID));
        IEnumerable<Vector3> spiral = TraversedCoords.Select(cell => new Vector3(cell.X, 0, cell.Z));
        pos = UnFindSetUpPos;
        if (GuideProgress.IsGuideTower(b_ID))
        {
            pos = GuideTowerStarts.FirstOrDefault(start => IsEmptyCell(start, size), UnFindSetUpPos);
        }

        if (pos == UnFindSetUpPos)
        {
            HashSet<(int X, int Z)> models = ModelCells();
            float warmth = Bonfire.CurRealRadius / 2;
            pos = spiral.FirstOrDefault(
                start => IsEmptyCell(start, size) && IsClearAround(start, size, models)
                    && FarthestReach(start, size) <= warmth
                    && IsClearOfNodes(start, size),
                UnFindSetUpPos);
        }

        if (pos == UnFindSetUpPos)
        {
            pos = spiral.FirstOrDefault(start => IsEmptyCell(start, size) && IsClearOfNodes(start, size), UnFindSetUpPos);
        }

        if (pos == UnFindSetUpPos)
        {
            pos = spiral.FirstOrDefault(start => IsEmptyCell(start, size), UnFindSetUpPos);
        }

        return pos != UnFindSetUpPos;
    }

    /// <summary>The cells, as grid indices, of the buildings and of the map's fixed obstacles such as the rails and the shore.</summary>
    private HashSet<(int X, int Z)> ModelCells()
    {
        HashSet<(int X, int Z)> taken = [];
        foreach (BuildBase build in GetAllBuilds(true))
        {
            if (!RecordBuild.GetRecord(build.HouseID, out RecordBuild_S record))
                continue;
            var size = Footprint.Of(build.b_Data, record.rotateIndex);
            (int left, int bottom) = IndexOf(GetStartByCentre(record.cellPos, size));
            for (int x = left; x < left + size.Width; x++)
            {
                for (int z = bottom; z < bottom + size.Depth; z++)
                    taken.Add((x, z));
            }
        }

        foreach (GridObstacle obstacle in gridObstacleRoot.GetAllInChildren<GridObstacle>(includeInactive: true))
        {
            taken.Add(((int)obstacle.occupyPos.X, (int)obstacle.occupyPos.Z));
        }

        return taken;
    }

    /// <summary>Whether the ring of cells round a footprint lies on the grid and holds none of the given cells.</summary>
    private bool IsClearAround(Vector3 pos, Footprint size, HashSet<(int X, int Z)> models)
    {
        (int left, int bottom) = IndexOf(pos);
        for (int x = left - 1; x <= left + size.Width; x++)
        {
            for (int z = bottom - 1; z <= bottom + size.Depth; z++)
            {
                bool inside = x >= left && x < left + size.Width && z >= bottom && z < bottom + size.Depth;
                if (!inside && (!IsOnGrid(x, z) || models.Contains((x, z))))
                    return false;
            }
        }

        return true;
    }

    /// <summary>How far from the bonfire the farthest corner of a footprint lies.</summary>
    private float FarthestReach(Vector3 pos, Footprint size)
    {
        Vector3 bonfire = Bonfire.Node.Position;
        float x = MathF.Max(MathF.Abs(pos.X * cellSize - bonfire.X), MathF.Abs((pos.X + size.Width) * cellSize - bonfire.X));
        float z = MathF.Max(MathF.Abs(pos.Z * cellSize - bonfire.Z), MathF.Abs((pos.Z + size.Depth) * cellSize - bonfire.Z));
        return MathF.Sqrt(x * x + z * z);
    }

    /// <summary>Whether the ground of a footprint lies clear of the models of the trees and rocks near it.</summary>
    private bool IsClearOfNodes(Vector3 pos, Footprint size)
    {
        (int left, int bottom) = IndexOf(pos);
        var ground = new Rect(pos.X * cellSize, pos.Z * cellSize, size.Width * cellSize, size.Depth * cellSize);
        for (int x = left - NodeSpreadCells; x < left + size.Width + NodeSpreadCells; x++)
        {
            for (int z = bottom - NodeSpreadCells; z < bottom + size.Depth + NodeSpreadCells; z++)
            {
                if (resMap.TryGetValue(new Vector3(x, centreCell.Y, z), out ResourceElement? node) && node.Spread.Overlaps(ground))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Picks a random point of a free cell within the bonfire's warmth.</summary>
    public bool GetSetUpPosRandom(out Vector3 pos)
    {
        float reach = Bonfire.CurRealRadius / 2;
        var spots = new List<Vector3>(ChestSpotChoices);
        foreach ((int x, int z) in TraversedCoordShuffles)
        {
            var cell = new Vector3(x, 0, z);
            if (!IsEmptyCell(cell, Footprint.OneCell))
            {
                continue;
            }

            Vector3 spot = Cell2World(cell) + new Vector3(World.Random.Range(0, cellSize), 0, World.Random.Range(0, cellSize));
            if (Vector3.Distance(Bonfire.Node.Position, spot) <= reach)
            {
                spots.Add(spot);
                if (spots.Count == ChestSpotChoices)
                {
                    break;
                }
            }
        }

        if (spots.Count == 0)
        {
            Log.Error("BuildManager=>GetSetUpPosRandom 发生错误 ");
            pos = UnFindSetUpPos;
            return false;
        }

        pos = World.Random.Pick(spots);
        return true;
    }

    private void InitSpiral()
    {
        Vector3Data bonfire = Row(BuildingID.篝火).DefaultPosition[0];
        TraversedCoords = SpiralTraverse(
            n: 120, (int)bonfire.x, (int)bonfire.z, detectMinX: 42, detectMaxX: 120, detectMinY: 30, detectMaxY: 90);
        traversedCoordShuffles = [.. TraversedCoords];
    }
}
