namespace Quenmar;

// The widgets that the layout assigns.
public sealed partial class UIMain
{
    // The top bar.
    public Widget Top = null!;
    public Label txtMoney = null!, txtDiamond = null!, txtMainLevel = null!, txtSurvivor = null!, txtMeat = null!, txtWood = null!;
    public Image FlyMoneyIcon = null!, FlyDiamondIcon = null!;
    public MyButton BtnMoneyAds = null!, BtnDiamondAds = null!, BtnLevel = null!, BtnSet = null!;
    public MyButton BtntxtSurvivor = null!, BtnMeat = null!, BtnWood = null!;

    /// <summary>What the beginner guide reveals last, together with the round buttons.</summary>
    public Widget HideTips = null!;

    public List<UIMain_Resource> items_Resource = [];

    /// <summary>The badges of the hungry, the ill and the weary.</summary>
    public List<UIMain_NpcState> NpcStateNumTxts = [];

    // The task box, with its red dot, its done mark and the notice that a task is done.
    public MyButton BtnTask = null!;
    public Widget TaskProgressInfo = null!, TaskTips = null!, TaskIsCompelete = null!, TaskCompleted = null!, FlyTask = null!;
    public Label txtTaskDes = null!, txtTaskprogressNum = null!;
    public Image TaskProgress = null!;
    public UiEffect Tx_TaskAppear = null!, Tx_TaskGet = null!;

    /// <summary>The round part of the task button, at which the hint and the flying icon aim so as not to cover the text.</summary>
    public Widget TaskPlate = null!;

    // The buttons that open panels, and their red dots.
    public MyButton BtnBuild = null!, BtnMemberState = null!, BtnSearch = null!, BtnResearch = null!, BtnDataStatistics = null!;
    public MyButton BtnHero = null!, BtnFight = null!, BtnShop = null!, BtnWorkEfficiency = null!, BtnAds = null!, BtnRescueReport = null!;
    public Label txtSearchTime = null!, txtWorkEfficiencyTime = null!;
    public Widget ResearchTip = null!, HomeLevelTip = null!;
    public BubbleMove bubbleMove = null!;

    /// <summary>The picture in the advert bubble.</summary>
    public Image AdsIcon = null!;

    // The clocks of the night and of a raid's warning, countdown and attack.
    public MyButton BtnNight = null!, BtnEnemies = null!, BtnEnemiesComingSoon = null!, BtnEnemiesAttcking = null!;
    public Label txtNightRemainTime = null!, txtEnemiesComingReaminingTime = null!;
    public Label txtEnemiesComingSoonReaminingTime = null!, txtEnemiesAttckingRemainTime = null!;

    /// <summary>The raider beside the attack's clock.</summary>
    public Figure EnemiesAttckingt = null!;

    /// <summary>The banners of a raid and their texts: lawmen come, bounty hunters come, won, lost, the attack begins.</summary>
    public List<Widget> MonsterTips = [];

    public List<Label> MonsterTxts = [];
    public Widget PoliceSpineIcon = null!, HunterSpineIcon = null!;

    /// <summary>The alarm that a building is under attack.</summary>
    public UiEffect Tx_Warning = null!;

    // The notices down the left edge: fuel, a death, an arrival, an illness, the avatar's respawn, the speed boost and the report.
    public SlideNotice ImgMaterialShortage = null!, ImgNpcDieInfo = null!, ImgMeberArrivedfo = null!, ImgMeberIllInfo = null!;
    public SlideNotice ImgArthurDieInfo = null!, ImgSpeedUpInfo = null!, RescueReport = null!;
    public Image NpcDieInfoIcon = null!;
    public Label txtNpcDieInfoDes = null!, txtArthurTime = null!, txtSpeedUpNum = null!;

    // The rider who crosses the screen when a search for survivors begins.
    public Widget SearchTips = null!, SearchInfoBg = null!;
    public Figure SearchSp_Tx = null!;
}
