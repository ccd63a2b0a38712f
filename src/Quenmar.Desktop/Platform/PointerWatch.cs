namespace Quenmar.Desktop;

/// <summary>
/// Passes the window's left button on to the game, and mends what goes astray when the window is left while it is
/// down. The release may then go to another window, so the game would go on holding the press; and the window still
/// counts the button as down, so it swallows the next press and the player's first click on coming back is lost.
/// While that is in doubt, the button is read as it really is.
/// </summary>
public sealed class PointerWatch(InputState input)
{
    /// <summary>
    /// How long after the watch let go for the player, in seconds, a release from the window is taken for that same
    /// one, which was already on its way. Later, it ends a click whose press the window swallowed.
    /// </summary>
    private const double LateReleaseSlack = 0.25;

    private bool _held;
    private bool _doubted;
    private double? _letGoAt;

    /// <summary>Whether <see cref="Check"/> wants the button as it really is, after this batch of events.</summary>
    public bool IsInDoubt => _doubted;

    public void Press(Vector2 pixel)
    {
        (_held, _doubted, _letGoAt) = (true, false, null);
        input.Press(pixel);
    }

    /// <param name="now">The time in seconds, on the same clock as <see cref="Check"/>'s.</param>
    public void Release(Vector2 pixel, double now)
    {
        bool swallowedPress = !_held && _doubted;
        bool alreadyPassedOn = swallowedPress && now - _letGoAt <= LateReleaseSlack;
        (_held, _doubted, _letGoAt) = (false, false, null);
        if (alreadyPassedOn)
            return;
        if (swallowedPress)
            input.Press(pixel);
        input.Release(pixel);
    }

    /// <summary>The window lost the focus or went out of sight.</summary>
    public void Leave() => _doubted |= _held;

    /// <summary>Follows the button while the window's account of it is in doubt.</summary>
    /// <param name="down">Whether the button is down, as the system reads it now.</param>
    /// <param name="downAsSeen">Whether the button is down, as the window's events last had it.</param>
    /// <param name="pixel">Where the pointer was last seen.</param>
    /// <param name="now">The time in seconds.</param>
    public void Check(bool down, bool downAsSeen, Vector2 pixel, double now)
    {
        if (!_doubted)
            return;
        if (!downAsSeen && !_held)
        {
            _doubted = false;
        }
        else if (_held && !down)
        {
            // Let go where the window can't hear it.
            (_held, _letGoAt) = (false, now);
            input.Release(pixel);
        }
        else if (!_held && down)
        {
            // Pressed again, which the window will swallow for a button that it thinks still down.
            _held = true;
            input.Press(pixel);
        }
    }
}
