namespace Quenmar;

/// <summary>One entry of a chest. Only a card has a hero.</summary>
public sealed record ChestReward(ChestRewardType Type, int Count, HeroData? heroData = null)
{
    /// <summary>The <see cref="RewardCode"/> under which it is owed.</summary>
    public int Code => heroData is not null ? RewardCode.CardOf(heroData.H_ID) : IsExperience ? RewardCode.Experience : RewardCode.Cigars;

    public bool IsExperience => Type == ChestRewardType.Experience;

    /// <summary>The picture of experience or cigars.</summary>
    public Sprite? Icon => GameEntry.Atlas.LoadSprite(AtlasType.FightAtlas, IsExperience ? "Img_gk_gt" : "Img_sc_jl2");
}
