/*
 * Drops a pooled object onto a point, plays its particles and recycles it after a wait. Init must
 * raise the node before it starts DropThenRecycle, which takes the current position as the top of
 * the fall.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The gravestone that drops where a survivor died and is gone a moment later.</summary>
public sealed class Tombstone : PoolObj
{
    public const string Pool = nameof(Tombstone);

    public float dropHeight = 10;
    public float dropDuration = 0.3f;
    public float lifetime = 1;

    /// <summary>The dust of the landing.</summary>
    public ParticleEmitter? particleSystem;

    private Routine? IECoroutine;

    public void Init(Vector3 targetPos)
    {
        Node.Position = targetPos + Vector3.UnitY * dropHeight;
        // A routine still held from an earlier call would go on pulling the node towards its old
        // target.
        IECoroutine?.Stop();
        IECoroutine = StartRoutine(DropThenRecycle(targetPos));
    }

    public IEnumerator DropThenRecycle(Vector3 targetPos)
    {
        Vector3 start = Node.Position;
        for (float elapsed = 0f; elapsed < dropDuration;)
        {
            elapsed += World.Clock.DeltaTime;
            Node.Position = Vector3.Lerp(start, targetPos, Maths.Clamp01(elapsed / dropDuration));
            yield return null;
        }

        Node.Position = targetPos;
        particleSystem?.Play();
        yield return CoroutineManager.GetWaitSecStaggered(lifetime);
        // Cleared before the object goes back to its pool, so that the next Init finds no finished
        // routine to stop.
        IECoroutine = null;
        RecycleSelf();
    }
}
