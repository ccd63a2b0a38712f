namespace Quenmar.Engine;

/// <summary>
/// The pointer and the keyboard. The window, or a bot, queues events; each frame takes them up to the next press or
/// release, so that however fast the clicks come, the rules see every press and release in a frame of its own.
/// Positions are pixels from the screen's lower left corner.
/// </summary>
public sealed class InputState
{
    private readonly World _world = World.Current;
    private readonly Queue<Event> _queue = new();
    private ulong _keysHeld;
    private ulong _keysPressed;
    private bool? _overUi;

    public InputState() => _world.On(FramePhase.Input, Advance);

    /// <summary>What a queued event does.</summary>
    private enum Kind { Move, Press, Release, Scroll, KeyDown, KeyUp, Text }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the pointer went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>The notches that the wheel turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether a widget is in the pointer's way. A press or release is judged before the widget reacts to it.</summary>
    public bool IsPointerOverUi => _overUi ??= _world.UI.HitTest(PointerPosition) is not null;

    /// <summary>Whether all queued events have been played.</summary>
    public bool IsIdle => _queue.Count == 0;

    public bool IsKeyHeld(Key key) => (_keysHeld & Bit(key)) != 0;

    /// <summary>Whether the key went down in this frame.</summary>
    public bool IsKeyPressed(Key key) => (_keysPressed & Bit(key)) != 0;

    public void Move(Vector2 pixel) => _queue.Enqueue(new Event(Kind.Move, pixel));

    public void Press(Vector2 pixel) => _queue.Enqueue(new Event(Kind.Press, pixel));

    public void Release(Vector2 pixel) => _queue.Enqueue(new Event(Kind.Release, pixel));

    /// <summary>Queues a press and a release, which take two frames.</summary>
    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
    }

    public void Scroll(float notches) => _queue.Enqueue(new Event(Kind.Scroll, Notches: notches));

    public void KeyDown(Key key) => _queue.Enqueue(new Event(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => _queue.Enqueue(new Event(Kind.KeyUp, Key: key));

    public void Type(string text) => _queue.Enqueue(new Event(Kind.Text, Text: text));

    private static ulong Bit(Key key) => 1UL << (int)key;

    private void Advance()
    {
        (PointerPressed, PointerReleased, Wheel, _keysPressed, _overUi) = (false, false, 0f, 0, null);
        bool dragged = false;
        while (!PointerPressed && !PointerReleased && _queue.TryPeek(out Event next))
        {
            // The last step of a drag gets a frame in which the pointer is still held.
            if (next.Kind == Kind.Release && dragged)
                break;
            dragged |= next.Kind == Kind.Move && PointerHeld;
            Apply(_queue.Dequeue());
        }
        if (PointerPressed || PointerReleased || Wheel != 0f)
            _overUi = IsPointerOverUi;
        _world.UI.Pointer.Route(this);
    }

    private void Apply(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                PointerPosition = input.Pixel;
                break;
            case Kind.Press:
                (PointerPosition, PointerPressed, PointerHeld) = (input.Pixel, !PointerHeld, true);
                break;
            case Kind.Release:
                (PointerPosition, PointerReleased, PointerHeld) = (input.Pixel, PointerHeld, false);
                break;
            case Kind.Scroll:
                Wheel += input.Notches;
                break;
            case Kind.KeyDown when _world.UI.FocusedField is { } field:
                field.HandleKey(input.Key);
                break;
            case Kind.KeyDown:
                _keysPressed |= Bit(input.Key) & ~_keysHeld;
                _keysHeld |= Bit(input.Key);
                break;
            case Kind.KeyUp:
                _keysHeld &= ~Bit(input.Key);
                break;
            case Kind.Text:
                _world.UI.FocusedField?.Insert(input.Text);
                break;
        }
    }

    /// <summary>Something the player did, waiting for its frame.</summary>
    private readonly record struct Event(Kind Kind, Vector2 Pixel = default, float Notches = 0f, Key Key = default, string Text = "");
}
