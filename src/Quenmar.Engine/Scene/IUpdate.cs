namespace Quenmar.Engine;

/// <summary>A component that acts once a frame while it is live.</summary>
public interface IUpdate
{
    void Update();
}
