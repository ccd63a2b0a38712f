namespace Quenmar;

/// <summary>What a chest holds.</summary>
public sealed class UIOpenChestData : PanelData
{
    public const int NormalLevel = 1, RareLevel = 2, GoldenLevel = 3;

    public static UIOpenChestData Normal =>
        new() { ChestLv = NormalLevel, curExe = 800, curExeStore = 10, curMediumCard = 1, curHugeCard = 1, curprobability = 0.2f };

    public static UIOpenChestData Rare => new() { ChestLv = RareLevel, curExe = 2000, curExeStore = 30, curMediumCard = 2, curHugeCard = 1 };

    public static UIOpenChestData Golden => new()
    {
        ChestLv = GoldenLevel,
        curExe = 5000,
        curExeStore = 100,
        curMediumCard = 5,
        curHugeCard = 2,
        curMegaCard = 1,
        curprobability = 0.1f,
    };

    public int ChestLv { get; init; }

    /// <summary>The experience stones.</summary>
    public int curExe { get; init; }

    /// <summary>The cigars.</summary>
    public int curExeStore { get; init; }

    /// <summary>The rare cards.</summary>
    public int curMediumCard { get; init; }

    /// <summary>The epic cards; the normal chest has its one only by luck.</summary>
    public int curHugeCard { get; init; }

    /// <summary>The legendary cards that the offer shows; only luck draws one.</summary>
    public int curMegaCard { get; init; }

    /// <summary>The chance of the lucky card.</summary>
    public float curprobability { get; init; }
}
