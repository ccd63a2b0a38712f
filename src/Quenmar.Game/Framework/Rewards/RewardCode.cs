namespace Quenmar;

/// <summary>The codes by which rewards are announced: 1 to 13 are the resources, and these follow them.</summary>
public static class RewardCode
{
    public const int Money = 14;
    public const int Diamonds = 15;
    public const int ResearchPoints = 16;
    public const int ExperienceStones = 17;
    public const int Cigars = 18;

    /// <summary>Credits a reward at once.</summary>
    public static void Credit(int code, int amount)
    {
        switch (code)
        {
            case > 0 and < Money: GameEntry.Build.AddRes((ResourcesType)code, amount); break;
            case Money: GameEntry.Data.AddMoney(amount); break;
            case Diamonds: GameEntry.Data.AddDiamond(amount); break;
            case ResearchPoints: GameEntry.Data.AddTechnology(amount); break;
            case ExperienceStones: GameEntry.Data.AddExeWater(amount); break;
            case Cigars: GameEntry.Data.AddExeStore(amount); break;
            case > Cigars: Log.Error("Error"); break;
        }
    }
}
