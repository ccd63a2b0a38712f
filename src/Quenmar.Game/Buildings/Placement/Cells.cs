namespace Quenmar;

/// <summary>The grid overlay under a placement preview: its footprint, and while it is dragged the cells around it.</summary>
public sealed class Cells : PoolObj
{
    public const string Pool = nameof(Cells);

    /// <summary>The overlay's width and depth in cells.</summary>
    public const int Side = 14;

    /// <summary>From the footprint's lower-left corner to the overlay's own origin.</summary>
    public static readonly Vector3 OriginOffset = new(8, 0, 8);

    /// <summary>The colours of the free and the taken cells around the footprint.</summary>
    public Colour setColor, unSetColor;

    /// <summary>The colours of the footprint where the building may stand and where it may not.</summary>
    public Colour setColor_House, unSetColor_House;

    /// <summary>The column and row of the footprint's lower-left cell.</summary>
    public Vector3 curStartPos = new(8, 0, 5);

    public Footprint curSize;

    /// <summary>Has a child for each cell: row by row from the south, each row from the east.</summary>
    public Node parent = null!;

    /// <summary>Whether the cells around the footprint show.</summary>
    public bool InMove;

    private readonly Footprint cellSize = Footprint.OneCell;
    private MeshView[,]? sprites;

    public void Init(Footprint size)
    {
        curSize = size;
        InMove = false;
        if (sprites is not null)
            return;

        sprites = new MeshView[Side, Side];
        foreach ((int i, Node child) in parent.Children.Index())
        {
            sprites[i / Side, Side - 1 - i % Side] = child.Get<MeshView>()!;
        }
    }

    /// <summary>Draws the overlay for a footprint with this lower-left cell.</summary>
    public void UpdateCell(Vector3 startPos)
    {
        Node.Position = startPos * BuildManager.cellSize + OriginOffset;
        for (int row = 0; row < Side; row++)
        {
            for (int column = 0; column < Side; column++)
            {
                var cell = new Vector3(column, 0, row);
                MeshView sprite = sprites![row, column];
                sprite.Node.SetActive(InMove || IsHouseCell(cell));
                sprite.Tint = IsHouseCell(cell)
                    ? GameEntry.Map.canSet ? setColor_House : unSetColor_House
                    : GameEntry.Build.IsEmptyCell(startPos - curStartPos + cell, cellSize) ? setColor : unSetColor;
            }
        }
    }

    /// <summary>Whether a column and row of the overlay lie in the footprint.</summary>
    public bool IsHouseCell(Vector3 pos) =>
        pos.X >= curStartPos.X && pos.X < curStartPos.X + curSize.Width
        && pos.Z >= curStartPos.Z && pos.Z < curStartPos.Z + curSize.Depth;

    public void EnableMove(bool inMove) => InMove = inMove;
}
