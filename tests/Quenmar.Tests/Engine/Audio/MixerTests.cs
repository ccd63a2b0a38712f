/*
 * Checks the levels that Mixer writes, using clips of constant level so that a sample shows
 * directly how many voices sound and how far a fade has come.
 */
namespace Quenmar.Tests;

public sealed class MixerTests
{
    [Fact]
    public async Task A_burst_of_one_sound_is_limited_and_stopping_fades_instead_of_clicking()
    {
        var clip = new SoundClip(1f, () => [.. Enumerable.Repeat((Half)0.1f, SoundClip.SampleRate)]);
        // Awaited first, so the levels below do not depend on when loading ends.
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
        // Ten voices would add up to 1; only VoicesPerClip of them may be heard.
        Assert.Equal(0.1f * Mixer.VoicesPerClip, output[^1], 0.001f);

        voices.ForEach(voice => voice.Stop());
        mixer.Mix(output);
        // The first sample after the stop is still close to the full 0.3, and the fade is over
        // before the buffer ends.
        Assert.InRange(output[0], 0.29f, 0.3f);
        Assert.Equal(0f, output[^1]);
    }

    [Fact]
    public async Task A_new_piece_of_music_fades_in_while_a_sound_starts_at_full_level()
    {
        var clip = new SoundClip(2f, () => [.. Enumerable.Repeat((Half)0.1f, 2 * SoundClip.SampleRate)]);
        await clip.Samples;
        float[] music = new float[2 * SoundClip.SampleRate], sound = new float[2];
        // Two mixers, so that neither level adds to the other.
        var (musicMixer, soundMixer) = (new Mixer(), new Mixer());
        musicMixer.Add(new Voice(clip, loop: true, isMusic: true));
        soundMixer.Add(new Voice(clip, loop: false, isMusic: false));

        musicMixer.Mix(music);
        soundMixer.Mix(sound);

        Assert.InRange(music[0], 0f, 0.001f);
        Assert.InRange(music[SoundClip.SampleRate / 2], 0.04f, 0.06f);
        Assert.Equal(0.1f, music[^1], 0.001f);
        Assert.Equal(0.1f, sound[0], 0.001f);
    }
}
