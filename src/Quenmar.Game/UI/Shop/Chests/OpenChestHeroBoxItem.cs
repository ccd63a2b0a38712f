namespace Quenmar;

/// <summary>A hero's cards in the summary of a chest.</summary>
public sealed class OpenChestHeroBoxItem : PoolObj
{
    public Image BgIcon = null!, HeroIcon = null!, HeroSkillIcon = null!;
    public Label HeroNum = null!;

    public void Init(HeroData hero, int count)
    {
        BgIcon.Sprite = HeroTexts.Sprite(Rarity.Of(hero).SummaryFrame);
        HeroIcon.Sprite = HeroTexts.Sprite(hero.IconHero);
        HeroSkillIcon.Sprite = HeroTexts.Sprite(hero.IconSkill);
        HeroNum.Text = $"{count}";
    }
}
