/*
 * Checks camera moves and the flights of reward icons by running the game for set times and
 * looking at positions, callbacks and remaining icons. The times matter: they fall before, during
 * or after a move or flight, so changing a duration in the game can break these tests.
 */
namespace Quenmar.Tests;

public sealed class CameraAndFlightTests : IDisposable
{
    private readonly TestGame _game = TestGame.Peaceful();

    private static CameraManager Rig => GameEntry.Camera;

    private List<ResPerfab> Icons => _game.World.Root.GetAllInChildren<ResPerfab>(includeInactive: false);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_later_move_cancels_the_earlier_and_runs_on_real_time_at_the_cameras_own_height()
    {
        // Game time stands still, so only movement on real time can finish.
        _game.World.Clock.TimeScale = 0;
        List<int> reached = [];
        Rig.Move2Pos(new Vector3(200, 0, 0), size: 30, () => reached.Add(1));
        _game.Run(0.3f);
        // Replaces the first move after 0.3 seconds, so only callback 2 may run. The height of 99
        // is ignored and the camera stays at 0.
        Rig.Move2Pos(new Vector3(10, 99, 20), size: 60, () => reached.Add(2));
        Assert.False(Rig.IsEnableCameraTouch);

        _game.Run(2);
        Assert.Equal([2], reached);
        Assert.Equal((new Vector3(10, 0, 20), 60, true), (Rig.Node.Position, Rig.Camera.Size, Rig.IsEnableCameraTouch));

        Rig.Back2Size();
        _game.Run(0.3f);
        Assert.Equal(30, Rig.Camera.Size);
    }

    [Fact]
    public void Letting_go_of_a_followed_node_leaves_the_zoom_and_the_lock()
    {
        Node target = _game.World.Root.AddChild("Target", new Vector3(5, 3, 5));
        Rig.FollowObj(target, new Vector3(1, 7, 2), size: 25);
        _game.Run(0.2f);
        Rig.FollowObj(null);
        // The target moves after release, but the camera must stay at (5 + 1, 0, 5 + 2) = (6, 0,
        // 7). The heights 3 and 7 play no part.
        target.Position = Vector3.Zero;
        _game.Run(0.2f);

        Assert.Equal((new Vector3(6, 0, 7), 25, false), (Rig.Node.Position, Rig.Camera.Size, Rig.IsEnableCameraTouch));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 1)]
    public void A_flight_lands_once_where_its_target_was_at_the_launch(int icons, int landings)
    {
        Widget target = _game.World.UI.Root.AddChild(new Widget { AnchoredPosition = new Vector2(300, 700) });
        (int landed, int pulses) = (0, 0);
        GameEntry.Util.My_DoRewardAnim(nameof(ResPerfab), target, () => landed++, () => pulses++, RewardCode.Money, icons);
        _game.Run(0.4f);
        // By now all icons are under way, so moving the target must not divert them. With no
        // icons, neither callback runs.
        target.AnchoredPosition = Vector2.Zero;
        _game.Run(1.9f);

        Assert.Equal((landings, icons), (landed, pulses));
        Assert.Equal(icons, Icons.Count(icon => Vector2.Distance(icon.Node.Position.XY(), new Vector2(300, 700)) < 1));
        _game.Run(1);
        Assert.Empty(Icons);
    }

    [Fact]
    public void Each_icon_flies_to_where_the_target_was_at_its_own_launch()
    {
        Widget target = _game.World.UI.Root.AddChild(new Widget { AnchoredPosition = new Vector2(300, 700) });
        GameEntry.Util.My_DoRewardAnim(nameof(ResPerfab), target, null, null, RewardCode.Money, 6);
        // Long enough for only the first of six icons to set off, hence one at the old place and
        // five at the new.
        _game.Run(1 / 30f);
        target.AnchoredPosition = new Vector2(-300, -700);
        _game.Run(2.3f);

        int Near(Vector2 place) => Icons.Count(icon => Vector2.Distance(icon.Node.Position.XY(), place) < 1);
        Assert.Equal((1, 5), (Near(new Vector2(300, 700)), Near(new Vector2(-300, -700))));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void The_wide_flight_lands_once_and_lingers_only_to_bounce(bool bounces, int lingering)
    {
        int landed = 0;
        GameEntry.Util.DoRewardAnim(nameof(ResPerfab), _game.World.UI.Root, () => landed++, bounces, 4);
        // At 1.8 seconds the flight has landed in both cases, but bouncing icons are still there.
        // By 3 seconds they must be gone too.
        _game.Run(1.8f);
        Assert.Equal((1, lingering), (landed, Icons.Count));

        _game.Run(1.2f);
        Assert.Empty(Icons);
    }
}
