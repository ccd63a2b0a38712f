/*
 * Checks the animator's poses, timing and events on a small machine with one moving part. The
 * world's clock moves the animation on, but the node is posed only by PrepareToDraw, which
 * DrawnHeight calls before it reads the height. Expected heights are the lid's rest height of 1
 * plus the slide.
 */
namespace Quenmar.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Slide keys are timed as shares of the clip, so one second into the two seconds of Lift the
    /// lid is 2 up. The events of Tick are added out of order on purpose of the order check.
    /// </summary>
    private static readonly AnimatorController Machine = new("Machine",
        new AnimationClip("Rest", 1),
        new AnimationClip("Lift", 2, loop: false).Slide("Lid", (0, 0, 0, 0), (1, 0, 4, 0)),
        new AnimationClip("Tick", 0.1f).Event(0.05f, "Tock").Event(0, "Tick"));

    private readonly World _world = new();
    private readonly Animator _animator;
    private readonly Node _lid;

    public AnimatorTests()
    {
        Node machine = _world.Root.AddChild("Machine");
        _lid = machine.AddChild("Lid", Vector3.UnitY);
        _animator = machine.Add(new Animator(Machine));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Poses_from_rest_and_only_for_drawing()
    {
        _animator.Play("Lift");
        _world.Run(1);
        // Must be read before DrawnHeight, which moves the node.
        Assert.Equal(1, _lid.LocalPosition.Y);
        Assert.Equal(3, DrawnHeight(), 0.01);

        _world.Run(5);
        Assert.Equal(5, DrawnHeight(), 0.01);
        _animator.Play("Rest");
        Assert.Equal(1, DrawnHeight(), 0.01);
    }

    [Fact]
    public void Play_keeps_a_state_restart_rewinds_it_and_speed_applies_from_now_on()
    {
        _animator.Play("Lift");
        _world.Run(0.5f);
        // Playing the current state again must not rewind it: 0.5 of 2 seconds is a quarter of the
        // way, so the lid stays at 1 + 1.
        _animator.Play("Lift");
        _animator.Speed = 0;
        _world.Run(3);
        Assert.Equal(2, DrawnHeight(), 0.01);

        _animator.Speed = 2;
        // Half a second at double speed adds one, making 1.5 of 2 seconds and a height of 1 + 3.
        _world.Run(0.5f);
        Assert.Equal(4, DrawnHeight(), 0.01);
        _animator.Restart("Lift");
        Assert.Equal(1, DrawnHeight(), 0.01);
    }

    [Fact]
    public void Every_event_fires_in_order_on_a_long_frame_until_the_state_is_left()
    {
        List<string> heard = [];
        _animator.Fired += notice => heard.Add(notice.Name);
        _animator.Play("Tick");
        _world.Clock.TimeScale = 3;
        // At triple speed this is 0.18 seconds in one step: a whole loop of 0.1 and 0.08 of the
        // next, so both events fall due twice.
        _world.Step(0.06f);
        _animator.Play("Rest");
        _world.Run(1);
        Assert.Equal(["Tick", "Tock", "Tick", "Tock"], heard);
    }

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_never_overshoots()
    {
        // The steep rise followed by a nearly flat stretch is where a plain spline would swing
        // above 10.
        var curve = new Curve([(0, 0, 0, 0), (0.1f, 9, 0, 0), (0.8f, 10, 0, 0), (1, 0, 0, 0)], smooth: true);
        Assert.Equal(9, curve.Sample(0.1f).X, 0.001);
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Sample(i / 100f).X, 0, 10.001));
    }

    private float DrawnHeight()
    {
        _animator.PrepareToDraw();
        return _lid.LocalPosition.Y;
    }
}
