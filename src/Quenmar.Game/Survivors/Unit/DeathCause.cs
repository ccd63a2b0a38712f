namespace Quenmar;

/// <summary>What a survivor died of: the second value of the death event and the index of its counter.</summary>
public static class DeathCause
{
    public const int Exhaustion = 0;
    public const int Hunger = 1;
    public const int Illness = 2;
    public const int Heat = 3;
    public const int Despair = 4;
    public const int Attack = 5;
}
