/*
 * Drops a pooled stone onto the given position, fades it out and returns it to the pool.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The grave marker that drops, for a moment, where a fighter fell.</summary>
public sealed class UITombstone : PoolObj
{
    private const float StaySeconds = 1f;
    private const float DropHeight = 220f;

    public Widget Stone = null!;

    public void Init(Vector3 position)
    {
        Node.Position = position;
        (Stone.AnchoredPosition, Stone.Alpha) = (new Vector2(0f, DropHeight), 1f);
        // The drop ends at 0.45 s and the fade runs from 0.85 s to 1 s, just as ReturnSoon's wait
        // is due to end.
        new Sequence(this)
            .Append(Stone.TweenAnchoredPosition(Vector2.Zero, 0.45f).WithEase(Ease.OutBounce))
            .Insert(StaySeconds - 0.15f, Stone.TweenAlpha(0f, 0.15f));
        StartRoutine(ReturnSoon());
    }

    public override void OnRecycle()
    {
        // A routine or tween left running would act on the marker after the pool had lent it out
        // again.
        StopAllRoutines();
        Tween.KillAll(this);
    }

    private IEnumerator ReturnSoon()
    {
        yield return CoroutineManager.Staggered(StaySeconds);
        RecycleSelf();
    }
}
