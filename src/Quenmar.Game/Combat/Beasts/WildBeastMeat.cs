using System.Collections;

namespace Quenmar;

/// <summary>The cut of meat that drops from a hunted beast and flies to its hunter. It is only a sight.</summary>
public sealed class WildBeastMeat : PoolObj
{
    private const float CatchHeight = 1.5f;

    public float dropHeight = 10f;
    public float dropDuration = 0.3f;

    /// <summary>The seconds for which it rests on the ground.</summary>
    public float lifetime = 0.2f;

    public float flyDuration = 0.5f;

    /// <summary>Played on landing.</summary>
    public ParticleEmitter? particleSystem;

    public void Init(Vector3 targetPos, Vector3 flyTargetPos)
    {
        Node.Position = targetPos + Vector3.UnitY * dropHeight;
        StartRoutine(DropAndFly(targetPos, flyTargetPos + Vector3.UnitY * CatchHeight));
    }

    private IEnumerator DropAndFly(Vector3 ground, Vector3 hunter)
    {
        yield return Move(ground, dropDuration, static t => t);
        particleSystem?.Play();
        yield return CoroutineManager.GetWaitSecStaggered(lifetime);
        if (hunter != Vector3.Zero)
            yield return Move(hunter, flyDuration, static t => t * t * (3f - 2f * t));
        RecycleSelf();
    }

    private IEnumerator Move(Vector3 to, float seconds, Func<float, float> ease)
    {
        Vector3 from = Node.Position;
        for (float elapsed = World.Clock.DeltaTime; elapsed < seconds; elapsed += World.Clock.DeltaTime)
        {
            Node.Position = Vector3.Lerp(from, to, ease(elapsed / seconds));
            yield return null;
        }
        Node.Position = to;
    }
}
