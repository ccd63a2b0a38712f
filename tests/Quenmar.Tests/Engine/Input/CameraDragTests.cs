/*
 * Checks dragging, flinging and zooming of the map camera through simulated pointer input.
 * GroundAt finds the ground point under a pixel, and comparing it before and after a move shows
 * whether the map stayed under the pointer.
 */
namespace Quenmar.Tests;

public sealed class CameraDragTests : IDisposable
{
    private static readonly Vector2 From = new(300f, 700f), To = new(520f, 1100f);

    private readonly World _world = new();
    private readonly Camera _camera;
    private readonly CameraDrag _drag;

    public CameraDragTests()
    {
        _camera = _world.Root.AddChild(new Node { LocalEulerAngles = new Vector3(45f, 35f, 0f) }).Add(new Camera { Size = 40f });
        _drag = _camera.Node.Add(new CameraDrag { MinSize = 20f, MaxSize = 70f });
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheGroundFollowsTheDrag_AndAFlingStopsAtTheBounds()
    {
        (_drag.BoundsMin, _drag.BoundsMax) = (new Vector2(-30f), new Vector2(30f));
        Vector3 grabbed = GroundAt(From);
        Drag();
        // The point first seen under From must now lie under To.
        Assert.Equal(0f, Vector3.Distance(grabbed, GroundAt(To)), 0.01f);

        _world.Input.Release(To);
        _world.Run(3f);
        // The fling has time to run into both lower bounds, which hold X and Z; the height does
        // not change.
        Assert.Equal(new Vector3(-30f, 0f, -30f), _camera.Node.Position);
    }

    [Fact]
    public void A_drag_that_began_while_switched_off_moves_nothing()
    {
        _drag.Enabled = false;
        Drag();
        _drag.Enabled = true;
        // The pointer is still held from the earlier press, but as that began while the drag was
        // off, moving must not shift the camera.
        _world.Input.Move(From);
        _world.Run(0.2f);
        Assert.Equal(Vector3.Zero, _camera.Node.Position);
    }

    [Theory]
    [InlineData(30f, 20f)]
    [InlineData(-30f, 70f)]
    public void The_wheel_zooms_on_the_pointer_within_its_range(float notches, float size)
    {
        // Thirty notches are more than the range takes, so the size ends exactly on a limit while
        // the ground under the pointer stays put.
        Vector3 pointedAt = GroundAt(From);
        _world.Input.Move(From);
        _world.Input.Scroll(notches);
        _world.Run(2f);
        Assert.Equal(size, _camera.Size);
        Assert.Equal(0f, Vector3.Distance(pointedAt, GroundAt(From)), 0.01f);
    }

    /// <summary>
    /// Leaves the pointer pressed; a test that wants a fling releases it itself.
    /// </summary>
    private void Drag()
    {
        _world.Input.Press(From);
        _world.Input.Move(To);
        _world.Run(2f / 60f);
    }

    private Vector3 GroundAt(Vector2 pixel) => _camera.ScreenRay(pixel).AtHeight(0f);
}
