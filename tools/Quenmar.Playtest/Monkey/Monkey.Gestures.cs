namespace Quenmar.Playtest;

// What the monkey does with the pointer and the keyboard.
public sealed partial class Monkey
{
    private const int MostDrumBeats = 24;

    private static readonly string[] Entries = ["0", "1", "3", "12", "500", "-4", "2.5", "99999999999", "NaN", "1e40", "篝火", " "];

    private InputState Input => World.Input;

    private void Press(Vector2 pixel)
    {
        Taps++;
        if (_trace is not null)
            Trace($"press {World.UI.HitTest(pixel)?.ToString() ?? "the map"} at {pixel:0}");
        Input.Press(pixel);
    }

    private void Tap(Vector2 pixel)
    {
        Press(pixel);
        Input.Release(pixel);
        Wait(0f);
        if (World.UI.FocusedField is { } field)
            FillField(field);
    }

    private void DoubleTap(Vector2 pixel)
    {
        Tap(pixel);
        Wait(_random.Range(0f, 0.2f));
        Tap(pixel);
    }

    private void Drum(Vector2 pixel)
    {
        for (int beats = _random.Range(3, MostDrumBeats); beats > 0; beats--)
            Tap(pixel);
    }

    private void RevealDeveloperPanel()
    {
        if (!IsDeveloper || GameEntry.UI.GetUI<UISetting>() is not { } settings || !World.UI.CanTap(settings.btnClose!))
            return;
        Vector2 musicSwitch = (settings.btnMusicOn.ActiveSelf ? settings.btnMusicOn : settings.btnMusicOff).ScreenPosition;
        for (int taps = 0; taps <= UISetting.DeveloperTapThreshold; taps++)
            Tap(musicSwitch);
    }

    /// <summary>The second tap is aimed before the first has had its effect.</summary>
    private void TapTwoButtonsAtOnce()
    {
        Vector2 first = _random.Chance(0.3f) ? Thing() : Button(), second = Button();
        Tap(first);
        Tap(second);
    }

    private void Hold(Vector2 pixel)
    {
        Press(pixel);
        Wait(_random.Range(0.3f, 4f));
        Input.Release(pixel);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int step = 1, steps = _random.Range(1, 8); step <= steps; step++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)step / steps));
            Wait(0f);
        }

        // Let go at once, the ground or the list is flung.
        Wait(_random.Chance(0.5f) ? 0f : 0.4f);
        Input.Release(to);
    }

    /// <summary>Drags the preview or the flag about, or presses one of its buttons.</summary>
    private void Carry(Node carried)
    {
        if (!IsOnScreen(Pixel(carried.Position)))
            PullTowards(carried.Position);
        else if (_random.Chance(0.5f))
            Drag(Pixel(carried.Position), Anywhere());
        else
            Tap(Control(LiveControls(carried)));
    }

    /// <summary>Leaves the pop-ups for a building's panel or the build menu, where the colony is changed.</summary>
    private void GoBuilding()
    {
        foreach (UIFramed panel in GameEntry.UI.AllPopUI.OfType<UIFramed>().Reverse().ToArray())
        {
            Tap(panel.btnClose is { } close && IsOnScreen(close.ScreenPosition) ? close.ScreenPosition : Anywhere());
            Wait(0.3f);
        }

        Tap(_random.Chance(0.7f) ? Thing() : GameEntry.UI.GetUI<UIMain>()!.BtnBuild.ScreenPosition);
        Wait(1f);
    }

    /// <summary>Drags the view towards something that can be tapped, so that it doesn't get lost in the wilds.</summary>
    private void Travel()
    {
        if (Touchables() is { Count: > 0 } things)
            PullTowards(_random.Pick(things).Node.Position);
    }

    private void PullTowards(Vector3 point)
    {
        Vector2 centre = World.ScreenSize / 2, half = Vector2.Clamp((Pixel(point) - centre) / 2, -0.6f * centre, 0.6f * centre);
        Drag(centre + half, centre - half);
    }

    private void TurnWheel()
    {
        Input.Move(Anywhere());
        Input.Scroll(_random.Range(-6, 7));
    }

    private void UseKeyboard()
    {
        Key key = _random.Pick(Enum.GetValues<Key>());
        Input.KeyDown(key);
        Wait(_random.Range(0f, 1f));
        Input.KeyUp(key);
    }

    /// <summary>Types something, sensible or not, into the field that has just been tapped.</summary>
    private void FillField(TextField field)
    {
        for (int i = 0; i < field.Text.Length; i++)
            Input.KeyDown(Key.Backspace);
        Input.Type(_random.Pick(Entries));
        Input.KeyDown(Key.Enter);
        Wait(0f);
    }

    /// <summary>Lets the colony get on, with whatever is open left open.</summary>
    private void Linger() => Wait(_random.Range(2f, 30f));

    private void LookAway()
    {
        World.SetBackground(true);
        Wait(_random.Range(0f, 5f));
        World.SetBackground(false);
    }
}
