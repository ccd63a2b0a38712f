namespace Quenmar;

/// <summary>Keeps the particles below it moving while the game is paused.</summary>
public sealed class PSHelper : Component, IUpdate
{
    private List<ParticleEmitter> _particle = [];

    public void Update()
    {
        if (MathF.Abs(World.Clock.TimeScale) >= 1e-6f)
            return;
        foreach (ParticleEmitter emitter in _particle)
            emitter.Advance(World.Clock.RealDeltaTime);
    }

    protected override void OnAwake() => _particle = Node.GetAllInChildren<ParticleEmitter>();
}
