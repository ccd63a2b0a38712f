namespace Quenmar.Content;

/// <summary>The sources of all sound. Each returns mono samples that begin and end in silence.</summary>
internal static class Synth
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>The fall of an amplitude to a hundredth, as an exponent.</summary>
    private const float DiesAway = -4.6f;

    /// <summary>How fast a string's offset from zero is followed and taken out: a high-pass at about 20 Hz.</summary>
    private const float DriftFollow = 0.003f;

    /// <summary>A struck body: sine partials, of which the higher die sooner.</summary>
    public static float[] Struck(float hertz, float seconds, params ReadOnlySpan<(float Ratio, float Gain)> partials)
    {
        float[] samples = Silence(seconds);
        foreach ((float ratio, float gain) in partials)
        {
            if (hertz * ratio > Rate * 0.3f)
                continue;
            Complex turn = Complex.FromPolarCoordinates(Math.Exp(DiesAway * Math.Sqrt(ratio) / samples.Length),
                Math.Tau * hertz * ratio / Rate);
            Complex phasor = gain;
            for (int i = 0; i < samples.Length; i++, phasor *= turn)
                samples[i] += (float)phasor.Imaginary;
        }
        return Shaped(samples, 0.002f, seconds / 4);
    }

    /// <summary>A sine that slides from one pitch to another as it dies: a drum, a drip, a chirp.</summary>
    public static float[] Glide(float from, float to, float seconds, float attack = 0.003f)
    {
        float[] samples = Silence(seconds);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float fall = MathF.Exp(DiesAway * i / samples.Length);
            phase += Math.Tau * float.Lerp(to, from, fall) / Rate;
            samples[i] = (float)Math.Sin(phase) * fall;
        }
        return Shaped(samples, attack, seconds / 4);
    }

    /// <summary>A band of noise that sweeps from one pitch to another as it dies.</summary>
    /// <param name="width">From about 0.1 for a whistle to 1.5 for a hiss.</param>
    public static float[] Noise(float from, float to, float seconds, float width = 1, float attack = 0.002f)
    {
        float[] samples = Silence(seconds);
        var random = new SeededRandom((long)(from * 31 + to));
        float low = 0, band = 0, soft = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / samples.Length;
            float tuning = MathF.Min(0.9f, MathF.Tau * from * MathF.Pow(to / from, t) / Rate);
            low += tuning * band;
            band += tuning * (random.Range(-1f, 1f) - low - width * band);
            soft += MathF.Min(1, tuning * 1.5f) * (band - soft);
            samples[i] = soft * MathF.Exp(DiesAway * MathF.Max(0, t - attack / seconds));
        }
        return Levelled(Shaped(samples, attack, seconds / 4));
    }

    /// <summary>A plucked string: a burst of noise circling a delay line one period long, mellowing on each round.</summary>
    /// <param name="brightness">From 0 for a thumb to 1 for a pick.</param>
    /// <param name="sustain">The seconds in which it would die away if it weren't damped first.</param>
    public static float[] Pluck(float hertz, float seconds, float brightness, float sustain)
    {
        float[] samples = Silence(seconds);
        float period = Rate / hertz - 0.5f;
        int whole = (int)period;
        float part = period - whole, keep = MathF.Exp(DiesAway / (sustain * hertz)), scrape = 0;
        var random = new SeededRandom(whole);
        Span<float> burst = samples.AsSpan(0, whole + 2);
        float mean = 0;
        for (int i = 0; i < burst.Length; i++)
        {
            scrape += (0.06f + 0.4f * brightness) * (random.Range(-1f, 1f) - scrape);
            float pulled = MathF.Min(i / (0.18f * whole), (whole + 1 - i) / (0.82f * whole));
            mean += (burst[i] = pulled + scrape * (0.5f + brightness)) / burst.Length;
        }
        foreach (ref float sample in burst)
            sample -= mean;
        for (int i = burst.Length; i < samples.Length; i++)
            samples[i] = keep / 2 * ((1 - part) * samples[i - whole] + samples[i - whole - 1] + part * samples[i - whole - 2]);
        float drift = 0;
        foreach (ref float sample in samples.AsSpan())
            sample -= drift += (sample - drift) * DriftFollow;
        return Levelled(Shaped(samples, 0.003f, MathF.Min(0.09f, seconds / 2)));
    }

    /// <summary>A blown note that scoops up to its pitch, brightens as it swells and gains vibrato as it is held.</summary>
    public static float[] Blown(float hertz, float seconds, float vibrato, float attack, params ReadOnlySpan<float> harmonics)
    {
        float[] samples = Silence(seconds);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Rate;
            float waver = vibrato * Maths.InverseLerp(0.12f, 0.45f, time) * MathF.Sin(MathF.Tau * 5.4f * time);
            phase += Math.Tau * hertz * (1 + waver - 0.025f * MathF.Exp(-time * 45)) / Rate;
            (double sin, double cos) = Math.SinCos(phase);
            double previous = 0, sum = 0, weight = 1, swell = Math.Min(1, 0.4 + time / attack * 0.4);
            foreach (float gain in harmonics)
            {
                sum += sin * gain * weight;
                (previous, sin, weight) = (sin, 2 * cos * sin - previous, weight * swell);
            }
            samples[i] = (float)sum / (1 + time * 0.6f);
        }
        return Levelled(Shaped(samples, attack, MathF.Min(0.12f, seconds / 2)));
    }

    /// <summary>Fades samples in and out, so that neither end clicks.</summary>
    public static float[] Shaped(float[] samples, float attack, float release)
    {
        int rise = Math.Min(samples.Length, (int)(attack * Rate)), fall = Math.Min(samples.Length, (int)(release * Rate));
        for (int i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
        return samples;
    }

    public static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    public static float Peak(float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    public static float[] Scaled(float[] samples, float gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    private static float[] Levelled(float[] samples) => Scaled(samples, 1 / Peak(samples));
}
