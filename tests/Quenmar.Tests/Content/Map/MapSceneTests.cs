/*
 * Checks the built map scene against the geography tables and against what the player can see,
 * build on and walk to. The field initialiser makes a fresh TestGame for each test, because xUnit
 * constructs the class anew per test, and Dispose ends it. Most checks then read the running game
 * through the static GameEntry, so the field matters even to tests that never name it. Placement
 * checks go through IsFree, while the view checks divide screen points by the screen size and so
 * work in fractions from 0 to 1.
 */
using Quenmar.Content;

namespace Quenmar.Tests;

public sealed class MapSceneTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_map_is_laid_out_for_the_tables_bonfire_and_train()
    {
        BuildManager build = GameEntry.Build;
        Assert.Equal(Geography.Bonfire.OnGround(), build.Bonfire.Node.Position);
        // Compared exactly and in order, so changing either the bonfire's range table or the Sight
        // table alone fails here.
        Assert.Equal(build.Bonfire.b_Data.OxygenRange.Select(range => range * 0.465f), Geography.Sight);
        Assert.Equal((Geography.TrainWest + Geography.TrainEast) / 2f, build.Icebreaker.Node.Position.X);
        Assert.InRange(build.Icebreaker.Node.Position.Z - Geography.RailwayZ, 0f, 2f);
        // The sites are matched by the cell of their lower corner, and the order of the two lists
        // counts as well.
        Assert.Equal(Geography.DigSites.Select(site => build.World2Cell(site.Min.OnGround())), BuildManager.DigSites);
    }

    [Fact]
    public void TheFixedSitesAreFree_AndTheLakeOnlyToTheFishery()
    {
        BuildManager build = GameEntry.Build;
        Vector3 wharf = new(7, 0, 28);
        Assert.True(IsFree(BuildingID.帐篷, new Vector3(21, 0, -2)));
        Assert.True(IsFree(BuildingID.枪塔, new Vector3(6, 0, -2)));
        Assert.False(IsFree(BuildingID.渔场, wharf));

        // The same wharf spot is refused before this call and granted after it, while a spot 8
        // further along X stays refused.
        build.ChangeResStateWhenIsFisheryMove(false);
        Assert.True(IsFree(BuildingID.渔场, wharf));
        Assert.False(IsFree(BuildingID.渔场, wharf + new Vector3(8, 0, 0)));
    }

    [Fact]
    public void No_tree_or_rock_spreads_further_than_the_spot_search_looks_for_it()
    {
        const float reach = BuildManager.NodeSpreadCells * BuildManager.cellSize;
        Assert.All(GameEntry.Build.resMap.Values, node =>
        {
            // Cell2World counts cells from the centre of the grid and occupyPos does not, so the
            // centre cell is taken off first.
            Vector3 cell = GameEntry.Build.Cell2World(node.occupyPos - GameEntry.Build.centreCell);
            var around = new Rect(cell.X - reach, cell.Z - reach, BuildManager.cellSize + 2 * reach, BuildManager.cellSize + 2 * reach);
            // The box round both areas equals the searched area only if the spread lies inside it;
            // a spread that sticks out on one side would push that corner outwards.
            Assert.Equal(around, Rect.FromCorners(Vector2.Min(around.Min, node.Spread.Min), Vector2.Max(around.Max, node.Spread.Max)));
        });
    }

    [Fact]
    public void EveryNamedPlace_WorkableTreeAndFixedSiteCanBeWalkedTo()
    {
        NavGrid grid = _game.World.Service<NavMap>().Grid;
        List<Vector3> path = [];
        Vector3[] places =
        [
            .. GameEntry.Point.Nodes.Select(node => node.Position),
            .. _game.World.Root.GetAllInChildren<ResourceElement>().Where(node => node.CanFind).Select(node => node.GetVector()),
            .. Geography.DigSites.Append(Geography.Wharf).Select(site => site.Centre.OnGround()),
        ];

        Assert.All(places, place =>
        {
            // The result is not looked at, since a goal out of reach still gets a path, to the
            // nearest point in reach. The gap between the path's last point and the place is what
            // shows whether it can be walked to.
            grid.FindPath(MapPoints.AvatarStart, place, NavGrid.AllGraphs, path);
            Assert.InRange(Vector3.Distance(path[^1], place), 0f, 1.5f);
        });
    }

    [Fact]
    public void At_every_bonfire_level_raiders_gather_in_the_warmth_and_in_the_middle_of_the_first_view()
    {
        Camera camera = _game.World.MainCamera!;
        Vector2 screen = _game.World.ScreenSize;
        // Taken from the first level and used for them all, so the rally points of higher levels
        // must also lie within the smallest fire's entry.
        float warmth = GameEntry.Build.Bonfire.b_Data.OxygenRange[0] / 2f;
        Assert.All(Enumerable.Range(1, Geography.Sight.Length), level =>
        {
            Vector3 rally = GameEntry.Point.PositionOf($"Bonfire{level}");
            Vector2 seen = camera.WorldToScreen(rally).XY() / screen;
            Assert.InRange(Vector3.Distance(rally, Geography.Bonfire.OnGround()), 0f, warmth);
            Assert.InRange(seen.X, 0.15f, 0.85f);
            Assert.InRange(seen.Y, 0.25f, 0.75f);
        });
    }

    [Fact]
    public void Raiders_come_onto_the_trail_just_inside_the_first_views_west_edge_which_shows_the_guides_tower_and_the_camp()
    {
        Camera camera = _game.World.MainCamera!;
        Vector2 screen = _game.World.ScreenSize;
        Vector2 Seen(Vector3 point) => camera.WorldToScreen(point).XY() / screen;

        // A raider met where it comes on is in sight, and it comes on at the edge rather than in the middle of the picture.
        Assert.All(Enumerable.Range(1, MapPoints.RaiderEntries), entry =>
        {
            Vector3 start = MapPoints.RaiderEntry(entry);
            Assert.InRange(Seen(start).X, 0.005f, 0.03f);
            // Twelve units further along the trail a raider must still be in the left fifth of the
            // picture.
            Assert.InRange(Seen(new Vector3(start.X + 12f, 0f, Geography.TrailZ(start.X + 12f))).X, 0f, 0.2f);
        });
        // The middle of the two cells square that the first raid's guide builds its tower on, from cell (6, -2).
        Vector3 tower = GameEntry.Build.Cell2World(new Vector3(7f, 0f, -1f));
        Assert.All([tower, Geography.Bonfire.OnGround(), GameEntry.Build.Icebreaker.Node.Position], point =>
        {
            Vector2 seen = Seen(point);
            Assert.True(seen.X is > 0f and < 1f && seen.Y is > 0.1f and < 0.9f, $"{point} shows at {seen}");
        });
    }

    [Fact]
    public void The_wheel_zooms_even_while_the_idle_hint_shows()
    {
        // Without this wait the wheel would be tried before the hint is there, and the test would
        // prove nothing about it.
        _game.RunUntil(() => GameEntry.UI.GetUI<UIInGameFinger>() is not null);
        float size = GameEntry.Camera.Camera.Size;
        _game.World.Input.Move(_game.World.ScreenSize / 2f);
        _game.World.Input.Scroll(1f);
        _game.Run(1f);
        // A smaller camera size means a closer view.
        Assert.True(GameEntry.Camera.Camera.Size < size);
    }

    /// <summary>
    /// The footprint comes from the building's own data, so a changed building size changes what
    /// these tests ask for.
    /// </summary>
    private static bool IsFree(BuildingID kind, Vector3 start) =>
        GameEntry.Build.IsEmptyCell(start, Footprint.Of(GameEntry.Data.GetBuildingData(kind)));
}
