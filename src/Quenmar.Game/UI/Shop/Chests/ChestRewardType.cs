namespace Quenmar;

/// <summary>The kinds of thing in a chest.</summary>
public enum ChestRewardType
{
    Experience = 1,
    Cigars,
    HeroCard,
}
