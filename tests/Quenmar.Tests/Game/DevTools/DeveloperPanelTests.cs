/*
 * Checks the developer panel's own behaviour: how it is revealed, how its inputs treat good and
 * bad text, and how it handles camera limits, play time, hiding the interface and erasing the
 * save. Most tests call the panel's methods directly instead of pressing its buttons. Only the
 * test of the music gesture goes through pointer taps.
 */
namespace Quenmar.Tests;

public sealed class DeveloperPanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.Peaceful();

    private static UIGM Panel => UIGM.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Nothing_of_it_shows_until_the_music_gesture_which_leaves_an_invisible_button_behind()
    {
        GameEntry.UI.OpenUI<UISetting>();
        UISetting settings = _game.Panel<UISetting>();
        // The threshold itself is not enough: with a threshold of 5, five taps show nothing and
        // the sixth, below, opens the panel.
        for (int tap = 0; tap < UISetting.DeveloperTapThreshold; tap++)
            _game.Tap(settings.btnMusicOn.ScreenPosition);
        Assert.Empty(((Widget)Panel.Node).Shown<Graphic>());

        _game.Tap(settings.btnMusicOn.ScreenPosition);
        Assert.True(Panel.objGMPanel.ActiveInScene);
        Panel.HideGMPanel();
        // The settings screen is still open, so closing the panel alone must not give the camera
        // back.
        Assert.False(GameEntry.Camera.IsEnableCameraTouch);

        settings.CloseNow();
        _game.Tap(Panel.btnGM);
        // Tapping twice before hiding once shows that the camera lock does not add up: a single
        // HideGMPanel releases it.
        _game.Tap(Panel.btnGM);
        Assert.False(GameEntry.Camera.IsEnableCameraTouch);
        Panel.HideGMPanel();
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
    }

    [Fact]
    public void Each_input_sets_its_own_currency()
    {
        DataManager data = GameEntry.Data;
        // Starts above the value to be set, so the result 2 proves that the input replaces the
        // amount and can lower it.
        data.Diamond = 900;
        (Panel.Money.Text, Panel.Diamond.Text, Panel.TechPoint.Text, Panel.ExperienceStone.Text, Panel.Cigar.Text) = ("1.5e3", "2", "3", "4", "5");
        ApplyAll();

        Assert.Equal([1500, 2, 3, 4, 5], [data.Money, data.Diamond, data.CurTechnologyCount, data.CurExpWater, data.CurExpStore]);
    }

    [Theory]
    [InlineData("", "", "")]
    [InlineData("lots", "2.5", "0")]
    [InlineData("NaN", "1e3", "999")]
    [InlineData("1e999", "99999999999", "five")]
    [InlineData("-1", "-5", "-2")]
    public void Bad_input_changes_nothing_and_says_why(string money, string whole, string task)
    {
        Panel.Diamond.Text = Panel.TechPoint.Text = Panel.ExperienceStone.Text = Panel.Cigar.Text = whole;
        (Panel.Money.Text, Panel.TaskID.Text) = (money, task);
        // A copy, so that later writes to the store cannot change the expected side as well.
        var before = _game.World.Store.Values.ToDictionary();
        ApplyAll();

        Assert.Equal(before, _game.World.Store.Values);
        // ApplyAll calls SetTaskID last, so its message is in the tips whether messages replace
        // each other or add up.
        Assert.Contains($"Task number: \"{task}\"", Panel.txtTips.Text);
    }

    [Fact]
    public void The_task_position_moves_forwards_and_back()
    {
        // Task 40 needs the 39 before it completed. Going on to task 5 must leave only 4, so 35
        // completions are taken back.
        foreach (int number in (int[])[40, 5])
        {
            Panel.TaskID.Text = number.ToString();
            Panel.SetTaskID();
            Assert.Equal(number - 1, GameEntry.Data.GetAllTaskData().Count(task => task.IsCompleted));
            Assert.Equal($"task_{number}", GameEntry.Task.GetFirstTaskData()!.ID);
        }
    }

    [Fact]
    public void Resetting_the_camera_limits_brings_back_the_map_s_own_and_the_view_within_them()
    {
        CameraManager camera = GameEntry.Camera;
        CameraDrag limits = camera.cameraTouch;
        var usual = (limits.BoundsMin, limits.BoundsMax, limits.MinSize, limits.MaxSize);
        Panel.SetBigSize();
        // Puts the zoom and the position where only the widened limits allow them, so that
        // ResetSize has to pull the view back and not just restore the numbers. The Y of the
        // bounds corresponds to Z in the world.
        camera.Camera.Size = limits.MaxSize;
        camera.Node.Position = new Vector3(limits.BoundsMax.X, camera.Node.Position.Y, limits.BoundsMin.Y);

        Panel.ResetSize();
        Assert.Equal(usual, (limits.BoundsMin, limits.BoundsMax, limits.MinSize, limits.MaxSize));
        Assert.Equal(usual.MaxSize, camera.Camera.Size);
        Assert.Equal((usual.BoundsMax.X, usual.BoundsMin.Y), (camera.Node.Position.X, camera.Node.Position.Z));
    }

    [Fact]
    public void Play_time_follows_the_game_speed_and_the_frame_rate_does_not()
    {
        int before = Panel.GamePlayTimes;
        Panel.speed.Value = 3;
        _game.World.Run(10, frame: 1 / 40f);

        // Ten seconds at triple speed make about 30 seconds of play, with a little room below.
        // Frames of 1/40 second must still read as 40 a second, unscaled.
        Assert.InRange(Panel.GamePlayTimes - before, 28, 30);
        Assert.Equal(40, Panel.frameRate.FPS, 0.5);
    }

    [Fact]
    public void Hiding_the_interface_spares_the_panel_that_brings_it_back()
    {
        Panel.OnShowUIClick();
        _game.Run(0.1f);
        Assert.Equal((0, 1), (_game.World.UI.Layer(UILevel.Common).Alpha, _game.World.UI.Layer(UIGM.Layer).Alpha));

        Panel.OnShowUIClick();
        _game.Run(0.1f);
        Assert.Equal(1, _game.World.UI.Layer(UILevel.Common).Alpha);
    }

    [Fact]
    public void Erasing_leaves_an_empty_save_and_quits()
    {
        Hire(null, 3);
        Panel.ClearData();
        // One more step after the erase, so that anything still running and writing to the store
        // would show up below.
        _game.World.Step(0.1f);

        Assert.Empty(_game.World.Store.Values);
        Assert.True(_game.World.Platform.QuitWanted);
        _game.AssertNoErrors();
    }

    private static void ApplyAll()
    {
        Panel.SetMoney();
        Panel.SetDiamond();
        Panel.SetTechPoint();
        Panel.SetExperienceStone();
        Panel.SetCigar();
        Panel.SetTaskID();
    }
}
