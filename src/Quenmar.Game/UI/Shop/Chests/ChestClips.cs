namespace Quenmar;

/// <summary>The names of a chest's model and of its animations.</summary>
public readonly record struct ChestClips(int Level)
{
    /// <summary>One hop, by which the shop's chest asks to be opened.</summary>
    public const string Hop = "bx2";

    /// <summary>Standing still, with nothing to give away.</summary>
    public const string Spent = "kong";

    public const float OpenSeconds = 0.667f;
    public const float DealSeconds = 1f;

    public string Template => "Chest" + Level;

    /// <summary>Waiting, shut.</summary>
    public string Idle => "BX" + Level;

    public string Open => Idle + "open";

    /// <summary>Throwing out a further card.</summary>
    public string Deal => Idle + "chest";

    /// <summary>Waiting, open.</summary>
    public string Stand => Idle + "stand1";
}
