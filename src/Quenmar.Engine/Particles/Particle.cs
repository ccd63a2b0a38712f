/*
 * Works out a particle's state directly from its age in seconds, with no stepping, so frames can
 * be skipped without changing the result.
 */
namespace Quenmar.Engine;

/// <summary>One particle as it was born, from which its state at any later time follows.</summary>
public readonly record struct Particle(double Birth, float Life, Vector3 Origin, Vector3 Velocity, float Size, float Angle, float Spin)
{
    public Vector3 PositionAt(float age, ParticleStyle style, float scale)
    {
        // Drag shortens the time spent coasting: with drag 2, an age of 0.5 counts as about 0.32.
        // Velocity was scaled at release, so only the acceleration takes the scale here.
        float coast = style.Drag > 0f ? (1f - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        return Origin + Velocity * coast + style.Acceleration * (0.5f * age * age * scale);
    }

    public Vector3 VelocityAt(float age, ParticleStyle style, float scale) =>
        Velocity * MathF.Exp(-style.Drag * age) + style.Acceleration * (age * scale);

    public float SizeAt(float age, ParticleStyle style) => Size * float.Lerp(1f, style.Growth, age / Life);

    public Colour ColourAt(float age, ParticleStyle style)
    {
        float t = age / Life;
        Colour colour = Colour.Lerp(style.Colour, style.EndColour ?? style.Colour, t);
        // The lower of two ramps wins: with FadeIn 0.2, t = 0.1 gives about half alpha. The small
        // terms prevent division by zero.
        float fade = MathF.Min((t + 1e-4f) / (style.FadeIn + 1e-4f), (1f - t) / (style.FadeOut + 1e-4f));
        return colour.WithAlpha(colour.A * Maths.Clamp01(fade));
    }
}
