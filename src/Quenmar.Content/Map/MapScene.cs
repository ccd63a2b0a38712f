namespace Quenmar.Content;

/// <summary>The game's one scene: the land, the camera, the light, and the managers that are told where everything is.</summary>
public static class MapScene
{
    /// <summary>The ground reaches this far past the valley for the pointer, so that a ghost can be dragged over its edge.</summary>
    private const float PointerMargin = 200f;

    /// <summary>From a building to where the camera looks, so that the building stands above the sheet that opens below it.</summary>
    private static readonly Vector3 AboveTheSheet = new(-15.5f, 0f, -22f);

    /// <summary>Placing adds 8 units to the west, so this halves the error between that and the guide's moves.</summary>
    private static readonly Vector3 WhilePlacing = new(2.5f, 0f, -1f);

    // Managers come first: they are looked for from the top, and the scenery is a long way to search.
    public static Node Build()
    {
        var scene = new Node("Map");
        scene.AddChild(CameraRig.Build());
        scene.AddChild(Waypoints.Build());
        AddMapManager(scene);
        AddColony(scene.AddChild(nameof(BuildManager)));
        scene.AddChild(Trailhead.Build());
        AddFloor(scene, Layers.Walkable, margin: 0f, height: 0f);

        // A hair lower, since a tap sends the avatar only if the walkable floor is the first thing that it meets.
        AddFloor(scene, Layers.Ground, PointerMargin, height: -0.02f);
        scene.AddChild(Scenery.Build());
        return scene;
    }

    private static void AddMapManager(Node scene)
    {
        Atmosphere air = scene.AddChild(new Node("Sun") { LocalEulerAngles = Daylight.SunAngles }).Add(new Atmosphere
        {
            SunColour = Daylight.Sun,
            HazeColour = Daylight.DayHaze,
            HazeCentre = Geography.Bonfire.OnGround(),
            WaterColour = Daylight.DayWater,
            FoamColour = Daylight.DayFoam,
        });
        scene.AddChild(nameof(MapManager)).Add(new MapManager
        {
            daylight = air,
            bezierSmoother = scene.AddChild(nameof(BezierSmoother)).Add<BezierSmoother>(),
            dayColor = Daylight.Sun,
            nightColor = Daylight.Moon,
            dayDir = Daylight.SunAngles,
            nightDir = Daylight.MoonAngles,
            daySkyColor = Daylight.DayHaze,
            nightSkyColor = Daylight.NightHaze,
            dayOceanColorMain = Daylight.DayWater,
            nightOceanColorMain = Daylight.NightWater,
            dayOceanColorFoma = Daylight.DayFoam,
            nightOceanColorFoma = Daylight.NightFoam,
            buildOffset = WhilePlacing,
            buildOpenOffset = AboveTheSheet,
            fisheryMarks = scene.AddChild(SiteMarks.Fishery()),
            digSiteMark = scene.AddChild(SiteMarks.DigSite()),
        });
    }

    private static void AddColony(Node colony) => colony.Add(new BuildManager
    {
        centreCell = Geography.CentreCell,
        buildRoot = colony.AddChild("Buildings"),
        tempRoot = colony.AddChild("Previews"),
        diggings = [.. Geography.DigSites.Select(site => colony.AddModel("DigSite", SiteModels.DigSite, site.Centre.OnGround()))],
        treeRoot = colony.AddChild(ResourceNodes.Trees()),
        stoneRoot = colony.AddChild(ResourceNodes.Rocks()),
        gridObstacleRoot = colony.AddChild(GridObstacles()),
    });

    // An obstacle that starts switched on gives way to the fishery; the others never do.
    private static Node GridObstacles()
    {
        var root = new Node("GridObstacles");
        foreach (Cell cell in Geography.Cells.Where(IsUnbuildable).Concat(ResourceLayout.Landmarks))
        {
            Node obstacle = root.AddChild("Obstacle", cell.Centre.OnGround());
            obstacle.Add<GridObstacle>();
            obstacle.SetActive(Geography.FisherySpots.Contains(cell.Centre));
        }

        return root;
    }

    private static bool IsUnbuildable(Cell cell) =>
        Geography.ShoreDistance(cell.Centre) < 4f || Geography.IsOnRailway(cell.Centre) || Geography.FisherySpots.Contains(cell.Centre)
        || Geography.Trailhead.Contains(cell.Centre) || Geography.Drift.Contains(cell.Centre);

    private static void AddFloor(Node scene, int layer, float margin, float height) =>
        scene.AddChild(new Node("Floor") { Layer = layer }).Add(new BoxCollider
        {
            Centre = Geography.Valley.Centre.OnGround(height - 0.5f),
            Size = (Geography.Valley.Size + new Vector2(2f * margin)).OnGround(1f),
        });
}
