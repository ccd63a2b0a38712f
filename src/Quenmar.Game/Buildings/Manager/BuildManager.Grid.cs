namespace Quenmar;

// The placement grid: which cells are taken, and the conversions between cells and world positions.
public sealed partial class BuildManager
{
    /// <summary>The number of grid lines along x, which is one more than that of the cells.</summary>
    public const int cellLenth = 77;

    public const int GridWidth = cellLenth - 1;
    public const int GridDepth = 57;
    public const float cellSize = 4;
    public const float halfCellSize = cellSize / 2;

    /// <summary>The grid index of cell (0, 0).</summary>
    public Vector3 centreCell;

    /// <summary>The parent of the map's fixed obstacles.</summary>
    public Node gridObstacleRoot = null!;

    /// <summary>The obstacles that keep the shore free of everything but a fishery.</summary>
    public readonly List<GridObstacle> FisheryGridObstacle = [];

    private readonly bool[,] cells = new bool[GridWidth, GridDepth];

    /// <summary>From the lower-left corner of a footprint's centre cell to its middle.</summary>
    public Vector3 GetOffset(Footprint size) => new(
        int.IsOddInteger(size.Width) ? halfCellSize : cellSize, 0, int.IsOddInteger(size.Depth) ? halfCellSize : cellSize);

    public Vector3 World2Cell(Vector3 pos) => new(MathF.Floor(pos.X / cellSize), 0, MathF.Floor(pos.Z / cellSize));

    public Vector3 Cell2World(Vector3 pos) => new(pos.X * cellSize, pos.Y, pos.Z * cellSize);

    public Vector3 GetCentreByHitPoint(Vector3 hitPoint) => World2Cell(hitPoint);

    /// <summary>The position of a building whose centre cell lies under the pointer.</summary>
    public Vector3 GetWorlByHitPoint(Vector3 hitPoint, Footprint size) => GetWorldByCentre(World2Cell(hitPoint), size);

    public Vector3 GetWorldByCentre(Vector3 centrePos, Footprint size) => Cell2World(centrePos) + GetOffset(size);

    /// <summary>The lower-left cell of the footprint around a building's position.</summary>
    public Vector3 GetStartByWorld(Vector3 housePos, Footprint size) =>
        new(housePos.X / cellSize - size.Width / 2f, 0, housePos.Z / cellSize - size.Depth / 2f);

    public Vector3 GetStartByCentre(Vector3 centrePos, Footprint size) => GetStartByWorld(GetWorldByCentre(centrePos, size), size);

    public Vector3 GetCentreByWorld(Vector3 housePos) =>
        new(MathF.Ceiling(housePos.X / cellSize) - 1, housePos.Y, MathF.Ceiling(housePos.Z / cellSize) - 1);

    /// <summary>The position of a building whose lower-left cell is given.</summary>
    public Vector3 GetWorldStart(Vector3 starPos, Footprint size) =>
        Cell2World(starPos + new Vector3(size.Width / 2f, 0, size.Depth / 2f));

    /// <summary>The shift that keeps a footprint with one odd and one even side on the grid when it turns.</summary>
    public Vector3 GetRotateOffset(int rotateIndex) =>
        new Vector3(halfCellSize, 0, -halfCellSize) * (int.IsOddInteger(rotateIndex) ? 1 : -1);

    /// <summary>The grid index of the cell under a world position.</summary>
    public Vector3 GetOccupyPos(Vector3 worldPos) => World2Cell(worldPos) + centreCell;

    /// <summary>Takes or frees the footprint whose lower-left cell is given, as far as it lies on the grid.</summary>
    public void ChangeCell(bool value, Vector3 pos, Footprint size)
    {
        (int left, int bottom) = IndexOf(pos);
        for (int x = left; x < left + size.Width; x++)
        {
            for (int z = bottom; z < bottom + size.Depth; z++)
            {
                SetCell(x, z, value);
            }
        }
    }

    /// <summary>Whether the whole footprint lies on the grid and is free.</summary>
    public bool IsEmptyCell(Vector3 pos, Footprint size)
    {
        (int left, int bottom) = IndexOf(pos);
        for (int x = left; x < left + size.Width; x++)
        {
            for (int z = bottom; z < bottom + size.Depth; z++)
            {
                if (!IsOnGrid(x, z) || cells[x, z])
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Takes or frees one cell, given by its grid index.</summary>
    public void ChangeCell_Res(bool value, Vector3 cellPos) => SetCell((int)cellPos.X, (int)cellPos.Z, value);

    public void ChangeResStateWhenIsFisheryMove(bool state)
    {
        foreach (GridObstacle obstacle in FisheryGridObstacle)
        {
            obstacle.ChangCellResUseState(state);
        }
    }

    private static bool IsOnGrid(int x, int z) => x is >= 0 and < GridWidth && z is >= 0 and < GridDepth;

    private (int X, int Z) IndexOf(Vector3 cell) => ((int)(cell.X + centreCell.X), (int)(cell.Z + centreCell.Z));

    private void SetCell(int x, int z, bool taken)
    {
        if (IsOnGrid(x, z))
        {
            cells[x, z] = taken;
        }
    }

    private void InitGridObstacles()
    {
        foreach (GridObstacle obstacle in gridObstacleRoot.GetAllInChildren<GridObstacle>())
        {
            obstacle.Init();
            if (obstacle.Node.ActiveSelf)
            {
                obstacle.Node.SetActive(false);
                FisheryGridObstacle.Add(obstacle);
            }
        }
    }
}
