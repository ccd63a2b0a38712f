/*
 * Checks path finding on a grid of 100 by 100 units centred on the origin. Tests shape the land
 * either with Block and Unblock or with SetTerrain, whose mask names the graphs a point belongs
 * to, 0 being none. FindPath then fills the shared path list, and the tests look at its points.
 * xUnit makes a new instance per test, so obstacles do not carry over.
 */
namespace Quenmar.Tests;

public sealed class NavGridTests
{
    private readonly NavGrid _grid = new(new Vector2(-50, -50), new Vector2(50, 50));
    private readonly List<Vector3> _path = [];

    [Fact]
    public void A_path_goes_round_a_wall_in_a_few_legs_and_straight_once_the_wall_is_gone()
    {
        var wall = NavShape.Box(Vector3.Zero, 4, 40);
        _grid.Block(wall);
        _grid.FindPath(At(-20, 0), At(20, 0), NavGrid.AllGraphs, _path);

        Assert.Equal(At(20, 0), _path[^1]);
        Assert.InRange(_path.Count, 3, 5);
        // The wall reaches Z 20 at X -2 and 2, so the shortest way round is about 27 + 4 + 27 =
        // 58.
        Assert.InRange(_path.Zip(_path.Skip(1), Vector3.Distance).Sum(), 56, 62);

        _grid.Unblock(wall);
        _grid.FindPath(At(-20, 0), At(20, 0), NavGrid.AllGraphs, _path);
        Assert.Equal([At(-20, 0), At(20, 0)], _path);
    }

    [Theory]
    [InlineData(30, 9.5f)] // on the far shore
    [InlineData(14, 9.5f)] // in the river
    [InlineData(500, 9.5f)] // off the map
    [InlineData(10.5f, 10.5f)] // one step into the water
    public void AGoalOutOfReachGivesWayToTheNearestPointInReach(float goalX, float endX)
    {
        // A river from X 10 to 20 cuts the map in two, so the walker can get no further than 9.5
        // on the near shore.
        _grid.SetTerrain(point => point.X is > 10 and < 20 ? 0 : NavGrid.AllGraphs);
        _grid.FindPath(At(-20, 0.5f), At(goalX, 0.5f), NavGrid.AllGraphs, _path);

        Assert.Equal(At(endX, 0.5f), _path[^1]);
    }

    [Fact]
    public void A_walker_who_was_built_over_leaves_for_the_open_land_not_for_a_nearer_pocket()
    {
        // The closed ring lies between radius 2 and 12. The start at 3 is one unit from the pocket
        // inside and nine from the open land, yet only the latter leads to the goal.
        _grid.SetTerrain(point => point.Length() is > 2 and < 12 ? 0 : NavGrid.AllGraphs);
        _grid.FindPath(At(3, 0), At(-40, 0), NavGrid.AllGraphs, _path);

        Assert.Equal(At(-40, 0), _path[^1]);
    }

    [Fact]
    public void A_path_keeps_to_its_graphs()
    {
        // A strip 10 wide belongs to graph 1 and the land on both sides to graph 0, so crossing
        // takes both.
        _grid.SetTerrain(point => MathF.Abs(point.X) < 5 ? NavGrid.MaskOf(1) : NavGrid.MaskOf(0));

        _grid.FindPath(At(-20, 0), At(20, 0), NavGrid.MaskOf(0), _path);
        Assert.True(_path[^1].X < -5);
        _grid.FindPath(At(-20, 0), At(20, 0), NavGrid.AllGraphs, _path);
        Assert.Equal(At(20, 0), _path[^1]);
        // No land belongs to graph 2, so there is not even a start and the search reports failure.
        Assert.False(_grid.FindPath(At(-20, 0), At(20, 0), NavGrid.MaskOf(2), _path));
    }

    [Fact]
    public void No_path_through_a_thicket_touches_an_obstacle()
    {
        // The fixed seed gives the same thicket on each run, so a failure can be repeated.
        var random = new Random(7);
        Vector3 Anywhere() => At((random.NextSingle() * 100) - 50, (random.NextSingle() * 100) - 50);
        // ToList matters: a lazy sequence would draw new random boxes each time it is read, and
        // the cores would not match the blocked ones.
        var shapes = Enumerable.Range(0, 120).Select(_ => NavShape.Box(Anywhere(), random.Next(3, 9), random.Next(3, 9))).ToList();
        shapes.ForEach(shape => _grid.Block(shape));

        // Cells are blocked by their centres, so a path may graze an obstacle's outer half cell.
        List<NavShape> cores = shapes.ConvertAll(shape => shape with { Size = shape.Size - new Vector2(1.1f) });
        for (int walk = 0; walk < 100; walk++)
        {
            // A random point may fall inside an obstacle, so both ends are first moved to walkable
            // ground.
            _grid.TryGetNearestWalkable(Anywhere(), out Vector3 from);
            _grid.TryGetNearestWalkable(Anywhere(), out Vector3 to);
            _grid.FindPath(from, to, NavGrid.AllGraphs, _path);

            // Samples each leg at 40 points from its start; its end is left to the next leg.
            IEnumerable<Vector3> steps = _path.Zip(_path.Skip(1)).SelectMany(leg => Enumerable.Range(0, 40).Select(
                step => Vector3.Lerp(leg.First, leg.Second, step / 40f)));
            Assert.DoesNotContain(steps, step => cores.Exists(core => core.Contains(step)));
        }
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);
}
