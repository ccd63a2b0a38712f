namespace Quenmar;

// A hero's saved progress and the rules that raise it. Every value is read from the store when it is asked for.
public sealed partial class HeroData
{
    /// <summary>How many more levels each rank allows.</summary>
    public const int LevelsPerRank = 5;

    private const int LevelsPerExtraHolder = 10;
    private const int MaxExtraHolders = 4;
    private const int CardsToUnlock = 1;

    private static readonly SaveKeys<string> LevelKeys = new(UserData.CurLevel);
    private static readonly SaveKeys<string> RankKeys = new(UserData.CurRank);
    private static readonly SaveKeys<string> CardKeys = new(nameof(CurCardCount));
    private static readonly SaveKeys<string> CumulativeCardKeys = new(nameof(CumulativeCard));

    /// <summary>The hero's level; 0 until the first card arrives.</summary>
    public int CurLevel
    {
        get => GameEntry.GameData.GetInt(LevelKeys[ID]);
        set => GameEntry.GameData.SetInt(LevelKeys[ID], value);
    }

    public int CurRank
    {
        get => GameEntry.GameData.GetInt(RankKeys[ID], 1);
        set => GameEntry.GameData.SetInt(RankKeys[ID], value);
    }

    /// <summary>The cards on hand.</summary>
    public int CurCardCount
    {
        get => GameEntry.GameData.GetInt(CardKeys[ID]);
        set => GameEntry.GameData.SetInt(CardKeys[ID], value);
    }

    /// <summary>All the cards ever received.</summary>
    public int CumulativeCard
    {
        get => GameEntry.GameData.GetInt(CumulativeCardKeys[ID]);
        set => GameEntry.GameData.SetInt(CumulativeCardKeys[ID], value);
    }

    public bool IsUnlock => CurLevel > 0;
    public bool IsMaxLevel => CurLevel >= UpgradeExpWater.Count;
    public bool IsMaxRank => CurRank > UpgradeCardCount.Count;

    /// <summary>The experience stones that an owned hero's next level costs.</summary>
    public int CurNeedExeWater => UpgradeExpWater[CurLevel - 1];

    /// <summary>The cigars that the next rank costs; 0 at the top rank.</summary>
    public int CurNeedExeStore => IsMaxRank ? 0 : UpgradeExpStone[CurRank - 1];

    /// <summary>The cards that the next rank costs; 0 at the top rank.</summary>
    public int CurNeedCardCount => IsMaxRank ? 0 : UpgradeCardCount[CurRank - 1];

    public bool CanUpgrade_Level => IsUnlock && CurLevel < CurRank * LevelsPerRank && GameEntry.Data.CurExpWater >= CurNeedExeWater;
    public bool CanUpgrade_Rank => !IsMaxRank && GameEntry.Data.CurExpStore >= CurNeedExeStore && CurCardCount >= CurNeedCardCount;

    /// <summary>The cards that all rank-ups cost together.</summary>
    public int TotalCardCount => UpgradeCardCount.Sum();

    /// <summary>Whether the hero has had every card that it can use, and so leaves the chest draws.</summary>
    public bool IsFullCard => CumulativeCard >= TotalCardCount + CardsToUnlock;

    /// <summary>The bonus as the rules apply it: a percentage is a fraction here.</summary>
    public float CurValue => IsPercent ? CurReallyValue / 100 : CurReallyValue;

    /// <summary>The bonus as the panels print it.</summary>
    public float CurReallyValue => IsUnlock ? PromotedAttributes[CurLevel - 1] : 0;

    /// <summary>An owned hero's power in the current fight level, with that level's bonus for its profession.</summary>
    public int CurPower => GameEntry.Level.GetCurLevelData()?.OccupationType == HeroPro
        ? (int)(Combat[CurLevel - 1] * GameEntry.Level.AddBuff())
        : Combat[CurLevel - 1];

    /// <summary>How many survivors may hold this hero's role at once.</summary>
    public int CurHeroCount => 1 + Math.Clamp(CurLevel / LevelsPerExtraHolder, 0, MaxExtraHolders);

    /// <summary>The sort key: heroes whose cards can be drawn come first, by id; then the others, by rarity and id.</summary>
    public int Order => (int)H_ID + (Conditions.IsAchive_Hero() ? -1000 : HeroRare * 100);

    /// <summary>Gives the hero cards. The first one ever is spent on bringing the hero to the colony.</summary>
    public void AddCard(int count)
    {
        CurCardCount += count;
        CumulativeCard += count;
        if (IsUnlock)
            return;

        CurCardCount -= CardsToUnlock;
        CurLevel = 1;
        // The hero guide stages the master builder's entrance itself.
        if (H_ID != HeroID.建筑大师)
            GameEntry.AI.CreateHero(H_ID);
    }

    public void DoUpgrade_Level()
    {
        if (IsMaxLevel)
        {
            GameEntry.Tips.ShowTips("当前已经是最高等级");
        }
        else if (CanUpgrade_Level)
        {
            GameEntry.Data.UseExeWater(CurNeedExeWater);
            CurLevel++;
            GameEntry.Event.Send(EventID.RefreshHero);
        }
        else
        {
            GameEntry.Tips.ShowTips("当前经验值不够，或者需要提升阶级");
        }
    }

    public void DoUpgrade_Rank()
    {
        if (IsMaxRank)
        {
            GameEntry.Tips.ShowTips("当前已经是最高阶级");
        }
        else if (CanUpgrade_Rank)
        {
            GameEntry.Data.UseExeStore(CurNeedExeStore);
            CurCardCount -= CurNeedCardCount;
            CurRank++;
            GameEntry.Event.Send(EventID.RefreshHero);
        }
        else
        {
            GameEntry.Tips.ShowTips("当前经验石不够，或者需要提升阶级");
        }
    }
}
