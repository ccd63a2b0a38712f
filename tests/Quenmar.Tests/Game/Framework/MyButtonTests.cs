/*
 * Drives one on-screen button with simulated pointer input and a fixed frame length, and checks
 * long-press repeats and the press animation. Each test gets a fresh world and button from the
 * constructor.
 */
namespace Quenmar.Tests;

public sealed class MyButtonTests : IDisposable
{
    /// <summary>
    /// A power of two is exact in binary, so adding up frames brings no rounding error into the
    /// expected frame numbers.
    /// </summary>
    private const float Frame = 1f / 64f;

    private readonly World _world = new();
    private readonly MyButton _button;

    public MyButtonTests() =>
        _button = _world.UI.Root.AddChild(new MyButton { Width = 100, Height = 100, ClipName = "", AnimType = AnimType.缩小 });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_held_button_repeats_ever_faster_until_the_pointer_leaves_it()
    {
        List<long> frames = [];
        (_button.IsLongPrassButton, _button.OnLongPrass) = (true, () => frames.Add(_world.Clock.Frame - 1));

        _world.Input.Press(_button.ScreenPosition);
        _world.Run(43 * Frame, Frame);
        _world.Input.Move(Vector2.Zero);
        _world.Step(Frame);
        _world.Input.Move(_button.ScreenPosition);
        _world.Run(1f, Frame);

        // The gaps shrink from 20 frames to 13 and then 4. The next repeat would be at 45, but the
        // pointer leaves after frame 42, and coming back while still pressed doesn't resume it.
        Assert.Equal([0, 20, 33, 37, 41], frames);
    }

    [Fact]
    public void Rapid_taps_leave_the_scale_as_it_was_and_do_not_bring_back_a_button_that_hid_itself()
    {
        // No time passes between the taps in this loop, so their scale animations overlap.
        for (int i = 0; i < 5; i++)
            _world.Input.Tap(_button.ScreenPosition);
        _world.Run(1f, Frame);
        Assert.Equal(Vector3.One, _button.LocalScale);

        _button.OnClick = () => _button.SetActive_(false);
        _world.Input.Tap(_button.ScreenPosition);
        _world.Run(1f, Frame);

        Assert.Equal(Vector3.Zero, _button.LocalScale);
    }
}
