namespace Quenmar.Engine;

/// <summary>Declares the scene's walkable ground: its corners as (x, z), and which of it is land.</summary>
public sealed class NavSurface : Component
{
    public Vector2 Min { get; set; }
    public Vector2 Max { get; set; }

    /// <summary>Whether a point can be walked on; everything can when this is null.</summary>
    public Func<Vector3, bool>? IsLand { get; set; }

    protected override void OnAwake()
    {
        var grid = new NavGrid(Min, Max);
        if (IsLand is { } isLand)
            grid.SetTerrain(point => isLand(point) ? NavGrid.AllGraphs : 0);
        World.Service<NavMap>().Use(grid);
    }
}
