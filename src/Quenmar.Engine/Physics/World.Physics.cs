namespace Quenmar.Engine;

// The way to the world's colliders.
public sealed partial class World
{
    public PhysicsScene Physics => Service<PhysicsScene>();
}
