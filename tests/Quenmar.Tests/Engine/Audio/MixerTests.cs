namespace Quenmar.Tests;

public sealed class MixerTests
{
    [Fact]
    public async Task A_burst_of_one_sound_is_limited_and_stopping_fades_instead_of_clicking()
    {
        var clip = new SoundClip(1f, () => [.. Enumerable.Repeat((Half)0.1f, SoundClip.SampleRate)]);
        await clip.Samples;
        var mixer = new Mixer();
        float[] output = new float[4000];
        List<Voice> voices = [];
        for (int i = 0; i < 10; i++)
        {
            voices.Add(new Voice(clip, loop: false, isMusic: false));
            mixer.Add(voices[^1]);
            mixer.Mix(output);
        }
        Assert.Equal(0.1f * Mixer.VoicesPerClip, output[^1], 0.001f);

        voices.ForEach(voice => voice.Stop());
        mixer.Mix(output);
        Assert.InRange(output[0], 0.29f, 0.3f);
        Assert.Equal(0f, output[^1]);
    }
}
