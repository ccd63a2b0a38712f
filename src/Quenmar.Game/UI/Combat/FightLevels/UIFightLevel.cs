/*
 * Shows one chapter's map and leads from it to the line-up, the help or the idle reward. While
 * Level.IsNeedSwitch is set, RefreshUI describes the level before the current one and offers
 * BtnRight; OnBtnSwitchClicked then clears the flag, slides the next map in and has RefreshUI run
 * again for the current level. Maps are pooled: mapItem holds the one shown, _leaving the one
 * sliding out, and OnClose hands back both. Meanwhile a routine keeps the power and stone numbers
 * up to date.
 */
using System.Collections;

namespace Quenmar;

/// <summary>The way into the fight levels: the current chapter's map, the line-up's power and the idle stones.</summary>
public sealed class UIFightLevel : UIBase
{
    public const string GuideFightName = "GuideUIFightLevelBtnFight";

    private const float SlideDistance = 1200f;
    private const float SlideSeconds = 0.8f;

    public Widget Mask = null!, Bg = null!;
    public Label txtMapName = null!, txtCurProgress = null!, txtCombatPowerNum = null!, txtRewardNum = null!;

    /// <summary>The backdrop, which holds the chapter map.</summary>
    public Image MapBg = null!;

    public MyButton BtnClose = null!, BtnHelp = null!, BtnFightInfo = null!, BtnRewardInfo = null!, BtnFight = null!;

    /// <summary>Moves on from a completed chapter.</summary>
    public MyButton BtnRight = null!;

    /// <summary>
    /// Kept apart from mapItem so that closing in mid-slide can still return this map to the pool;
    /// null when none is sliding out.
    /// </summary>
    private MapItem? _leaving;

    /// <summary>The chapter map that is shown, or sliding in.</summary>
    public MapItem? mapItem { get; private set; }

    private static LevelManager Level => GameEntry.Level;

    public void OnBtnSwitchClicked()
    {
        // Cleared before the slide, because RefreshUI reads it at the end and would otherwise
        // bring the completed chapter back.
        Level.IsNeedSwitch = false;
        BtnRight.SetActive(false);
        _leaving = mapItem!;
        Slide(_leaving.Widget, -SlideDistance, alpha: 0f).OnComplete(RecycleLeaving);
        mapItem = TakeMap(Level.GetCurLevelData());
        mapItem.Init(Level.CurLevel);
        (mapItem.Widget.AnchoredPosition, mapItem.Widget.Alpha) = (new Vector2(SlideDistance, 0f), 0f);
        // Until the slide ends, the name and progress still tell of the old chapter. RefreshUI
        // then also swaps this map for a newly taken one of the same level.
        Slide(mapItem.Widget, 0f, alpha: 1f).OnComplete(RefreshUI);
    }

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        GameEntry.Audio.PlaySound(Sounds.BuildAppear);
        GameEntry.Camera.SetCullingMask(true);
        RefreshUI();
        if (!GameEntry.Guide.IsGuideClear(GuideID.LevelGuidance))
            BtnFight.Name = GuideFightName;
        BtnClose.OnClick = Close;
        BtnHelp.OnClick = () => GameEntry.UI.OpenUI<UIFightHelpInfo>();
        BtnRewardInfo.OnClick = () => GameEntry.UI.OpenUI<UILevelExe>();
        BtnFightInfo.OnClick = () => OpenLineUp(isSelect: true);
        BtnFight.OnClick = OnBtnFightClicked;
        BtnRight.OnClick = OnBtnSwitchClicked;
        StartRoutine(KeepNumbersFresh());
    }

    protected override void OnClose()
    {
        RecycleLeaving();
        mapItem?.RecycleSelf();
        GameEntry.Camera.SetCullingMask(false);
        base.OnClose();
    }

    // A wide window shows both ends of the slide, so the maps fade there.
    private static Tween Slide(Widget map, float x, float alpha) => new Sequence(map)
        .Append(map.TweenAnchoredPosition(new Vector2(x, 0f), SlideSeconds))
        .Join(map.TweenAlpha(alpha, SlideSeconds));

    private void RefreshUI()
    {
        bool completed = Level.IsNeedSwitch;
        // CurLevel has already moved past the completed chapter, so one is taken off: at CurLevel
        // 21 with the flag set, the name, progress and map are those of level 20.
        int level = completed ? Level.CurLevel - 1 : Level.CurLevel;
        LevelData shown = completed ? Level.GetPrevLevelData()! : Level.GetCurLevelData();
        BtnRight.SetActive(completed);
        txtMapName.Text = shown.MapRealName.AsLocalization();
        txtCurProgress.Text = $"{LevelManager.ChapterOf(level)} - {LevelManager.PositionOf(level)}";
        MapBg.Sprite = GameEntry.Atlas.LoadSprite(AtlasType.FightAtlas, Level.GetCurLevelData().MapIconName);
        // Without this, each refresh would leave one more map on the backdrop. At the first
        // opening there is none to return.
        mapItem?.RecycleSelf();
        mapItem = TakeMap(shown);
        if (completed)
            mapItem.InitMax();
        else
            mapItem.Init(level);
    }

    /// <summary>
    /// MapName picks the pooled object, while MapRealName is only the key of the text that the
    /// player reads.
    /// </summary>
    private MapItem TakeMap(LevelData level) => GameEntry.Pool.CreateObj<MapItem>(level.MapName, MapBg);

    private void RecycleLeaving()
    {
        // Called at the end of the slide and again on closing; the null keeps the same map from
        // being returned twice.
        _leaving?.RecycleSelf();
        _leaving = null;
    }

    private void OnBtnFightClicked()
    {
        // On a completed chapter this button does what BtnRight does, so reaching the line-up
        // takes another tap.
        if (Level.IsNeedSwitch)
            OnBtnSwitchClicked();
        else
            OpenLineUp(isSelect: false);
    }

    private void OpenLineUp(bool isSelect)
    {
        CloseNow();
        GameEntry.UI.OpenUI<UIFight>(UILevel.PopUI, new UIFightData { IsSelect = isSelect });
    }

    private IEnumerator KeepNumbersFresh()
    {
        // The loop has no end of its own; the yield in each pass is what lets the game go on
        // between updates.
        while (true)
        {
            txtCombatPowerNum.Text = Level.GetCurSleftPower().ToString();
            txtRewardNum.Text = Level.GetCurExe().ToString();
            yield return CoroutineManager.Staggered(1f);
        }
    }
}
