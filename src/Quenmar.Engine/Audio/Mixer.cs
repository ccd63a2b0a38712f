namespace Quenmar.Engine;

/// <summary>Sums the playing voices into stereo samples for the audio device, which may ask from its own thread.</summary>
public sealed class Mixer
{
    public const int VoicesPerClip = 3;
    private const int MostVoices = 24;
    private const int ShortestGap = SoundClip.SampleRate / 25;
    private const float GlidePerSample = 1f / (0.04f * SoundClip.SampleRate);

    /// <summary>A new piece of music comes in over half a second, as a sound can't: it would lose its attack.</summary>
    private const float FadeInPerSample = 1f / (0.5f * SoundClip.SampleRate);
    private const float LimiterKnee = 0.75f;
    private readonly List<Voice> _voices = [];

    public float MusicVolume { get; set; } = 1f;
    public float SoundVolume { get; set; } = 1f;

    /// <summary>Starts a voice. In a burst of one sound, those that would only add loudness are left out.</summary>
    public void Add(Voice voice)
    {
        lock (_voices)
        {
            int same = 0;
            foreach (Voice other in _voices)
            {
                if (other.Clip == voice.Clip && !other.IsStopped)
                    same += other.Cursor < ShortestGap ? VoicesPerClip : 1;
            }
            if (voice.IsMusic || (same < VoicesPerClip && _voices.Count < MostVoices))
                _voices.Add(voice);
        }
    }

    /// <summary>Fills a buffer with left and right samples by turns, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!MixVoice(_voices[i], output))
                    _voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0f)
                sample = MathF.CopySign(LimiterKnee + (1f - LimiterKnee) * MathF.Tanh(excess / (1f - LimiterKnee)), sample);
        }
    }

    /// <summary>Whether the voice has more to play.</summary>
    private bool MixVoice(Voice voice, Span<float> output)
    {
        if (!voice.Clip.Samples.IsCompletedSuccessfully)
            return !voice.IsStopped && !voice.Clip.Samples.IsFaulted;
        Half[] samples = voice.Clip.Samples.Result;
        int channels = voice.Clip.IsStereo ? 2 : 1;
        bool halted = voice.IsStopped || voice.IsPaused;
        float wanted = halted ? 0f : voice.Volume * (voice.IsMusic ? MusicVolume : SoundVolume);
        if (voice.Gain < 0f)
            (voice.Gain, voice.IsFadingIn) = voice.IsMusic ? (0f, true) : (wanted, false);
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            if (halted && voice.Gain == 0f)
                return !voice.IsStopped;
            if (voice.Cursor + channels > samples.Length)
            {
                if (!voice.Loop || voice.Cursor == 0)
                    return false;
                voice.Cursor = 0;
            }
            voice.Gain = Maths.MoveTowards(voice.Gain, wanted, voice.IsFadingIn ? FadeInPerSample : GlidePerSample);
            voice.IsFadingIn &= voice.Gain < wanted;
            output[i] += (float)samples[voice.Cursor] * voice.Gain;
            output[i + 1] += (float)samples[voice.Cursor + channels - 1] * voice.Gain;
            voice.Cursor += channels;
        }
        return true;
    }
}
