using System.Collections;

namespace Quenmar;

/// <summary>A pooled sight that shows for a moment and then returns by itself.</summary>
public abstract class TimedEffect(float defaultTime) : PoolObj
{
    /// <summary>The seconds for which it shows.</summary>
    public float time = defaultTime;

    protected void StartReturnTimer() => StartRoutine(ReturnLater());

    private IEnumerator ReturnLater()
    {
        yield return CoroutineManager.GetWaitSecStaggered(time);
        RecycleSelf();
    }
}
