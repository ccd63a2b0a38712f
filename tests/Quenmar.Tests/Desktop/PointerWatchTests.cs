/*
 * Checks that PointerWatch keeps presses and releases straight when the window loses the pointer
 * halfway. The tests feed it window events and readings of the button, then run the world so that
 * the input reaches a real Button. The click count and the held state show what came through.
 */
using Quenmar.Desktop;

namespace Quenmar.Tests;

public sealed class PointerWatchTests : IDisposable
{
    private static readonly Vector2 Elsewhere = Vector2.Zero;

    private readonly World _world = new();
    private readonly PointerWatch _watch;
    private readonly Button _button;
    private int _clicks;

    public PointerWatchTests()
    {
        _watch = new PointerWatch(_world.Input);
        _button = _world.UI.Root.AddChild(new Button { Width = 100, Height = 100, OnClick = () => _clicks++ });
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_click_on_coming_back_acts_though_the_window_swallowed_its_press(bool pressLastsAReading)
    {
        // A drag of the map, with the window minimised under it; the release goes to another window.
        _watch.Press(Elsewhere);
        _watch.Leave();
        // The button is really up although the window still sees it as down, so this reading has
        // to end the drag.
        _watch.Check(down: false, downAsSeen: true, Elsewhere, now: 1);
        _world.Run(0.1f);
        Assert.False(_world.Input.PointerHeld);

        // Back in the window, which still counts the button as down, and so passes on only the release.
        if (pressLastsAReading)
            _watch.Check(down: true, downAsSeen: true, _button.ScreenPosition, now: 9);
        // No Press was passed on for this click; the release alone must produce it, with or
        // without a reading before it.
        _watch.Release(_button.ScreenPosition, now: 9.1);
        _world.Run(0.1f);

        Assert.Equal((1, false), (_clicks, _watch.IsInDoubt));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_held_as_the_window_loses_the_focus_ends_once(bool buttonReadFirst)
    {
        _watch.Press(_button.ScreenPosition);
        _watch.Leave();
        // Both readings say down, so losing the focus must not end the press.
        _watch.Check(down: true, downAsSeen: true, _button.ScreenPosition, now: 1);
        _world.Run(0.1f);
        Assert.True(_world.Input.PointerHeld);

        // If the reading comes first, it ends the press, and the release that follows must not
        // click again.
        if (buttonReadFirst)
            _watch.Check(down: false, downAsSeen: true, _button.ScreenPosition, now: 2);
        _watch.Release(_button.ScreenPosition, now: 2.05);
        _world.Run(0.1f);

        Assert.Equal((1, false, false), (_clicks, _world.Input.PointerHeld, _watch.IsInDoubt));
    }
}
