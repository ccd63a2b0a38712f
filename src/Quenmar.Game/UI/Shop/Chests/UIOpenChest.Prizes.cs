/*
 * Shows one revealed prize at a time, either as goods or as a hero's card. Reveal in the other
 * half of the class first calls EndShownPrize to finish the last prize, then ShowCard or
 * ShowGoods, which fill their labels and hand over to Present for the timing. A card is paid
 * before it is shown, while goods stay owed until PayAll, so the two work out their final counts
 * differently.
 */
namespace Quenmar;

// The two views of a revealed prize.
public sealed partial class UIOpenChest
{
    private const float DetailsDelay = 1f;
    private const float CountUpDelay = 0.75f;
    private const float CountUpTime = 1f;
    private const float EffectTime = 1.667f;

    /// <summary>The flash and sparks of a reveal, which play whenever they are shown.</summary>
    public Widget Sp_Tx = null!;

    /// <summary>The view of experience or cigars.</summary>
    public Widget RewardOne = null!;

    public Image RewardOneIcon = null!, RewardOneSmallIcon = null!;
    public Label txtRewardOneName = null!, txtRewardDes = null!, txtRewardOneNum = null!, txtRewardOneOwnNum = null!;

    /// <summary>The view of a hero's card.</summary>
    public Widget RewardTwo = null!;

    public Image HeroIcon = null!, OccupationIcon = null!, HeroBoxIcon = null!, QualityIcon = null!, HeroCarProgress = null!, HeroRays = null!;
    public Label txtHeroName = null!, txtQuality = null!, txtLevelNum = null!, txtHeroBoostNum = null!;
    public Label txtHeroDes = null!, txtHeroSkillDes = null!, txtHeroNum = null!, txtOwnNum = null!;

    /// <summary>What stays hidden until the card has been turned over.</summary>
    public Widget[] RewardOneNeedHide = [], RewardTwoNeedHide = [];

    /// <summary>
    /// These belong to the prize on screen. The callback of _show is what assigns _countUp, so
    /// until the details appear _countUp is still that of an earlier prize, or null.
    /// </summary>
    private Tween? _show, _effect, _countUp;

    private void EndShownPrize()
    {
        RewardOne.SetActive(false);
        RewardTwo.SetActive(false);
        // The order matters: _show comes before _countUp because its callback creates the count-up
        // that has to be finished next.
        _show?.Complete();
        _countUp?.Complete();
        _effect?.Complete();
    }

    private void ShowGoods(ChestReward reward)
    {
        // Goods aren't paid here, so the stock is still without them and the end of the count is
        // worked out: a stock of 200 and a prize of 50 count from 200 to 250.
        int stock = (int)(reward.IsExperience ? GameEntry.Data.CurExpWater : GameEntry.Data.CurExpStore);
        RewardOneIcon.Sprite = RewardOneSmallIcon.Sprite = reward.Icon;
        txtRewardOneName.Text = (reward.IsExperience ? "经验值" : "进阶宝石").AsLocalization();
        txtRewardDes.Text = (reward.IsExperience ? "使用提高英雄经验值" : "使用提高英雄阶级").AsLocalization();
        txtRewardOneNum.Text = $"{reward.Count}";
        Present(RewardOne, RewardOneNeedHide, stock, stock + reward.Count, Ease.OutQuad, count => txtRewardOneOwnNum.Text = count.int2String());
    }

    private void ShowCard(ChestReward reward, HeroData hero)
    {
        // Read before Pay, which may raise the count; the new value is read again below as the end
        // of the count-up.
        int before = hero.CurCardCount;
        Pay(reward);
        Rarity rarity = Rarity.Of(hero);
        HeroIcon.Sprite = GameEntry.Atlas.LoadIcon(hero.IconHero);
        OccupationIcon.Sprite = GameEntry.Atlas.LoadIcon(hero.IconSkill);
        HeroBoxIcon.Sprite = GameEntry.Atlas.LoadIcon(rarity.PrizeFrame);
        QualityIcon.Sprite = GameEntry.Atlas.LoadIcon(rarity.Badge);
        HeroRays.Colour = txtHeroName.Colour = rarity.NameColour;
        txtQuality.Text = rarity.NameKey.AsLocalization();
        txtHeroName.Text = hero.Name.AsLocalization();
        txtLevelNum.Text = $"{hero.CurLevel}";
        txtHeroBoostNum.Text = HeroTexts.Bonus(hero);
        txtHeroDes.Text = hero.Des.AsLocalization();
        txtHeroSkillDes.Text = hero.SkillDes.AsLocalization();
        txtHeroNum.Text = $"{reward.Count}";
        // At least 1, because the progress bar divides by it. With 3 cards of 10 needed the bar
        // stands at 0.3.
        int needed = Math.Max(hero.CurNeedCardCount, 1);
        Present(RewardTwo, RewardTwoNeedHide, before, hero.CurCardCount, Ease.Linear, count =>
        {
            txtOwnNum.Text = $"{count}/{needed}";
            HeroCarProgress.FillAmount = (float)count / needed;
        });
    }

    /// <summary>Shows a prize, then its details, and then counts up what the player has of it.</summary>
    private void Present(Widget view, Widget[] details, int from, int to, Ease ease, Action<int> showCount)
    {
        // The old amount is set before the view appears, so no number of the previous prize shows.
        showCount(from);
        Array.ForEach(details, detail => detail.SetActive(false));
        view.SetActive(true);
        Sp_Tx.SetActive(true);
        _effect = Tween.Delay(this, EffectTime, () => Sp_Tx.SetActive(false));
        _show = Tween.Delay(this, DetailsDelay, () =>
        {
            Array.ForEach(details, detail => detail.SetActive(true));
            // The count begins 1.75 seconds after the reveal and ends at 2.75. From 40 to 50, an
            // eased share of 0.5 shows 45.
            _countUp = Tween.Value(this, 0f, 1f, CountUpTime, share => showCount(from + (int)MathF.Round((to - from) * share)))
                .WithEase(ease).WithDelay(CountUpDelay);
        });
    }
}
