namespace Quenmar;

// A research's saved progress and the rules that raise it. Every value is read from the store when it is asked for.
public sealed partial class ResearchData
{
    private const int LevelsPerBand = 10;

    private static readonly SaveKeys<string> LevelKeys = new(UserData.CurLevel);
    private static readonly SaveKeys<string> UnlockKeys = new(UserData.IsUnlock);

    /// <summary>The research's level; 0 while it is locked.</summary>
    public int CurLevel
    {
        get => GameEntry.GameData.GetInt(LevelKeys[ID]);
        set => GameEntry.GameData.SetInt(LevelKeys[ID], value);
    }

    public bool IsUnlock
    {
        get => GameEntry.GameData.GetBool(UnlockKeys[ID]);
        set => GameEntry.GameData.SetBool(UnlockKeys[ID], value);
    }

    public bool IsMaxLevel => CurLevel >= PromotedAttribute.Count;

    /// <summary>Whether the diamonds suffice to unlock it.</summary>
    public bool CanUnlock => GameEntry.Data.Diamond >= UnlockDiamond;

    /// <summary>The research points that an unlocked research's next level costs.</summary>
    public int CurUpgradePrice => UpgradePrices[CurLevel - 1];

    /// <summary>Whether the research points suffice for the next level.</summary>
    public bool CanUpgrade => IsUnlock && GameEntry.Data.CurTechnologyCount >= CurUpgradePrice;

    /// <summary>Whether its prerequisites are unlocked and the home level is high enough.</summary>
    public bool ReachCondition => MissingPrerequisite is null && GameEntry.Data.HomeLevel >= Prestige;

    /// <summary>The text that says what still keeps it locked; empty when nothing does.</summary>
    public string CurLimitString
    {
        get
        {
            LocalizationManager texts = GameEntry.Localization;
            if (GameEntry.Data.HomeLevel < Prestige)
                return texts.GetValue("Need HomeLevel Lv.xx").Replace("xx", Prestige.ToString());
            return MissingPrerequisite is { } missing ? texts.GetValue("Need xx Ulock").Replace("xx", texts.GetValue(missing.ID)) : "";
        }
    }

    /// <summary>How far it is through its band of ten levels, from 0 to 1; below 0 while it is locked.</summary>
    public float CurProgressRate => (CurLevel - 1) % LevelsPerBand / (LevelsPerBand - 1f);

    /// <summary>Whether the next level opens a new band of ten.</summary>
    public bool IsSurpassLevel => CurLevel % LevelsPerBand == 0;

    /// <summary>The value at its level, as the panels print it: 25 for 25 %.</summary>
    public float CurValue => IsUnlock ? PromotedAttribute[CurLevel - 1] : 0;

    /// <summary>The value with its sign and unit, such as "+25%".</summary>
    public string CurValueText => FormattableString.Invariant($"+{CurValue}{(PercentageIncrease ? "%" : "")}");

    private ConditionData? MissingPrerequisite => ResearchConditions.Find(static needed => !needed.IsAchive_ResearchUnlock());

    /// <summary>Pays the diamonds and brings it to level 1. The screen offers this only when <see cref="ReachCondition"/> holds.</summary>
    public void DoUnlock()
    {
        if (IsUnlock || !CanUnlock)
            return;

        CurLevel = 1;
        IsUnlock = true;
        GameEntry.Data.UseDiamond(UnlockDiamond);
        GameEntry.Event.Send(EventID.RefreshResearch, R_ID);
    }

    /// <summary>Pays the research points of the level being left, and raises it by one.</summary>
    public void DoUpgrade()
    {
        if (IsMaxLevel || !CanUpgrade)
            return;

        int price = CurUpgradePrice;
        CurLevel++;
        GameEntry.Data.UseTechnology(price);
        GameEntry.Event.Send(EventID.RefreshResearch, R_ID);
    }
}
