/*
 * Shows what a hero's next rank costs and brings, and passes the tap on to the hero's own
 * DoUpgrade_Rank. The pop-up neither checks the costs on a tap nor redraws by itself: RefreshHero
 * and RefreshDataUI lead back to RefreshUI, which reads everything anew. At the top rank the costs
 * and the button give way to their counterparts.
 */
namespace Quenmar;

/// <summary>Spends cards and cigars on a hero's next rank, and stays open for the one after.</summary>
public sealed class UIHeroUpgrade : UIPopup
{
    public Image imgBg = null!, imgHero = null!, imgCard = null!;
    public RankStars Stars = null!;

    /// <summary>The level caps and the costs, which give way to <see cref="txtMax"/> at the top rank.</summary>
    public Widget NextRank = null!;

    public Label txtCurLevel = null!, txtNextLevel = null!, txtCards = null!, txtCigars = null!, txtMax = null!;
    public MyButton BtnUpgrade = null!, BtnMax = null!;
    public UiEffect RankUpEffect = null!;

    public HeroData h_Data { get; private set; } = null!;

    public override void DoEvent(EventID eventID, object[] param)
    {
        // RefreshHero plays the effect as well as redrawing, while RefreshDataUI only redraws.
        if (eventID == EventID.RefreshHero)
            RankUpEffect.Play();
        if (eventID is EventID.RefreshHero or EventID.RefreshDataUI)
            RefreshUI();
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        // Without UIHeroUpgradeData a fixed hero stands in, so h_Data is set before anything below
        // reads it.
        h_Data = (data as UIHeroUpgradeData)?.h_Data ?? GameEntry.Data.GetHeroData(HeroID.建筑大师);
        Rarity rarity = Rarity.Of(h_Data);
        imgBg.Sprite = GameEntry.Atlas.LoadIcon(rarity.Tile);
        imgCard.Sprite = GameEntry.Atlas.LoadIcon(rarity.Card);
        imgHero.Sprite = GameEntry.Atlas.LoadIcon(h_Data.CardIcon);
        // Bound to this very hero's object, so the binding has to be renewed whenever h_Data
        // changes.
        BtnUpgrade.OnClick = h_Data.DoUpgrade_Rank;
        BtnMax.OnClick = () => GameEntry.Tips.ShowTips("当前已经是最高阶级");
        RefreshUI();
    }

    private void RefreshUI()
    {
        bool top = h_Data.IsMaxRank;
        Stars.Show(h_Data.CurRank);
        NextRank.SetActive(!top);
        BtnUpgrade.SetActive(!top);
        txtMax.SetActive(top);
        BtnMax.SetActive(top);
        // The texts below speak of a next rank, and their group is hidden at the top.
        if (top)
            return;
        // The cap is rank times LevelsPerRank, so the next rank's cap lies exactly one
        // LevelsPerRank higher.
        int cap = h_Data.CurRank * HeroData.LevelsPerRank, cards = h_Data.CurCardCount;
        double cigars = GameEntry.Data.CurExpStore;
        txtCurLevel.Text = $"LV.{cap}";
        txtNextLevel.Text = $"LV.{cap + HeroData.LevelsPerRank}";
        // Holding exactly what is needed counts as enough: 5 cards of 5 show in green, 4 of 5 in
        // red.
        txtCards.Text = HeroTexts.Requirement(cards.int2String(), h_Data.CurNeedCardCount, cards >= h_Data.CurNeedCardCount);
        txtCigars.Text = HeroTexts.Requirement(cigars.double2String(), h_Data.CurNeedExeStore, cigars >= h_Data.CurNeedExeStore);
    }
}
