/*
 * Checks how many particles an emitter holds as time passes, stops or is advanced by hand. CatchUp
 * brings the particles up to date when they are looked at.
 */
namespace Quenmar.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AStreamLookedAtLateHoldsOnlyItsLivingParticles_AndLeavesTheGamesLuckAlone()
    {
        ParticleEmitter emitter = Emit(new ParticleStyle { Rate = 10f, Life = 2f, Speed = (1f, 5f) });
        // At 10 a second and a life of 2, about 20 are alive however long it ran.
        _world.Run(600f, frame: 0.1f);

        Assert.InRange(emitter.CatchUp().Length, 19, 21);
        // A fresh generator with the same seed gives the same first value only if the emitter drew
        // nothing from the world's.
        Assert.Equal(new SeededRandom(1).Value, _world.Random.Value);

        emitter.Stop();
        _world.Run(1f);
        Assert.InRange(emitter.CatchUp().Length, 9, 11);
        // Now 2.1 seconds after the stop, longer than the last particle lives.
        _world.Run(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ABurstComesOnceForEachActivation_AndAgesUnderAPauseOnlyWhenAdvanced()
    {
        ParticleEmitter emitter = Emit(new ParticleStyle { Burst = 5, Life = 1f });
        Assert.Equal(5, emitter.CatchUp().Length);
        emitter.Node.SetActive(false);
        emitter.Node.SetActive(true);
        _world.Clock.TimeScale = 0f;
        _world.Run(3f);
        // Five and not ten: switching on again replaces the old burst, and paused time does not
        // age it.
        Assert.Equal(5, emitter.CatchUp().Length);

        emitter.Advance(1.5f);
        Assert.Equal(0, emitter.CatchUp().Length);
    }

    private ParticleEmitter Emit(ParticleStyle style) => _world.Root.AddChild("Effect").Add(new ParticleEmitter(style));
}
