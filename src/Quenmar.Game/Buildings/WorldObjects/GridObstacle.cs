namespace Quenmar;

/// <summary>Marks the cell that it stands on as taken.</summary>
public sealed class GridObstacle : Component
{
    /// <summary>The grid index of its cell.</summary>
    public Vector3 occupyPos;

    public void Init()
    {
        occupyPos = GameEntry.Build.GetOccupyPos(Node.Position);
        ChangCellResUseState(true);
    }

    /// <summary>Takes or frees its cell.</summary>
    public void ChangCellResUseState(bool state) => GameEntry.Build.ChangeCell_Res(state, occupyPos);
}
