/*
 * Checks when the pointing finger appears over an idle game and what makes it go away. Each test
 * lets simulated time pass, acts through the input state or the map, and reads IsShown, which asks
 * the interface whether the finger's panel exists.
 */
namespace Quenmar.Tests;

public sealed class IdleHintTests : IDisposable
{
    private readonly TestGame _game = TestGame.Peaceful();

    private static bool IsShown => GameEntry.UI.GetUI<UIInGameFinger>() is not null;
    private InputState Input => _game.World.Input;
    /// <summary>
    /// A point at mid-width and 30 percent of the height, used for presses meant for the ground.
    /// </summary>
    private Vector2 Ground => _game.World.ScreenSize * new Vector2(0.5f, 0.3f);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_points_at_the_task_six_quiet_ticks_after_a_press_and_lets_the_tap_through()
    {
        Widget task = GameEntry.UI.GetUI<UIMain>()!.TaskPlate;
        _game.Run(3f);
        _game.Tap(Ground);
        // By now 7.8 seconds have passed, but only 4.8 since the tap. The hint staying away shows
        // that a press restarts the count.
        _game.Run(4.8f);
        Assert.False(IsShown);
        _game.RunUntil(() => IsShown, seconds: 3);
        Assert.Same(task, GameEntry.UI.GetUI<UIInGameFinger>()!.Data.Target);

        _game.Tap(task.ScreenPosition);
        // The task panel opening proves that the tap reached the button under the finger.
        _game.Panel<UITask>();
        _game.Run(10f);

        Assert.False(IsShown);
    }

    [Fact]
    public void The_drag_that_dismisses_it_moves_the_camera_however_long_it_pauses()
    {
        _game.RunUntil(() => IsShown, seconds: 8);
        Input.Press(Ground);
        // One press is held through both pauses. The ten-second one is longer than the idle wait,
        // so a held pointer must not count as idle.
        foreach (float pause in (float[])[0.1f, 10f])
        {
            _game.Run(pause);
            Assert.False(IsShown);
            Vector3 before = GameEntry.Camera.Node.Position;
            Input.Move(Input.PointerPosition + new Vector2(60f, 0f));
            _game.Run(0.1f);
            Assert.NotEqual(before, GameEntry.Camera.Node.Position);
        }
    }

    [Fact]
    public void The_wheel_turn_that_dismisses_it_zooms()
    {
        _game.RunUntil(() => IsShown, seconds: 8);
        float size = GameEntry.Camera.Camera.Size;
        Input.Move(Ground);
        Input.Scroll(1f);
        _game.Run(0.5f);

        Assert.False(IsShown);
        Assert.True(GameEntry.Camera.Camera.Size < size);
    }

    [Fact]
    public void It_leaves_a_player_alone_who_is_placing_a_building()
    {
        GameEntry.Map.EnableBuild(BuildingID.帐篷);
        // Twelve seconds exceeds the eight within which the hint appears elsewhere, so only the
        // placement can be holding it back.
        _game.Run(12f);
        Assert.False(IsShown);

        GameEntry.Map.CancelPlacement();
        _game.RunUntil(() => IsShown, seconds: 10);
    }
}
