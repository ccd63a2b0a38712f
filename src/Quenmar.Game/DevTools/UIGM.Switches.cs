/*
 * Flips the panel's switches and sets the camera's size and the game's speed. A switch changes its
 * flag, applies it, and then has ShowSwitches rewrite all the labels from the flags. Hiding the
 * interface also relies on LateUpdate, which repeats the fading in every frame while isShowUI is
 * off.
 */
namespace Quenmar;

// What the panel switches for this run only.
public sealed partial class UIGM
{
    /// <summary>
    /// OnAwake calls this too, to turn the display on at the start; that works because isShowFPS is
    /// still false then.
    /// </summary>
    public void OnFPSClick()
    {
        frameRate.IsShown = isShowFPS = !isShowFPS;
        ShowSwitches();
    }

    public void OnLogClick()
    {
        objLogTool.SetActive(isShowLog = !isShowLog);
        ShowSwitches();
    }

    public void OnAdsClick()
    {
        _config.AdOpen = isShowAds = !isShowAds;
        ShowSwitches();
    }

    /// <summary>Blanks all of the screen's interface but the developer tools, or brings it back.</summary>
    public void OnShowUIClick()
    {
        isShowUI = !isShowUI;
        FadeInterface(isShowUI ? 1f : 0f);
        ShowSwitches();
    }

    /// <summary>Switches whether a newly placed building is finished at once.</summary>
    public void OnUnlockBuild()
    {
        GameEntry.buildUnlock = !GameEntry.buildUnlock;
        Log.Warning(GameEntry.buildUnlock ? "开启直接解锁" : "关闭直接解锁");
        ShowSwitches();
    }

    public void SetBigSize() => GameEntry.Camera.BigSize();

    public void ResetSize() => GameEntry.Camera.ResetSize();

    public void OnSpeedChange()
    {
        World.Clock.TimeScale = speed.Value;
        ShowSpeed();
    }

    private static string State(bool on) => on ? "(<color=green>ON</color>)" : "(<color=red>OFF</color>)";

    private void ShowSwitches()
    {
        txtFPS.Text = "FPS" + State(isShowFPS);
        txtLog.Text = "Log" + State(isShowLog);
        txtAds.Text = "广告".AsLocalization() + State(isShowAds);
        txtUnlockBuild.Text = "直接解锁".AsLocalization() + State(GameEntry.buildUnlock);
        // Names what the next tap will do, unlike the labels above, which show the present state.
        txtHideUI.Text = (isShowUI ? "隐藏UI" : "显示UI").AsLocalization();
    }

    private void ShowSpeed() => txtSpeed.Text = DevTexts.Format("游戏速度:<color=green>{0}</color>", speed.Value);

    private void FadeInterface(float alpha)
    {
        IReadOnlyList<Node> parts = World.UI.Root.Children;
        for (int i = 0; i < parts.Count; i++)
        {
            // Leaves out the part that holds this panel, which would otherwise vanish along with
            // the button that brings the interface back.
            if (parts[i] is Widget part && !Node.IsWithin(part))
                part.Alpha = alpha;
        }
    }
}
