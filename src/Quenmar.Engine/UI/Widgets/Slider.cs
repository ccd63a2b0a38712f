/*
 * Maps the pointer's x to a number between Min and Max and draws the knob at that number's share
 * of the track; Value does the clamping and the notifying.
 */
namespace Quenmar.Engine;

/// <summary>Picks a number in a range by dragging a knob along a track.</summary>
public class Slider : Widget
{
    private const float TrackShare = 0.4f;

    public Slider() => BlocksPointer = true;

    public required BoxSprite Track { get; init; }
    public required BoxSprite Filling { get; init; }
    public required BoxSprite Knob { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    public Action<float>? OnChange { get; set; }

    public float Value
    {
        // Clamped on reading, so a change of Min or Max takes effect at once, without a call to
        // OnChange.
        get => Math.Clamp(field, Min, Max);
        set
        {
            float before = Value;
            field = WholeNumbers ? MathF.Round(value) : value;
            // Compares clamped values, so dragging on past an end doesn't notify again.
            if (Value != before)
                OnChange?.Invoke(Value);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnDrag(Vector2 step, Vector2 pixel)
    {
        // The knob's centre stops half the height short of each end: in a 200 by 40 rectangle at x
        // 0, pixel 60 gives (60 - 20) / (180 - 20) = 0.25.
        Rect rect = ScreenRect;
        Value = float.Lerp(Min, Max, Maths.InverseLerp(rect.X + rect.Height / 2f, rect.Max.X - rect.Height / 2f, pixel.X));
    }

    protected internal override void Draw(Painter painter)
    {
        float knob = Frame.Height, share = Maths.InverseLerp(Min, Max, Value);
        Rect track = new Insets(knob / 2f, knob * (1f - TrackShare) / 2f).Shrink(Frame);
        painter.DrawBox(Track, track, Colour.White);
        painter.DrawBox(Filling, track, Colour.White, share);
        painter.DrawBox(Knob, new Rect(Frame.X + share * track.Width, Frame.Y, knob, knob), Colour.White);
    }
}
