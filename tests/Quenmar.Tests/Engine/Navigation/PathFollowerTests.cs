/*
 * Checks that a walker moves along its path at its speed, stops exactly on the goal and reacts to
 * an obstacle that moves into the way. The walker starts at the origin and heads 40 units along X.
 */
namespace Quenmar.Tests;

public sealed class PathFollowerTests : IDisposable
{
    private static readonly Vector3 Goal = new(40, 0, 0);

    private readonly World _world = new();
    private readonly PathFollower _walker;

    public PathFollowerTests() => _walker = _world.Root.AddChild("Walker").Add(new PathFollower { Speed = 5 });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_walker_keeps_its_speed_faces_its_way_and_stops_on_the_target()
    {
        _walker.WalkTo(Goal);
        _world.Run(4);
        Assert.Equal(20, _walker.Node.Position.X, 0.2);
        Assert.Equal(1, _walker.Node.Forward.X, 0.001);
        Assert.False(_walker.HasArrived);

        // The remaining 20 units take 4 seconds; the coarse frames check that the last step does
        // not overshoot.
        _world.Run(5, frame: 0.1f);
        Assert.True(_walker.HasArrived);
        Assert.Equal(Goal, _walker.Node.Position);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.2f, false)]
    public void A_walker_goes_round_an_obstacle_that_is_moved_into_its_way_unless_it_is_lifted(float height, bool detours)
    {
        Node house = _world.Root.AddChild("House", new Vector3(0, 0, 60));
        // The turn lays the 20 long side along Z, so once moved the house covers Z -10 to 10
        // across the route.
        house.EulerAngles = new Vector3(0, 90, 0);
        house.Add(new NavObstacle { Size = new Vector2(20, 4), Moves = true });
        _walker.WalkTo(Goal);
        _world.Run(1);
        house.Position = new Vector3(20, height, 0);

        float widest = 0;
        // Fifteen seconds at speed 5 allow 75 units, enough for the detour.
        for (int frame = 0; frame < 900; frame++)
        {
            _world.Step(1 / 60f);
            widest = MathF.Max(widest, MathF.Abs(_walker.Node.Position.Z));
        }

        Assert.Equal(Goal, _walker.Node.Position);
        Assert.Equal(detours, widest >= 10);
        // The place the house left must be free again.
        Assert.True(_world.Service<NavMap>().Grid.IsWalkable(new Vector3(0, 0, 60)));
    }
}
