/*
 * Steps through the heroes one at a time and redraws the page from the current HeroData after each
 * step. OnOpen builds the list and picks the start, Browse moves the index, and both end in
 * RefreshData. That draws what every hero has through ShowWho, then either an owned hero's
 * progress or the state of the lock. The button handlers read Hero at the moment of the tap, so
 * they are bound once per opening and still follow the arrows.
 */
namespace Quenmar;

/// <summary>One hero's story, skill and level-up, with arrows to the other heroes.</summary>
public sealed class UIHeroInfo : UIPage
{
    /// <summary>The names by which the guide finds these buttons among those of other panels.</summary>
    public const string CloseName = "HeroInfoClose", UpgradeName = "HeroLevelUp";

    public HeroPurse Purse = null!;
    public Image imgCard = null!, imgSkill = null!, imgHero = null!, imgShadow = null!, imgBadge = null!;
    public Label txtCardCount = null!, txtName = null!, txtRarity = null!, txtDes = null!, txtSkillDes = null!, txtBonus = null!;

    /// <summary>The scenery of each rarity.</summary>
    public Widget[] Backgrounds = [];

    /// <summary>The parts for a hero who is owned, and for one who isn't.</summary>
    public Widget OwnedArea = null!, LockArea = null!;

    public Label txtLock = null!, txtExperience = null!, txtLevel = null!;
    public RankStars Stars = null!;
    public UiEffect LevelUpEffect = null!;
    public MyButton BtnUpgrade = null!, BtnUpgradeGray = null!, BtnRank = null!, BtnRankGray = null!;
    public MyButton BtnGet = null!, BtnLeft = null!, BtnRight = null!;

    /// <summary>
    /// Hero reads this list, so it can be used only after OnOpen has filled it.
    /// </summary>
    private List<HeroData> datas = [];
    private int index;

    /// <summary>The hero who is shown.</summary>
    public HeroData Hero => datas[index];

    public void OnBtnGetClicked() => GameEntry.UI.OpenUI<UIMall>();

    public override void DoEvent(EventID eventID, object[] param)
    {
        // LevelUp doesn't redraw anything itself, so its result shows here once one of these
        // events arrives.
        if (eventID is EventID.RefreshHero or EventID.RefreshDataUI)
            RefreshData();
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        // Sorted by Order alone, unlike the list in UIHero, which puts owned heroes first, so the
        // arrows may visit heroes in another order than the tiles.
        datas = [.. GameEntry.Data.GetAllHeroData().OrderBy(hero => hero.Order)];
        // The chosen hero must be among GetAllHeroData, because IndexOf gives -1 for a stranger
        // and Hero has no such entry. Without UIHeroInfoData the page starts at the first hero.
        index = data is UIHeroInfoData chosen ? datas.IndexOf(chosen.h_Data) : 0;
        RefreshData();
        BtnRank.OnClick = BtnRankGray.OnClick = () => GameEntry.UI.OpenUI<UIHeroUpgrade>(UILevel.PopUI, new UIHeroUpgradeData { h_Data = Hero });
        // The grey button runs LevelUp too. The effect is then left out, but DoUpgrade_Level is
        // still called.
        BtnUpgrade.OnClick = BtnUpgradeGray.OnClick = LevelUp;
        BtnLeft.OnClick = () => Browse(-1);
        BtnRight.OnClick = () => Browse(1);
        BtnGet.OnClick = OnBtnGetClicked;
    }

    /// <summary>
    /// Shows at most one of the two: the active one if the step is possible, the grey one if it
    /// isn't, and neither when nothing is offered.
    /// </summary>
    private static void ShowEither(Widget active, Widget grey, bool offered, bool possible)
    {
        active.SetActive(offered && possible);
        grey.SetActive(offered && !possible);
    }

    private void Browse(int step)
    {
        // Adding Count keeps the sum from going negative, so the arrows wrap round: of 10 heroes,
        // -1 from index 0 gives 9 % 10 = 9, and +1 from index 9 gives 20 % 10 = 0.
        index = (index + step + datas.Count) % datas.Count;
        RefreshData();
    }

    private void LevelUp()
    {
        if (Hero.IsMaxLevel)
            return;
        // Asked before the upgrade, since the spending can change the answer.
        if (Hero.CanUpgrade_Level)
            LevelUpEffect.Play();
        Hero.DoUpgrade_Level();
    }

    private void RefreshData()
    {
        ShowWho(Hero);
        OwnedArea.SetActive(Hero.IsUnlock);
        LockArea.SetActive(!Hero.IsUnlock);
        if (Hero.IsUnlock)
        {
            ShowProgress(Hero);
            return;
        }
        bool available = Hero.Conditions.IsAchive_Hero();
        // The parents are switched, so what surrounds the button and the label goes with them. One
        // of the two shows: the way to get the hero, or the building still needed.
        BtnGet.Parent!.SetActive(available);
        txtLock.Parent!.SetActive(!available);
        txtLock.Text = HeroTexts.Lock(Hero);
    }

    private void ShowWho(HeroData hero)
    {
        Rarity rarity = Rarity.Of(hero);
        Purse.Refresh();
        (imgCard.Sprite, txtCardCount.Text) = (GameEntry.Atlas.LoadIcon(rarity.Card), hero.CurCardCount.int2String());
        (txtName.Text, txtName.Colour) = (hero.Name.AsLocalization(), rarity.NameColour);
        (imgBadge.Sprite, txtRarity.Text) = (GameEntry.Atlas.LoadIcon(rarity.Badge), rarity.NameKey.AsLocalization());
        txtDes.Text = hero.Des.AsLocalization();
        (imgSkill.Sprite, txtSkillDes.Text) = (GameEntry.Atlas.LoadIcon(hero.IconSkill), hero.SkillDes.AsLocalization());
        txtBonus.Text = "+" + HeroTexts.Bonus(hero);
        // HeroRare counts from 1 and the array from 0, so rarity 3 shows Backgrounds[2].
        for (int i = 0; i < Backgrounds.Length; i++)
            Backgrounds[i].SetActive(i == hero.HeroRare - 1);
        imgHero.Sprite = GameEntry.Atlas.LoadIcon(hero.IconHero);
        (imgShadow.Sprite, imgShadow.AnchoredPosition) = (GameEntry.Atlas.LoadIcon(hero.HeroShadowIcon), hero.HeroShaowPos.XY());
    }

    private void ShowProgress(HeroData hero)
    {
        double experience = GameEntry.Data.CurExpWater;
        Stars.Show(hero.CurRank);
        txtExperience.Text = HeroTexts.Requirement($"{experience}", hero.CurNeedExeWater, experience >= hero.CurNeedExeWater);
        // The level is shown against the cap of the present rank, which each rank raises by
        // LevelsPerRank.
        txtLevel.Text = $"{hero.CurLevel.AsLevel()}/{hero.CurRank * HeroData.LevelsPerRank}";
        // At the top level both buttons of the pair vanish; below it, the means at hand decide
        // between active and grey. The rank pair works the same way.
        ShowEither(BtnUpgrade, BtnUpgradeGray, !hero.IsMaxLevel, hero.CanUpgrade_Level);
        ShowEither(BtnRank, BtnRankGray, !hero.IsMaxRank, hero.CanUpgrade_Rank);
    }
}
