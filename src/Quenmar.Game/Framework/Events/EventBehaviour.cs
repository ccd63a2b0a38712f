namespace Quenmar;

/// <summary>A component that hears every game event from its waking to its destruction, while its node is active.</summary>
public abstract class EventBehaviour : Component
{
    private IDisposable? _subscription;

    protected virtual bool NeedRegisterEvent => true;

    public virtual void DoEvent(EventID eventID, object[] param) { }

    protected sealed override void OnExistenceChanged(bool exists)
    {
        _subscription?.Dispose();
        _subscription = exists && NeedRegisterEvent ? EventManager.Instance.RegisterAll(Forward) : null;
    }

    private void Forward(EventID eventID, object[] param)
    {
        if (Node.ActiveInScene)
            DoEvent(eventID, param);
    }
}
