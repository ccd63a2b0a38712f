namespace Quenmar;

/// <summary>The phases of an invasion, and its two results.</summary>
public enum MonsterType
{
    None,

    /// <summary>The warning that raiders are on their way.</summary>
    Attack,

    Countdown,
    Attacking,
    Succeeds,
    Fails,
}
