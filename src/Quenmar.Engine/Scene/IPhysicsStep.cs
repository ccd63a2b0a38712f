namespace Quenmar.Engine;

/// <summary>A component that acts every 0.02 s of game time while it is live.</summary>
public interface IPhysicsStep
{
    void PhysicsStep();
}
