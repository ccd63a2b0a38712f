using Quenmar.Content;

namespace Quenmar.Tests;

public sealed class SoundContentTests
{
    private static readonly string[] Loops = [Sounds.BGM, Sounds.InvasionStart, Sounds.ReadyAttack, Sounds.Attack];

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
        if (Loops.Contains(name))
            Assert.Equal(samples[^channels], samples[0], 0.02);
        else
            Assert.Equal(0, MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0.001);
    });
}
