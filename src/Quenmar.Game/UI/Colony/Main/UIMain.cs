using System.Collections;

namespace Quenmar;

/// <summary>
/// The head-up screen of the colony, open under every other panel for the whole run. Besides showing things it runs
/// the clocks of a raid, the advert offers with their boosts, and the flights of rewards.
/// </summary>
public sealed partial class UIMain : UIBase, IUpdate
{
    private const int IdleTicksBeforeHint = 6;

    /// <summary>The stage at which the beginner guide reveals everything.</summary>
    private const int FullScreenStage = 100;

    private static readonly Wait OneSecond = new(1f);

    private int curMoveTime;

    public override void DoEvent(EventID eventID, object[] param)
    {
        switch (eventID)
        {
            case EventID.RefreshDataUI: RefreshTopBar(); RefreshResearchDot(); break;
            case EventID.RefreshResData: RefreshResources(); break;
            case EventID.RefreshTaskUI or EventID.LanguageChanged: RefreshTask(); break;
            case EventID.RefreshResearch: RefreshTask(); RefreshResearchDot(); break;
            case EventID.CompleteAllTask: BtnTask.SetActive(false); break;
            case EventID.RefreshHome: RefreshTopBar(); RefreshHomeDot(); RefreshResearchDot(); break;
            case EventID.DayChange: ShowDeathReport(); break;
            case EventID.BuildUpgrade: OnBuildingChanged(finished: (bool)param[1]); break;
            case EventID.BuildUnlock: OnBuilding = (bool)param[1]; OnBuildingChanged(finished: !OnBuilding); break;
            case EventID.RefreshBonfireResInfo: ShowShortage((bool)param[0], (int)param[1]); break;
            case EventID.NpcDead: ShowDeath(Convert.ToInt32(param[1])); break;
            case EventID.NpcAssign or EventID.NpcNumChange: RefreshSurvivorCount(); break;

            // What stands has changed: a building was finished, placed finished or deleted. A deleted tent or house
            // takes its beds away even when nobody slept in it, and a task's count may rise or fall.
            case EventID.BuildLimit: OnBuildingChanged(finished: true); break;
            case EventID.NewNpcCome: ShowArrival(); break;
            case EventID.NpcIll: ImgMeberIllInfo.ShowFor(BriefNoticeSeconds); break;
            case EventID.FireFinish: SetPhase((MonsterType)param[0]); StopBuildOnAttacked(); break;
            case EventID.SetNight: ShowNight(isDay: (bool)param[0]); break;
            case EventID.StartMonstersAttack: Restart(ref _raid, RunRaid()); break;
            case EventID.ShowMonsterTips: ShowMonsterTips((int)param[0]); break;
            case EventID.ShowResearchTime: ShowSearchTip(); ShowSearchClock(automatic: false); break;
            case EventID.ShowAutoSearch: ShowSearchClock(automatic: (bool)param[0]); break;
            case EventID.RefreshArthurTime: ShowTime(txtArthurTime, GameEntry.AI.PlayerCountdownToResurrectionTime); break;
            case EventID.GuideShowUI: ShowStage((int)param[0]); break;
            case EventID.ShowTaskFly: FlyTaskIn(); break;
            case EventID.AIDead when GameEntry.AI.player?.GetHashCode() == (int)param[0]: StartPlayerTime(); break;
        }
    }

    public void Update()
    {
        // A held pointer is not idle either: the hint would lock the camera in mid-drag, with no press to dismiss it.
        if (World.Input.PointerHeld || World.Input.Wheel != 0f)
            curMoveTime = 0;
    }

    protected override void OnOpen(PanelData? data)
    {
        BindButtons();
        RefreshFightButton();
        ShowShortage(GameEntry.Build.Bonfire.IsLackResOxy, GameEntry.Build.Bonfire.IsLackWood ? 0 : 1);
        RefreshSurvivorCount();
        RefreshTopBar();
        RefreshResources();
        OnBuilding = GameEntry.Build.IsOnBuilding();
        StartPlayerTime();
        RefreshTask();
        ShowSearchClock(GameEntry.IAP.IsAutoAddSurvivor);
        if (GuideProgress.IsBeginnerFinished)
        {
            RefreshHomeDot();
        }
        else
        {
            BtnTask.SetActive(false);
            ShowStage(-1);
        }
        InitAD();
        StartRoutine(RotateOffers());
        Restart(ref _workEfficiencyClock, CountDownWorkEfficiency());
        StartRefreshNpcState();
        StartRoutine(HintWhenIdle());
        RefreshResearchDot();
    }

    protected override void OnShow()
    {
        base.OnShow();
        OwedRewards.Instance.PayOverdue();
    }

    private static void ShowTime(Label label, int seconds) => label.Text = GameEntry.Util.Second2Times_1(Math.Max(seconds, 0));

    /// <summary>Shows a countdown that is only there while it runs.</summary>
    private static void ShowTimeLeft(Label label, int seconds)
    {
        ShowTime(label, seconds);
        label.SetActive(seconds > 0);
    }

    private void Restart(ref Routine? routine, IEnumerator steps)
    {
        routine?.Stop();
        routine = StartRoutine(steps);
    }

    /// <summary>Shows what the beginner guide has introduced so far, and hides the rest.</summary>
    private void ShowStage(int stage)
    {
        Top.SetActive(stage >= 0);
        BtnBuild.SetActive(stage > 0);
        BtnSearch.SetActive(stage > 1);
        foreach (Widget widget in (Widget[])[HideTips, BtnResearch, BtnFight, BtnWorkEfficiency, BtnMemberState, BtnHero, BtnShop])
            widget.SetActive(stage >= FullScreenStage);
        if (stage >= FullScreenStage)
            RefreshHomeDot();
    }

    /// <summary>Points at the task of a player who has done nothing for a while, and isn't choosing a spot to build on.</summary>
    private IEnumerator HintWhenIdle()
    {
        Node camera = GameEntry.Camera.Node;
        Vector3 pos = camera.Position;
        while (true)
        {
            yield return CoroutineManager.Staggered(1f);
            if (Vector3.DistanceSquared(pos, camera.Position) >= 1e-10f || !GameEntry.Camera.IsEnableCameraTouch || GameEntry.IsInGuide)
            {
                (pos, curMoveTime) = (camera.Position, 1);
            }
            else if (++curMoveTime >= IdleTicksBeforeHint)
            {
                curMoveTime = 0;
                if (BtnTask.ActiveSelf && !GameEntry.Map.IsBuild)
                    UIInGameFinger.PointAt(TaskPlate);
            }
        }
    }
}
