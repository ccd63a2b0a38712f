using System.Collections;

namespace Quenmar;

/// <summary>The developer panel. It exists for the whole run, above every other panel, and shows nothing until it is asked to.</summary>
public sealed partial class UIGM : Manager<UIGM>, ILateUpdate
{
    /// <summary>Above the guide's layer, and below the toast.</summary>
    public const int Layer = 1000;

    private static readonly Wait Second = new(1f);

    private TestConfig _config = null!;

    /// <summary>Whether opening the panel is what turned the camera's dragging off.</summary>
    private bool _needLockCameraTouch;

    /// <summary>The invisible button that opens the panel.</summary>
    public Button btnGM = null!;

    public Widget objGMPanel = null!;

    /// <summary>The first page.</summary>
    public Widget Connect = null!;

    /// <summary>The second page, which takes the harness when it is first shown.</summary>
    public Widget harnessPage = null!;

    /// <summary>The row of tabs as it looks over each of the two pages.</summary>
    public Widget generalTabs = null!, harnessTabs = null!;

    /// <summary>The log console.</summary>
    public Widget objLogTool = null!;

    public FrameRateDisplay frameRate = null!;
    public Slider speed = null!;
    public TextField Money = null!, Diamond = null!, TechPoint = null!, ExperienceStone = null!, Cigar = null!, TaskID = null!;
    public Label txtFPS = null!, txtLog = null!, txtAds = null!, txtHideUI = null!, txtUnlockBuild = null!;
    public Label txtSpeed = null!, txtTips = null!, txtTaskID = null!, txtGamePlayTimes = null!, txtRewardAdsCount = null!;

    public bool isShowFPS { get; private set; }
    public bool isShowLog { get; private set; }
    public bool isShowAds { get; private set; }
    public bool isShowUI { get; private set; } = true;

    /// <summary>Whether the developer button is there to be tapped.</summary>
    public bool EnableGM
    {
        get => btnGM.ActiveSelf;
        set => btnGM.SetActive(value);
    }

    /// <summary>The seconds of game time played on this save.</summary>
    public int GamePlayTimes
    {
        get => GameEntry.GameData.GetInt(UserData.GamePlayTimes);
        private set => GameEntry.GameData.SetInt(UserData.GamePlayTimes, value);
    }

    protected override bool NeedRegisterEvent => false;

    /// <summary>Opens the developer panel, and leaves its button in place for the rest of the run.</summary>
    public static void Reveal()
    {
        Instance.EnableGM = true;
        Instance.ShowGMPanel();
    }

    public void ShowGMPanel()
    {
        txtTips.Text = Money.Text = Diamond.Text = "";
        objGMPanel.SetActive(true);
        ShowSwitches();
        ShowSpeed();
        ShowTask();
        ShowPlayTime();
        txtRewardAdsCount.Text = DevTexts.Format("激励广告观看总次数:{0}", GameEntry.SDK.TotalRewardAdsCount);
        _needLockCameraTouch |= GameEntry.Camera.IsEnableCameraTouch;
        GameEntry.Camera.EnableCameraTouch(false);
        Connect.UpdateLayout();
    }

    public void HideGMPanel()
    {
        objGMPanel.SetActive(false);
        if (_needLockCameraTouch)
            GameEntry.Camera.EnableCameraTouch(true);
        _needLockCameraTouch = false;
    }

    public void ShowPage(bool harness)
    {
        if (harness && harnessPage.Children.Count == 0)
            World.Instantiate(nameof(TextScript), harnessPage);
        Connect.SetActive(!harness);
        generalTabs.SetActive(!harness);
        harnessPage.SetActive(harness);
        harnessTabs.SetActive(harness);
    }

    public void LateUpdate()
    {
        // In every frame, since layers and flying icons come and go.
        if (!isShowUI)
            FadeInterface(0f);
        if (_clearing)
            ClearAndQuit();
    }

    protected override void OnAwake()
    {
        _config = GameEntry.Config.GetConfig<TestConfig>() ?? new TestConfig { ShowTestButton = false };
        isShowAds = _config.AdOpen;
        EnableGM = _config.ShowTestButton;
        if (_config is { ShowTestButton: true, ShowFPS: true })
            OnFPSClick();
        if (_config is { ShowTestButton: true, ShowConsole: true })
            OnLogClick();
        StartRoutine(CountPlayTime());
    }

    private IEnumerator CountPlayTime()
    {
        while (true)
        {
            yield return Second;
            GamePlayTimes++;
            if (objGMPanel.ActiveSelf)
                ShowPlayTime();
        }
    }

    private void ShowPlayTime() => txtGamePlayTimes.Text = DevTexts.Format("游戏时长({0})", GameEntry.Util.Second2TimesFull(GamePlayTimes));
}
