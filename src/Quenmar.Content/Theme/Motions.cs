/*
 * Each motion turns a time into a transform by a formula alone and keeps no state, so widgets can
 * share one delegate, as red dots share Pulse.
 */
namespace Quenmar.Content;

/// <summary>Idle movements that draw the eye to a widget without moving it for the pointer.</summary>
public static class Motions
{
    public static readonly Func<float, Matrix3x2> Bob = time => Matrix3x2.CreateTranslation(0f, 8f * MathF.Sin(time * 3f));
    /// <summary>
    /// The scale swings from 0.98 to 1.08 around 1.03.
    /// </summary>
    public static readonly Func<float, Matrix3x2> Pulse = time => Matrix3x2.CreateScale(1.03f + 0.05f * MathF.Sin(time * 5f));
    /// <summary>
    /// Since 1 + sin runs from 0 to 2, the offset goes between none and (16, -28).
    /// </summary>
    public static readonly Func<float, Matrix3x2> Tap = time => Matrix3x2.CreateTranslation(new Vector2(8f, -14f) * (1f + MathF.Sin(time * 6f)));
    public static readonly Func<float, Matrix3x2> Sway = time => Matrix3x2.CreateRotation(0.08f * MathF.Sin(time * 2.5f));
    public static readonly Func<float, Matrix3x2> Spin = time => Matrix3x2.CreateRotation(-0.4f * time);
    public static readonly Func<float, Matrix3x2> FastSpin = time => Matrix3x2.CreateRotation(-4f * time);
}
