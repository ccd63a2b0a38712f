namespace Quenmar.Engine;

/// <summary>A component that is in <see cref="World.Live{T}"/> while it is live, for the system that draws or drives its kind.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private protected sealed override void OnLiveChanged() => World.Live<T>().Set((T)this, IsLive);
}
