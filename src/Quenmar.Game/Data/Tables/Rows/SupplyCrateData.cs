namespace Quenmar;

/// <summary>A tier of the supply crate.</summary>
public sealed class SupplyCrateData : BaseData
{
    /// <summary>The tier's lower bound.</summary>
    public int Prestige { get; init; }

    public int TechnologyCount { get; init; }
}
