namespace Quenmar;

/// <summary>An axis of a node's own space.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
