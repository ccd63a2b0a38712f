namespace Quenmar;

/// <summary>What a placement preview is for.</summary>
public enum BuildType
{
    None,
    Build,
    Move,
}
