using static Quenmar.Content.Instruments;
using static Quenmar.Content.Synth;

namespace Quenmar.Content;

/// <summary>A stretch of sound to lay voices on. On a loop, what rings past the end is heard at the start, so it has no seam.</summary>
/// <remarks>
/// A line of music is a word to each step: a note ("F#4"), notes struck together ("G3+B3"), "_" to hold, or "." to rest.
/// Bar lines, "|", are for the reader.
/// </remarks>
internal sealed class Tape(float seconds, bool loop, bool stereo)
{
    private const string Scale = "C.D.EF.G.A.B";
    private const float StrumGap = 0.011f;
    private const float HighestPeak = 0.7f;
    private const float LoudnessWindow = 0.15f;

    private static readonly int[] EchoDelays = [1433, 1693, 1949, 2267, 2593, 2939];

    private readonly float[][] _channels = stereo ? [Silence(seconds), Silence(seconds)] : [Silence(seconds)];
    private readonly Dictionary<(Instrument, string, float), float[]> _notes = [];
    private readonly SeededRandom _touch = new(1);

    public static float Hertz(string note)
    {
        int semitone = Scale.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(float at, float[] voice, float gain = 1, float pan = 0)
    {
        for (int c = 0; c < _channels.Length; c++)
        {
            float[] channel = _channels[c];
            float level = gain * (1 + (c == 0 ? -pan : pan));
            int start = (int)(at * Rate), count = loop ? voice.Length : Math.Min(voice.Length, channel.Length - start);
            for (int i = 0; i < count; i++)
                channel[(start + i) % channel.Length] += voice[i] * level;
        }
        return this;
    }

    /// <summary>Plays a line of music, each step of which lasts <paramref name="step"/> seconds.</summary>
    public Tape Play(float at, float step, Instrument instrument, string line, float gain = 1, float pan = 0)
    {
        string[] words = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "_" or ".")
                continue;
            float held = step * (1 + words.Skip(i + 1).TakeWhile(word => word == "_").Count());
            foreach ((int order, string note) in words[i].Split('+').Index())
            {
                if (!_notes.TryGetValue((instrument, note, held), out float[]? voice))
                    _notes[(instrument, note, held)] = voice = instrument(Hertz(note), held);
                Add(at + i * step + order * StrumGap, voice, gain * _touch.Range(0.85f, 1f), pan);
            }
        }
        return this;
    }

    /// <summary>Beats a rhythm of one letter to a step: "X" hard, "x" soft, "." not at all.</summary>
    public Tape Beat(float at, float step, float[] hit, string rhythm, float gain = 1, float pan = 0)
    {
        for (int i = 0; i < rhythm.Length; i++)
        {
            if (rhythm[i] != '.')
                Add(at + i * step, hit, gain * (rhythm[i] == 'X' ? 1 : 0.5f), pan);
        }
        return this;
    }

    /// <summary>Strews hits over a span, each fainter than the last: rubble, coins, sparks.</summary>
    /// <param name="hit">Makes a hit from a random number between 0 and 1.</param>
    public Tape Scatter(float from, float to, int count, Func<float, float[]> hit, float gain = 1)
    {
        for (int i = 0; i < count; i++)
            Add(float.Lerp(from, to, (i + _touch.Value) / count), hit(_touch.Value), gain * (1 - 0.7f * i / count));
        return this;
    }

    /// <summary>Sets the sound in a room: a few damped echoes that feed themselves.</summary>
    public Tape Reverb(float wet)
    {
        foreach ((int c, float[] channel) in _channels.Index())
        {
            float[][] lines = [.. EchoDelays.Select(delay => new float[delay + c * 61])];
            float[] damped = new float[lines.Length];

            // On a loop the room first hears the end, whose echoes belong to the start.
            for (int i = loop ? -Math.Min(channel.Length, 2 * Rate) : 0, heard = 0; i < channel.Length; i++, heard++)
            {
                float dry = channel[i < 0 ? i + channel.Length : i];
                for (int echo = 0; echo < lines.Length; echo++)
                {
                    ref float slot = ref lines[echo][heard % lines[echo].Length];
                    damped[echo] += 0.35f * (slot - damped[echo]);
                    slot = dry + damped[echo] * 0.74f;
                    if (i >= 0)
                        channel[i] += damped[echo] * wet / 3;
                }
            }
        }
        return this;
    }

    /// <summary>The finished samples, with the loudest moment at an RMS of <paramref name="loudness"/> unless that would clip.</summary>
    public Half[] Master(float loudness)
    {
        int window = (int)(LoudnessWindow * Rate), length = _channels[0].Length;
        float[] energies = new float[length / window + 1];
        foreach (float[] channel in _channels)
        {
            if (!loop)
                Shaped(channel, 0, seconds / 8);
            for (int i = 0; i < length; i++)
                energies[i / window] += channel[i] * channel[i];
        }

        float loudest = MathF.Sqrt(energies.Max() / (window * _channels.Length));
        float gain = MathF.Min(loudness / loudest, HighestPeak / _channels.Max(Peak));
        var samples = new Half[length * _channels.Length];
        foreach ((int c, float[] channel) in _channels.Index())
        {
            for (int i = 0; i < length; i++)
                samples[i * _channels.Length + c] = (Half)(channel[i] * gain);
        }
        return samples;
    }
}
