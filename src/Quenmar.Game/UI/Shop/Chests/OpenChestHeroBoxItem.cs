/*
 * Fills a pooled entry from a hero and a card count, setting each picture and the number anew on
 * Init so that nothing of its previous hero remains.
 */
namespace Quenmar;

/// <summary>A hero's cards in the summary of a chest.</summary>
public sealed class OpenChestHeroBoxItem : PoolObj
{
    public Image BgIcon = null!, HeroIcon = null!, HeroSkillIcon = null!;
    public Label HeroNum = null!;

    public void Init(HeroData hero, int count)
    {
        BgIcon.Sprite = GameEntry.Atlas.LoadIcon(Rarity.Of(hero).SummaryFrame);
        HeroIcon.Sprite = GameEntry.Atlas.LoadIcon(hero.IconHero);
        HeroSkillIcon.Sprite = GameEntry.Atlas.LoadIcon(hero.IconSkill);
        HeroNum.Text = $"{count}";
    }
}
