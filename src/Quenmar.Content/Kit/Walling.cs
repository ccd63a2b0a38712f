namespace Quenmar.Content;

/// <summary>What a wall is made of.</summary>
public enum Walling
{
    Planks,
    Logs,
    Stone,
    Plaster,
}
