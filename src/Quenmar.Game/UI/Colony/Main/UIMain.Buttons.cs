/*
 * Assigns a click handler to each main-screen button in BindButtons, either a lambda around
 * OpenPanel or a named method where a condition or extra step comes first. Handlers other than the
 * build menu's end a placement in progress before they open anything. Heroes are checked against
 * TrainGates when clicked, while the fight button's grey state is only as fresh as the last
 * RefreshFightButton call.
 */
namespace Quenmar;

// What the main screen's buttons open.
public sealed partial class UIMain
{

    /// <summary>The research to which the guide leads.</summary>
    private const ResearchID GuidedResearch = (ResearchID)16;

    /// <summary>Whether a construction is under way, during which the build button is grey and refuses.</summary>
    public bool OnBuilding
    {
        // The button's grey state is the only store of this flag, so greying BtnBuild for another
        // reason would also block the build menu.
        get => BtnBuild.Grey;
        private set => BtnBuild.Grey = value;
    }

    /// <summary>Opens a pop-up, after calling off any placement.</summary>
    internal static void OpenPanel<T>(PanelData? data = null) where T : UIBase
    {
        GameEntry.Map.CancelPlacement();
        GameEntry.UI.OpenUI<T>(UILevel.PopUI, data);
    }

    /// <summary>Opens the research tree at the research that the guide is about.</summary>
    public void OnBtnRearchGuideClicked()
    {
        OpenPanel<UIResearch>(new UIResearchData { researchType = ResearchType.Attributes, researchID = GuidedResearch });
        GameEntry.UI.GetUI<UIResearch>()?.ChangeName(GuidedResearch);
    }

    /// <summary>
    /// Once the hero guide is cleared the panel opens directly; until then the train gate decides
    /// whether it opens or refuses.
    /// </summary>
    private static void OpenHeroes()
    {
        GameEntry.Map.CancelPlacement();
        if (GameEntry.Guide.IsGuideClear(GuideID.HeroGuidance))
            GameEntry.UI.OpenUI<UIHero>();
        else
            TrainGates.OpenOrRefuse<UIHero>(TrainGates.Heroes);
    }

    private static void OpenFightLevels()
    {
        GameEntry.Map.CancelPlacement();
        GameEntry.Map.OpenFightLevel();
    }

    private static void OpenSearch()
    {
        // Runs even when survivors are added automatically, so that click still ends a placement
        // although no panel follows.
        GameEntry.Map.CancelPlacement();
        if (!GameEntry.IAP.IsAutoAddSurvivor)
            OpenPanel<UISearchForSurvivors>();
    }

    private void BindButtons()
    {
        BtnBuild.OnClick = OpenBuildMenu;
        BtnMemberState.OnClick = BtntxtSurvivor.OnClick = () => OpenPanel<UIMemberState>();
        BtnSearch.OnClick = OpenSearch;
        BtnDataStatistics.OnClick = BtnWood.OnClick = BtnMeat.OnClick = () => OpenPanel<UIDataStatistics>();
        BtnNight.OnClick = () => OpenPanel<UINight>();
        // The panel data is created inside the lambda, so the three buttons pass the raid data and
        // phase current at the click, not those at binding.
        BtnEnemies.OnClick = BtnEnemiesComingSoon.OnClick = BtnEnemiesAttcking.OnClick = () => OpenPanel<UIMonstersAttacking>(
            new UIMonstersAttackingData { m_Data = GameEntry.AI.CurMonsterDara, type = GameEntry.AI.CurMonsterType });
        BtnTask.OnClick = () => OpenPanel<UITask>();
        BtnResearch.OnClick = () => OpenPanel<UIResearch>();
        BtnLevel.OnClick = () => OpenPanel<UIHomeLevel>();
        BtnRescueReport.OnClick = OpenDeathReport;
        BtnSet.OnClick = () => OpenPanel<UISetting>();
        BtnHero.OnClick = OpenHeroes;
        BtnFight.OnClick = OpenFightLevels;
        BtnAds.OnClick = OpenOffer;
        BtnWorkEfficiency.OnClick = () => OpenPanel<UIWorkEfficiency>();
        BtnShop.OnClick = () => OpenPanel<UIMall>();
        BtnMoneyAds.OnClick = BtnDiamondAds.OnClick = () => OpenPanel<UIMall>(new UIMallData { IsNeedMove = true });
    }

    private void OpenBuildMenu()
    {
        // A grey button still receives its click here, which is how the player gets to see the
        // refusal.
        if (OnBuilding)
            GameEntry.Tips.ShowTips("当前只允许对一个建筑进行修建");
        else
            GameEntry.UI.OpenUI<UIConstruction>();
    }

    private void OpenDeathReport()
    {
        RescueReport.SetShown(false);
        OpenPanel<UIDeathReport>();
    }

    private void RefreshFightButton() => BtnFight.Grey = !TrainGates.IsOpen(TrainGates.FightLevels);
}
