namespace Quenmar;

/// <summary>The offers of the advert bubble. A member's name is also the key of its title.</summary>
public enum AdType
{
    None = -1,

    /// <summary>Food.</summary>
    自然馈赠,

    /// <summary>Wood.</summary>
    森林之星,

    /// <summary>Faster walking.</summary>
    疾步如飞,

    /// <summary>Diamonds.</summary>
    钻石奖励,

    /// <summary>Stone; never offered.</summary>
    石矿补给,

    /// <summary>Iron ore; never offered.</summary>
    铁矿补给,
}
