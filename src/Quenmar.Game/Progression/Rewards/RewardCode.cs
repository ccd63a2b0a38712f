namespace Quenmar;

/// <summary>The numbers by which rewards name their kind. Those from 1 to 13 are the values of <see cref="ResourcesType"/>.</summary>
public static class RewardCode
{
    public const int Nothing = 0;
    public const int Food = 1;
    public const int Wood = 3;
    public const int LastResource = 13;
    public const int Money = 14;
    public const int Diamonds = 15;
    public const int ResearchPoints = 16;
    public const int Experience = 17;
    public const int Cigars = 18;
    public const int Last = Cigars;

    /// <summary>Hero cards are never announced, only owed: under this number plus the hero's.</summary>
    private const int HeroCards = 100;

    public static int CardOf(HeroID hero) => HeroCards + (int)hero;

    /// <summary>The name of a reward's sprite; null for a code that stands for nothing.</summary>
    public static string? Icon(int code) => code switch
    {
        > Nothing and <= LastResource => ResourceIcomName.GetResourceIcomName((ResourcesType)code),
        Money => CurrencyIcon.Money,
        Diamonds => CurrencyIcon.Diamonds,
        ResearchPoints => CurrencyIcon.ResearchPoints,
        Experience => CurrencyIcon.Experience,
        Cigars => CurrencyIcon.Cigars,
        _ => null,
    };

    public static Sprite? Sprite(int code) => Icon(code) is { } name ? GameEntry.Atlas.LoadIcon(name) : null;

    /// <summary>Gives the player a reward at once, without a flight.</summary>
    public static void Credit(int code, int amount)
    {
        switch (code)
        {
            case Nothing: break;
            case > Nothing and <= LastResource: GameEntry.Build.AddRes((ResourcesType)code, amount); break;
            case Money: GameEntry.Data.AddMoney(amount); break;
            case Diamonds: GameEntry.Data.AddDiamond(amount); break;
            case ResearchPoints: GameEntry.Data.AddTechnology(amount); break;
            case Experience: GameEntry.Data.AddExeWater(amount); break;
            case Cigars: GameEntry.Data.AddExeStore(amount); break;
            case > HeroCards when Enum.IsDefined((HeroID)(code - HeroCards)):
                GameEntry.Data.GetHeroData((HeroID)(code - HeroCards)).AddCard(amount);
                break;
            default: Log.Error("Error"); break;
        }
    }
}
