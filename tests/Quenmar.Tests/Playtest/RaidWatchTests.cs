/*
 * Checks the two judgements of what a player sees of a raid, each in a session of its own with a
 * fixed seed. The first test compares RaidWatch.IsInUsualView with the camera's own projection
 * over a grid of ground points. The second finds a point under a shown widget and expects it to be
 * in view but not clear. Both read the game through GameEntry, so the session has to be opened
 * before anything else.
 */
using Quenmar.Playtest;

namespace Quenmar.Tests;

public sealed class RaidWatchTests
{
    /// <summary>A point on the raiders' trail well west of the camp, out of the first view.</summary>
    private static readonly Vector3 DownTheTrail = new(-10f, 0f, -3f);

    [Fact]
    public void A_raider_is_in_view_exactly_where_the_camera_shows_it_from_its_spot_at_launch()
    {
        using var session = new Session(seed: 1);
        CameraManager camera = GameEntry.Camera;
        // The camera is put at the spot's position and size first, because WorldToScreen answers
        // for wherever the camera stands now.
        MovePosition_1 spot = camera.guidePosition.Find(spot => spot.posName == "Camp")!;
        (camera.Node.Position, camera.Camera.Size) = (spot.pos, spot.size);
        Vector2 screen = session.World.ScreenSize;

        int shown = 0;
        for (int x = -70; x <= 230; x += 10)
        {
            for (int z = -90; z <= 130; z += 10)
            {
                var point = new Vector3(x, 0f, z);
                Vector3 pixel = camera.Camera.WorldToScreen(point);
                bool onScreen = pixel.X >= 0 && pixel.X <= screen.X && pixel.Y >= 0 && pixel.Y <= screen.Y;
                Assert.True(onScreen == RaidWatch.IsInUsualView(point), $"{point} is {(onScreen ? "" : "not ")}on screen");
                shown += onScreen ? 1 : 0;
            }
        }

        // The grid has 31 by 23 points, 713 in all. Without this range, a camera that showed none
        // of them would agree with a check that always says no.
        Assert.InRange(shown, 10, 200);
        Assert.True(RaidWatch.IsInUsualView(GameEntry.Build.Bonfire.Node.Position));
        Assert.False(RaidWatch.IsInUsualView(DownTheTrail));
    }

    [Fact]
    public void Fighting_under_the_main_screens_widgets_is_not_in_clear_view()
    {
        using var session = new Session(seed: 1);
        Widget task = GameEntry.UI.GetUI<UIMain>()!.BtnTask;
        var view = new ClearView();

        // The beginner guide shows the task box only at its end.
        task.SetActive(true);
        Assert.True(task.ActiveInScene);
        view.Refresh();
        Rect taskBox = task.ScreenRect;
        Vector3[] ground = [.. from x in Enumerable.Range(-70, 300) from z in Enumerable.Range(-90, 220) select new Vector3(x, 0f, z)];

        // Many grid points may lie under the box; Take(1) keeps the first, so Single fails only
        // when there is none.
        Vector3 underTheTask = Assert.Single(ground.Where(point => taskBox.Contains(ClearView.ToUsualScreen(point))).Take(1));
        Assert.True(RaidWatch.IsInUsualView(underTheTask));
        Assert.False(view.IsClear(underTheTask));
        Assert.True(view.IsClear(GameEntry.Build.Bonfire.Node.Position));
        Assert.False(view.IsClear(DownTheTrail));
    }
}
