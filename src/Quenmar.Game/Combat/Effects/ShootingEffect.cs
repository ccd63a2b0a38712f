namespace Quenmar;

/// <summary>A muzzle flash that picks one of several looks by name.</summary>
public sealed class ShootingEffect() : TimedEffect(0.3f)
{
    /// <summary>The emitters of all its looks, each below a node named after its look.</summary>
    public ParticleEmitter[] Txs = [];

    public void Init(string txName, float time)
    {
        foreach (ParticleEmitter emitter in Txs)
            emitter.Node.SetActive(emitter.Node.Parent?.Name == txName);
        this.time = time;
        StartReturnTimer();
    }
}
