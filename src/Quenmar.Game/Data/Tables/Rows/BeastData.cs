namespace Quenmar;

/// <summary>A kind of wild beast.</summary>
public sealed class BeastData : BaseData
{
    /// <summary>The text key of the beast's name.</summary>
    public string name { get; init; } = "";

    public int AnimatorIndex { get; init; }
    public string AttackName { get; init; } = "";
    public string WalkName { get; init; } = "";
    public string IdleName { get; init; } = "";
    public List<string> SpecialIdleName { get; init; } = [];
    public float MoveSpeed { get; init; }
    public int AttackType { get; init; }
    public float AttackValue { get; init; }

    /// <summary>Seconds between attacks.</summary>
    public float AttackSpeed { get; init; }

    public float LifeValue { get; init; }
    public float AttackRange { get; init; }
    public int MeatCount { get; init; }

    /// <summary>The colony's prestige from which this kind roams the map.</summary>
    public float Prestige { get; init; }
}
