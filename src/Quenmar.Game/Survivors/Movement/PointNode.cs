namespace Quenmar;

/// <summary>A place on the map that the rules look up by its node's name.</summary>
public sealed class PointNode : Component
{
    public Vector3 Position => Node.Position;
}
