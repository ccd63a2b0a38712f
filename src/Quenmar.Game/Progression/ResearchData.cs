namespace Quenmar;

/// <summary>A research's row of the table, and the keeper of its saved progress.</summary>
public sealed partial class ResearchData : BaseData
{
    private ResearchID _research;

    public string Icon { get; init; } = "";
    public string Name { get; init; } = "";
    public string Des { get; init; } = "";
    public int UnlockDiamond { get; init; }

    /// <summary>The research points that leaving each level costs.</summary>
    public List<int> UpgradePrices { get; init; } = [];

    /// <summary>The value at each level.</summary>
    public List<float> PromotedAttribute { get; init; } = [];

    public bool PercentageIncrease { get; init; }
    public bool IsPositive { get; init; }
    public ConditionData Conditions { get; init; } = new();

    /// <summary>The researches that must be unlocked first.</summary>
    public List<ConditionData> ResearchConditions { get; init; } = [];

    /// <summary>The home level needed to unlock it.</summary>
    public int Prestige { get; init; }

    /// <summary>The row within its tab, and the slot within that row.</summary>
    public List<int> Indexs { get; init; } = [];

    public int LineType { get; init; }

    /// <summary>The tab, a <see cref="ResearchType"/>.</summary>
    public int ResearchTypw { get; init; }

    /// <summary>The research that this row describes.</summary>
    public ResearchID R_ID => _research != ResearchID.None ? _research : _research = Enum.Parse<ResearchID>(ID);
}
