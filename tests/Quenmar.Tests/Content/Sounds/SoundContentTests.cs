/*
 * Checks the sound clips in the game's assets for presence, clean edges and relative loudness. The
 * first two tests walk over the names in Sounds and over the loaded clips, so a new sound is
 * covered without a change here. The last one compares clips through Loudness, which turns samples
 * into decibels.
 */
using Quenmar.Content;

namespace Quenmar.Tests;

public sealed class SoundContentTests
{
    private static readonly string[] Loops = [Sounds.BGM, Sounds.InvasionStart, Sounds.ReadyAttack, Sounds.Attack];
    private static readonly string[] Shots = ["YX_GunShot", "YX_MachineGunShot", "YX_CannonShot", "YX_FlaskThrow"];

    /// <summary>
    /// GetRawConstantValue works on constants only, so a public field of another kind in Sounds
    /// would make this test throw.
    /// </summary>
    [Fact]
    public void Every_sound_that_the_rules_name_exists() => Assert.All(
        typeof(Sounds).GetFields().Select(field => (string)field.GetRawConstantValue()!),
        name => Assert.True(GameContent.Assets.Has<SoundClip>(name), name));

    [Fact]
    public Task NothingClipsClicksOrStaysSilent() => Assert.AllAsync(GameContent.Assets.Names<SoundClip>(), async name =>
    {
        SoundClip clip = GameContent.Assets.Load<SoundClip>(name)!;
        float[] samples = Array.ConvertAll(await clip.Samples, sample => (float)sample);
        int channels = clip.IsStereo ? 2 : 1;

        Assert.Equal(clip.Seconds, (float)samples.Length / channels / SoundClip.SampleRate, 0.001);
        Assert.InRange(MathF.Max(samples.Max(), -samples.Min()), 0.1f, 0.75f);
        // A loop's last frame must run on into its first, while other clips start and end at
        // silence. Counting back by the channels compares the same channel in stereo.
        if (Loops.Contains(name))
            Assert.Equal(samples[^channels], samples[0], 0.02);
        else
            Assert.Equal(0, MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0.001);
    });

    [Fact]
    public async Task Shots_ring_out_over_the_raid_music_yet_stay_under_the_raid_tidings()
    {
        double[] music = await Loudness(Sounds.InvasionStart);
        double tidings = Math.Min((await Loudness(Sounds.InvasionWarning)).Max(), (await Loudness(Sounds.ResistingSuccess)).Max());
        // Windows 30 dB or more below the loudest are left out, so quiet gaps do not pull the
        // average down.
        double background = music.Where(window => window > music.Max() - 30).Average();

        foreach (string shot in Shots)
            Assert.InRange((await Loudness(shot)).Max(), background + 4, tidings);
    }

    /// <returns>The level of each tenth of a second, in decibels of full scale.</returns>
    private static async Task<double[]> Loudness(string name)
    {
        SoundClip clip = GameContent.Assets.Load<SoundClip>(name)!;
        Half[] samples = await clip.Samples;
        int window = SoundClip.SampleRate / 10 * (clip.IsStereo ? 2 : 1);
        // The tiny addend keeps the logarithm finite: pure silence gives -120 dB.
        return [.. samples.Chunk(window).Select(part => 10 * Math.Log10(part.Average(sample => (double)sample * (double)sample) + 1e-12))];
    }
}
