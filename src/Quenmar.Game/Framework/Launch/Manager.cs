namespace Quenmar;

/// <summary>
/// A component of which a world has one: the one placed in the scene, or else one made at the first access.
/// It is initialised at that access and never destroyed.
/// </summary>
public abstract class Manager<T> : EventBehaviour where T : Manager<T>, new()
{
    public static T Instance
    {
        get
        {
            Slot slot = World.Current.Service<Slot>();
            return slot.Value ?? Create(slot);
        }
    }

    /// <summary>The instance, if something has already asked for it.</summary>
    public static T? Existing => World.Current.Service<Slot>().Value;

    protected virtual void OnSingletonInit() { }

    private static T Create(Slot slot)
    {
        Node root = World.Current.Root;
        T manager = slot.Value = root.GetInChildren<T>() ?? new T();
        if (manager.Node is null)
            root.AddChild(typeof(T).Name).Add(manager);
        manager.OnSingletonInit();
        return manager;
    }

    /// <summary>Holds one world's instance of the manager.</summary>
    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}
