namespace Quenmar.Engine;

public sealed partial class World
{
    public PhysicsScene Physics => Service<PhysicsScene>();
}
