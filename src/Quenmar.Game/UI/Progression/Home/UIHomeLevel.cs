/*
 * Keeps the level being looked at, CurLevel, apart from the level the home has reached, HomeLevel,
 * and draws the page from comparing the two. OnInit starts at the home's level and binds the
 * buttons; Browse moves CurLevel alone, while Upgrade asks HomeManager for the real step and then
 * follows it. Both end in Refresh, which sets every picture, text and button afresh. The widget
 * arrays must be filled before OnInit, as it indexes them at once.
 */
namespace Quenmar;

/// <summary>The fifteen home levels to leaf through, each with its rewards and requirements, and the step to the next.</summary>
public sealed class UIHomeLevel : UIPopup
{
    private const float BounceSeconds = 0.5f;

    /// <summary>How far below its resting scale a picture starts its bounce.</summary>
    private const float BounceDepth = 0.2f;

    public Image LevelIcon = null!, TopIcon = null!;
    public Label txtLevel = null!;
    public Button BtnPrevious = null!, BtnNext = null!, BtnUpgrade = null!;
    public Widget RewardGroup = null!;

    /// <summary>What stands in the rewards' place at a level that has been left behind.</summary>
    public Widget RewardsPaid = null!;

    /// <summary>What stands in the upgrade button's place.</summary>
    public Label txtStanding = null!;

    public Burst Celebration = null!;
    public Image[] RewardResIcons = [];

    /// <summary>The rewards' amounts.</summary>
    public Label[] RewradsTxts = [];

    public Label[] Boosts = [];

    /// <summary>In the order of <see cref="HomeRequirement"/>.</summary>
    public HomeRequirementRow[] Requirements = [];

    /// <summary>The level that is shown.</summary>
    public int CurLevel { get; private set; }

    private static int HomeLevel => GameEntry.Data.HomeLevel;

    /// <summary>
    /// The cast relies on HomeLevelID values being the level numbers themselves.
    /// </summary>
    private HomeLevelData CurLevelData => GameEntry.Data.GetHomeLevelData((HomeLevelID)CurLevel);

    /// <summary>The scale at which a reward's icon rests.</summary>
    public static float RewardIconScale(int index) => index == 2 ? 1.2f : 0.8f;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        CurLevel = HomeLevel;
        BtnPrevious.OnClick = () => Browse(-1);
        BtnNext.OnClick = () => Browse(1);
        BtnUpgrade.OnClick = Upgrade;
        // The enum's value is the row's index, so the rows must keep the enum's order or a
        // shortcut lands on the wrong requirement.
        Requirements[(int)HomeRequirement.Prestige].BtnGo.OnClick = GoToBuildMenu;
        Requirements[(int)HomeRequirement.FightLevels].BtnGo.OnClick = GameEntry.Map.OpenFightLevel;
        Requirements[(int)HomeRequirement.Invasions].BtnGo.OnClick = () => GameEntry.Tips.ShowTips("成功防御入侵则增长1点进度条");
        Refresh();
    }

    private static void Bounce(Widget picture, float restingScale)
    {
        // Quick leafing can start a bounce while the last one runs, and two tweens would then pull
        // at the same scale. With a resting scale of 1.2 the picture starts at 1.0, with 0.8 at
        // 0.6.
        picture.KillTweens();
        picture.LocalScale = new Vector3(restingScale - BounceDepth);
        picture.TweenScale(restingScale, BounceSeconds).WithEase(Ease.OutBounce).OnRealTime();
    }

    private void GoToBuildMenu()
    {
        // The pop-up closes either way. With a building under way the player gets a tip, otherwise
        // Close is handed the step that opens the build menu.
        if (GameEntry.Build.IsOnBuilding())
        {
            GameEntry.Tips.ShowTips("当前已有建筑在修建");
            Close();
        }
        else
        {
            Close(() => GameEntry.UI.OpenUI<UIConstruction>());
        }
    }

    private void Browse(int step)
    {
        // Held between 1 and the highest level, so a step beyond either end leaves the level as it
        // is.
        CurLevel = Math.Clamp(CurLevel + step, 1, DataManager.MaxHomeLevel);
        Bounce(LevelIcon, 1f);
        for (int i = 0; i < RewardResIcons.Length; i++)
            Bounce(RewardResIcons[i], RewardIconScale(i));
        Refresh();
    }

    private void Upgrade()
    {
        if (GameEntry.Home.DoUpgrade())
        {
            // HomeLevel has moved on by now. Left at 4 with the home at 5, CurLevel would show a
            // level left behind, with its rewards marked as paid.
            CurLevel = HomeLevel;
            Celebration.Play();
            GameEntry.Audio.PlaySound(Sounds.HomeLevelUp);
        }
        Refresh();
    }

    private void Refresh()
    {
        HomeLevelData level = CurLevelData;
        LevelIcon.Sprite = GameEntry.Atlas.LoadIcon(level.IconName);
        TopIcon.Sprite = GameEntry.Atlas.LoadIcon(level.TopIconName);
        txtLevel.Text = CurLevel.AsLevel();
        BtnPrevious.SetActive(CurLevel > 1);
        BtnNext.SetActive(CurLevel < DataManager.MaxHomeLevel);

        // The home's own level still shows its rewards; only levels below it count as paid.
        RewardGroup.SetActive(CurLevel >= HomeLevel);
        RewardsPaid.SetActive(CurLevel < HomeLevel);
        // The data sets the count, so both widget arrays need at least as many entries, and each
        // ID must be a whole number in text, or int.Parse throws.
        for (int i = 0; i < level.Rewards.Count; i++)
        {
            RewardResIcons[i].Sprite = RewardCode.Sprite(int.Parse(level.Rewards[i].ID));
            RewradsTxts[i].Text = level.Rewards[i].Target.int2String();
        }
        // The first boost is in hours and the others in percent: 2 and 10 become "+2h" and "+10%".
        // The invariant format keeps the decimal point the same in every language.
        for (int i = 0; i < level.StartBoost.Count; i++)
            Boosts[i].Text = FormattableString.Invariant($"+{level.StartBoost[i]}{(i == 0 ? "h" : "%")}");
        // Measures the colony as it stands now against the needs of the level shown, so leafing
        // changes the needs and not the progress.
        for (int i = 0; i < Requirements.Length; i++)
            Requirements[i].Show(HomeManager.Measure((HomeRequirement)i), level.LevelRequirement[i]);

        BtnUpgrade.SetActive(CurLevel == HomeLevel && GameEntry.Home.CanUpgrade);
        // Reads the state just given to the button, so it must come after that line.
        txtStanding.SetActive(!BtnUpgrade.ActiveSelf);
        txtStanding.Text = Standing().AsLocalization().Replace("xx", HomeLevel.ToString());
    }

    /// <summary>
    /// Picks the text's key: another level than the home's, the home's level with more to come, or
    /// the top. With the home at 5 and level 7 shown, the first applies, and any "xx" in its text
    /// becomes 5.
    /// </summary>
    private string Standing() => CurLevel != HomeLevel ? "当前家园等级xx" : HomeLevel < DataManager.MaxHomeLevel ? "家园升级说明" : "家园已满级";
}
