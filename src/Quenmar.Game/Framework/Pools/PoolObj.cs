namespace Quenmar;

/// <summary>An object that is taken from a named pool and given back, instead of being made and destroyed.</summary>
public class PoolObj : EventBehaviour
{
    public string PoolName { get; private set; } = "";

    /// <summary>Whether it lies in its pool.</summary>
    public bool IsParked { get; internal set; }

    /// <summary>It was made in advance and is about to be parked.</summary>
    public virtual void OnPreload() => Node.SetActive(false);

    /// <summary>It was just taken. Overrides reset their state and call the base.</summary>
    public virtual void OnCreate(string poolName) => PoolName = poolName;

    /// <summary>It was just parked. Overrides stop their timers and let go of what they hold.</summary>
    public virtual void OnRecycle() { }

    public void RecycleSelf() => GameEntry.Pool.Recycle(PoolName, this);
}
