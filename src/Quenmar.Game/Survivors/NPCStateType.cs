namespace Quenmar;

/// <summary>The conditions by which the colony's survivors are counted.</summary>
public enum NPCStateType
{
    Normal,
    Hunger,
    Weary,
    Ill,
}
