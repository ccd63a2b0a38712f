namespace Quenmar;

/// <summary>
/// Whether the node of this name is in the scene. A step that waits on a node holds its guide up for good once the node is
/// gone, so a guide asks this first wherever the colony may have taken its node away: a chest already opened, a button
/// that the colony can't use yet, a beast that left with the dawn.
/// </summary>
public sealed class NodeExists : ConditionTask
{
    public string targetName { get; init; } = "";

    protected override bool Holds() => Tree.World.Find(targetName) is not null;
}
