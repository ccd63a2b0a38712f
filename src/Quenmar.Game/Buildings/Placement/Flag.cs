namespace Quenmar;

/// <summary>The marker with which the player chooses where a camp's gatherers work.</summary>
public sealed class Flag : PoolObj
{
    public const string Pool = nameof(Flag);
}
