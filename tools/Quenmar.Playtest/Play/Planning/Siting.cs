using Quenmar.Content;

namespace Quenmar.Playtest;

/// <summary>Decides where a new building goes.</summary>
internal static class Siting
{
    /// <summary>The bonfire levels whose warmth covers the two dig sites, and the lake shore.</summary>
    private const int FirstDigLevel = 6, ShoreLevel = 8;

    private const float WarmthMargin = 12f;

    /// <summary>Where the raiders' trail enters the camp.</summary>
    private static readonly Vector3 Front = new(32f, 0f, 0f);

    public static bool IsWithinReach(BuildingID kind) => kind switch
    {
        BuildingID.铁矿场 => Colony.Bonfire.Level >= FirstDigLevel + GameEntry.Build.GetBuildCount(kind),
        BuildingID.渔场 => Colony.Bonfire.Level >= ShoreLevel,
        _ => true,
    };

    /// <summary>The point to drag the preview to; null when the spot that the game proposes will do.</summary>
    public static Vector3? CentreFor(BuildingID kind) => kind switch
    {
        >= BuildingID.守卫营地 and <= BuildingID.火塔 => FreeNear(kind, Front),
        BuildingID.伐木场 or BuildingID.采石场 => FreeNear(kind, Colony.NodesNear(kind, Colony.Bonfire.Node.Position).First()),
        _ => null,
    };

    private static Vector3? FreeNear(BuildingID kind, Vector3 point)
    {
        BuildManager grid = GameEntry.Build;
        var size = Footprint.Of(GameEntry.Data.GetBuildingData(kind));
        return grid.TraversedCoords.Select(cell => new Vector3(cell.X, 0f, cell.Z))
            .Where(centre => grid.IsEmptyCell(grid.GetStartByCentre(centre, size), size))
            .Select(centre => grid.Cell2World(centre) + new Vector3(BuildManager.halfCellSize, 0f, BuildManager.halfCellSize))
            .Where(spot => Colony.IsWarm(spot, WarmthMargin) && Geography.TrailDistance(new Vector2(spot.X, spot.Z)) > BuildManager.cellSize)
            .OrderBy(spot => Vector3.Distance(spot, point)).Cast<Vector3?>().FirstOrDefault();
    }
}
