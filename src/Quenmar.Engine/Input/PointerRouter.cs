/*
 * Routes each frame's pointer state to widgets: a press, hold or release first, then the wheel.
 * Press climbs from the hit widget to find one ancestor to press and one to drag, which may
 * differ. Hold turns the press into a drag once it wanders, and Release ends whichever is under
 * way.
 */
namespace Quenmar.Engine;

/// <summary>Turns the pointer's frames into presses, clicks, drags and wheel turns on widgets.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>How far, in canvas units, a press may wander and still be a click.</summary>
    private const float DragThreshold = 20f;

    private Widget? _pressed;
    private Widget? _dragged;
    private bool _dragging;
    private Vector2 _pressPixel;
    private Vector2 _lastPixel;

    public void Route(InputState input)
    {
        Vector2 pixel = input.PointerPosition;
        if (input.PointerPressed)
            Press(pixel);
        else if (input.PointerHeld)
            Hold(pixel);
        else if (input.PointerReleased)
            Release(pixel);

        if (input.Wheel != 0f)
            Nearest(ui.HitTest(pixel), static widget => widget.TakesDrags)?.OnWheel(input.Wheel);
    }

    /// <summary>
    /// The press is forgotten before the widget hears of it, so the later release gives no click.
    /// </summary>
    public void CancelPress() => LetGo()?.OnPointerUp();

    private static Widget? Nearest(Widget? widget, Func<Widget, bool> matches)
    {
        while (widget is not null && !matches(widget))
            widget = widget.Parent as Widget;
        return widget;
    }

    private void Press(Vector2 pixel)
    {
        Widget? hit = ui.HitTest(pixel);
        _pressPixel = _lastPixel = pixel;
        _pressed = Nearest(hit, static widget => widget.TakesPresses);
        _dragged = Nearest(hit, static widget => widget.TakesDrags);
        _dragging = false;
        ui.FocusedField = _pressed as TextField;
        // This zero step comes before any wandering, so a plain tap brings OnDrag without
        // OnDragEnd.
        _dragged?.OnDrag(Vector2.Zero, pixel);
        _pressed?.OnPointerDown();
    }

    private void Hold(Vector2 pixel)
    {
        // At a scale of 2 the press must travel over 40 pixels; once dragging, moving back doesn't
        // end it.
        if (_dragged is { ActiveInScene: true } && (_dragging || HasWandered(pixel)))
        {
            _dragging = true;
            CancelPress();
            // The first step covers the whole way from the press, since _lastPixel has not moved
            // until now.
            _dragged.OnDrag((pixel - _lastPixel) / ui.Scale, pixel);
            _lastPixel = pixel;
        }
        else if (_pressed is { ActiveInScene: true })
        {
            _pressed.OnPointerHeld(IsOnPressed(pixel));
        }
    }

    private void Release(Vector2 pixel)
    {
        // Decided before LetGo clears _pressed, which IsOnPressed dereferences.
        bool clicked = _pressed is { ActiveInScene: true } && IsOnPressed(pixel);
        if (_dragging)
            _dragged?.OnDragEnd();
        _dragged = null;
        Widget? released = LetGo();
        released?.OnPointerUp();
        if (clicked)
            released?.OnPointerClick();
    }

    private Widget? LetGo()
    {
        Widget? pressed = _pressed;
        _pressed = null;
        // A widget destroyed while pressed gets neither the up nor the click.
        return pressed is { IsDestroyed: false } ? pressed : null;
    }

    private bool HasWandered(Vector2 pixel) => Vector2.Distance(pixel, _pressPixel) > DragThreshold * ui.Scale;

    // A button that shrinks or drifts under a resting pointer is still pressed, unless it is hidden by scaling it to nothing.
    private bool IsOnPressed(Vector2 pixel) =>
        _pressed!.LocalScale != Vector3.Zero && (!HasWandered(pixel) || ui.HitTest(pixel)?.IsWithin(_pressed) == true);
}
