/*
 * Feeds taps, drags and keys to a World's input and checks which widget, if any, reacts to them.
 * Input calls only queue up events; the reactions come when Run or Step advances the frames, so
 * each test queues first, runs next and asserts last. Buttons from NewButton share the _clicks
 * counter, which starts at zero for each test because xUnit creates a new instance per test.
 */
namespace Quenmar.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly World _world = new();
    private int _clicks;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Twenty_clicks_between_two_frames_count_twenty()
    {
        Button button = _world.UI.Root.AddChild(NewButton());
        // The taps are all queued before the first frame, so merging those that arrive between two
        // frames would lose clicks.
        for (int i = 0; i < 20; i++)
            _world.Input.Tap(button.ScreenPosition);

        _world.Run(1f);

        Assert.Equal(20, _clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_lands_on_a_higher_layer_is_no_click()
    {
        Button button = _world.UI.Layer(0).AddChild(NewButton());
        _world.Input.Press(button.ScreenPosition);
        // The release lands in the corner of the screen, away from the button, so the press before
        // it must not count.
        _world.Input.Release(Vector2.Zero);
        _world.Run(0.1f);
        // The blocker fills the screen on a higher layer than the button's, so the next tap stops
        // there although the button itself has not changed.
        _world.UI.Layer(2).AddChild(new Widget { Fill = Axes.Both, BlocksPointer = true });
        _world.Input.Tap(button.ScreenPosition);
        _world.Run(0.1f);

        Assert.Equal(0, _clicks);
        Assert.False(_world.UI.CanTap(button));
    }

    [Fact]
    public void A_button_that_is_scaled_away_while_it_is_held_is_not_clicked()
    {
        Button button = _world.UI.Root.AddChild(NewButton());
        // The press shrinks the button to nothing, so by the time of the release it is no longer
        // under the pointer.
        button.OnPress = () => button.LocalScale = Vector3.Zero;
        _world.Input.Tap(button.ScreenPosition);

        _world.Run(0.1f);

        Assert.Equal((Vector3.Zero, 0), (button.LocalScale, _clicks));
    }

    [Fact]
    public void The_world_does_not_get_a_release_whose_button_has_just_destroyed_itself()
    {
        Button button = _world.UI.Root.AddChild(NewButton());
        button.OnClick = button.Destroy;
        _world.Input.Tap(button.ScreenPosition);

        // Two frames are enough for the press and the release, and PointerReleased can still be
        // read after them. IsPointerOverUi must hold at that moment although the button is gone,
        // or game code that checks it would take the release for a tap on the world.
        _world.Run(0.2f, frame: 0.1f);

        Assert.True(button.IsDestroyed && _world.Input.PointerReleased && _world.Input.IsPointerOverUi);
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_instead_of_clicking_and_clipped_rows_cannot_be_tapped()
    {
        Widget rows = new Widget { Layout = new ColumnLayout(0) }.AddChildren([.. Enumerable.Range(0, 40).Select(_ => NewButton())]);
        ScrollView list = _world.UI.Root.AddChild(new ScrollView(rows) { Height = 300 });
        // The list shows 300 units, which is rows 0 to 2; row 4 begins at 400 and is clipped away.
        Assert.False(_world.UI.CanTap((Widget)rows.Children[4]));

        _world.Input.Press(list.ScreenPosition);
        _world.Input.Move(list.ScreenPosition + new Vector2(0, 40));
        _world.Input.Release(list.ScreenPosition + new Vector2(0, 40));
        _world.Run(3f);
        // The drag covers only 40 pixels, so a distance of 100 or more shows that the list coasted
        // on after the release.
        float coasted = list.Scrolled;
        _world.Input.Scroll(-1);
        _world.Step(0.02f);

        Assert.Equal(0, _clicks);
        Assert.InRange(coasted, 100, 1000);
        Assert.True(list.Scrolled > coasted);
    }

    [Fact]
    public void A_button_in_the_world_is_tapped_where_the_camera_shows_it()
    {
        _world.MainCamera = _world.Root.AddChild("Camera").Add(new Camera { Size = 20 });
        WorldCanvas tips = _world.Root.AddChild(new WorldCanvas { LocalPosition = new Vector3(5, 5, 0), LocalScale = new Vector3(0.015f) });
        Button button = tips.AddChild(NewButton());

        // The button is 100 * 0.015 = 1.5 world units wide around x = 5, so it reaches from 4.25
        // to 5.75. The tap at 5.5 hits it and the one at 6 misses.
        _world.Input.Tap(_world.MainCamera.WorldToScreen(new Vector3(5.5f, 5, 0)).XY());
        _world.Input.Tap(_world.MainCamera.WorldToScreen(new Vector3(6, 5, 0)).XY());
        _world.Run(0.1f);

        Assert.Equal(1, _clicks);
        Assert.True(_world.UI.CanTap(button));
    }

    /// <summary>
    /// Only Alpha decides, the widget's own or its group's: at zero the tap falls through. A colour
    /// with zero alpha, as in the first row, still takes the tap.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, true)]
    [InlineData(0.5f, 0.5f, 1f, true)]
    [InlineData(0f, 1f, 1f, false)]
    [InlineData(1f, 0f, 1f, false)]
    public void A_faded_button_lets_the_tap_through_to_what_lies_behind_but_a_clear_one_takes_it(
        float groupAlpha, float ownAlpha, float colourAlpha, bool frontTakesIt)
    {
        int behind = 0;
        _world.UI.Root.AddChild(new Button { Width = 100, Height = 100, OnClick = () => behind++ });
        Widget group = _world.UI.Root.AddChild(new Widget { Width = 100, Height = 100, Alpha = groupAlpha });
        Button front = group.AddChild(NewButton());
        (front.Alpha, front.Colour) = (ownAlpha, Colour.White.WithAlpha(colourAlpha));

        _world.Input.Tap(front.ScreenPosition);
        _world.Run(0.1f);

        Assert.Equal((frontTakesIt ? 1 : 0, frontTakesIt ? 0 : 1), (_clicks, behind));
        Assert.Equal(frontTakesIt, _world.UI.CanTap(front));
    }

    [Fact]
    public void A_focused_field_takes_the_keyboard_from_the_game()
    {
        TextField field = _world.UI.Root.AddChild(new TextField(new Label()) { Width = 300, Height = 80 });
        _world.Input.Tap(field.ScreenPosition);
        // The tap has focused the field, so this key is kept from the game. Typing "w12" and one
        // Backspace leaves "w1"; Enter gives up the focus, so "x" is not added and the A key
        // reaches the game again.
        _world.Input.KeyDown(Key.W);
        _world.Input.Type("w12");
        _world.Input.KeyDown(Key.Backspace);
        _world.Input.KeyDown(Key.Enter);
        _world.Input.Type("x");
        _world.Input.KeyDown(Key.A);

        _world.Run(0.1f);

        Assert.Equal(("w1", false, true), (field.Text, _world.Input.IsKeyHeld(Key.W), _world.Input.IsKeyHeld(Key.A)));
    }

    private Button NewButton() => new() { Width = 100, Height = 100, OnClick = () => _clicks++ };
}
