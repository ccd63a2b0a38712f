using Quenmar.Content;

namespace Quenmar.Playtest;

/// <summary>Decides where a new building goes.</summary>
internal static class Siting
{
    /// <summary>The bonfire levels whose warmth covers the two dig sites, and the lake shore.</summary>
    private const int FirstDigLevel = 6, ShoreLevel = 8;

    private const float WarmthMargin = 12f;

    /// <summary>Where the defence meets the raiders' trail, well within the view of the camp that the camera first gives.</summary>
    private static readonly Vector3 Front = new(40f, 0f, -6f);

    /// <summary>The ground west of a tower or camp that must be in view too: where its fight begins.</summary>
    private static readonly Vector3 Foreground = new(-18f, 0f, 0f);

    public static bool IsWithinReach(BuildingID kind) => kind switch
    {
        BuildingID.铁矿场 => Colony.Bonfire.Level >= FirstDigLevel + GameEntry.Build.GetBuildCount(kind),
        BuildingID.渔场 => Colony.Bonfire.Level >= ShoreLevel,
        _ => true,
    };

    /// <summary>The point to drag the preview to; null when the spot that the game proposes will do.</summary>
    public static Vector3? CentreFor(BuildingID kind) => kind switch
    {
        >= BuildingID.守卫营地 and <= BuildingID.火塔 => FreeNear(kind, Front, IsInSight),
        BuildingID.伐木场 or BuildingID.采石场 => FreeNear(kind, Colony.NodesNear(kind, Colony.Bonfire.Node.Position).First()),
        _ => null,
    };

    /// <summary>
    /// Whether the player can watch a tower or camp fight from the view that the camera first gives: a player who wants to
    /// see the defence at work builds it there, and where there is no room left takes the spot that the game proposes.
    /// </summary>
    private static bool IsInSight(Vector3 spot) => RaidWatch.IsInUsualView(spot) && RaidWatch.IsInUsualView(spot + Foreground);

    /// <param name="suits">What else the spot must be, if anything.</param>
    private static Vector3? FreeNear(BuildingID kind, Vector3 point, Func<Vector3, bool>? suits = null)
    {
        BuildManager grid = GameEntry.Build;
        var size = Footprint.Of(GameEntry.Data.GetBuildingData(kind));
        return grid.TraversedCoords.Select(cell => new Vector3(cell.X, 0f, cell.Z))
            .Where(centre => grid.IsEmptyCell(grid.GetStartByCentre(centre, size), size))
            .Select(centre => grid.Cell2World(centre) + new Vector3(BuildManager.halfCellSize, 0f, BuildManager.halfCellSize))
            .Where(spot => Colony.IsWarm(spot, WarmthMargin) && Geography.TrailDistance(new Vector2(spot.X, spot.Z)) > BuildManager.cellSize)
            .Where(spot => suits?.Invoke(spot) ?? true)
            .OrderBy(spot => Vector3.Distance(spot, point)).Cast<Vector3?>().FirstOrDefault();
    }
}
