namespace Quenmar.Engine;

/// <summary>A component that acts once a frame while it is live, after everything has moved.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
