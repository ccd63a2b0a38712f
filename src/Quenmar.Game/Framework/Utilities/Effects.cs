namespace Quenmar;

/// <summary>The particle effects below a unit or building, switched by the name of a node above them. An empty name means all.</summary>
public sealed class Effects(Node transform)
{
    private readonly List<ParticleEmitter> particles = transform.GetAllInChildren<ParticleEmitter>();

    public void PlayVFX(string vfxName, bool contain = false)
    {
        if (!Switch(vfxName, contain, on: true) && vfxName.Length > 0)
            Log.Missing("Effect", $"{transform.Name}/{vfxName}");
    }

    public void StopVFX(string vfxName, bool contain = false) => Switch(vfxName, contain, on: false);

    /// <summary>Says whether the name selected anything.</summary>
    private bool Switch(string vfxName, bool contain, bool on)
    {
        bool found = false;
        foreach (ParticleEmitter particle in particles)
        {
            if (vfxName.Length > 0 && TransformHelper.FindParent(particle.Node, vfxName, contain) is null)
                continue;
            found = true;
            particle.Node.SetActive(false);
            if (!on)
                continue;
            particle.Node.SetActive(true);
            particle.Play();
        }
        return found;
    }
}
