namespace Quenmar.Engine;

/// <summary>A choice among the two directions of a canvas.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
