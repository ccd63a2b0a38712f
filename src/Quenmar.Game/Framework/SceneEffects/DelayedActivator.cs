using System.Collections;

namespace Quenmar;

/// <summary>Each time its node is shown, hides some nodes and brings them back one after another.</summary>
public sealed class DelayedActivator : Component
{
    public List<DelayedObject> delayedObjects { get; set; } = [];

    protected override void OnEnable()
    {
        foreach (DelayedObject delayed in delayedObjects)
            StartRoutine(ShowLater(delayed));
    }

    private static IEnumerator ShowLater(DelayedObject delayed)
    {
        delayed.targetObject?.SetActive(false);
        yield return CoroutineManager.GetWaitSecStaggered(delayed.delayTime);
        delayed.targetObject?.SetActive(true);
    }

    /// <summary>A node, and the seconds after which it appears.</summary>
    public sealed record DelayedObject(Node? targetObject, float delayTime);
}
