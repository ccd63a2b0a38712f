/*
 * Photographs the panels of progress in one flourishing late colony. Take stores the studio, then
 * runs Tasks, Research, Rewards and Home, which change the game's data between pictures. Show
 * opens a panel, arranges it, lets it settle, photographs it and closes the pop-ups. The order
 * within each method counts, as later pictures build on the data changed before them.
 */
namespace Quenmar.Playtest;

/// <summary>The panels about tasks, research, the home level, map chests, offers and offline earnings.</summary>
public sealed class ProgressionPanels : IPictureGroup
{
    private const float Settle = 1.2f;
    /// <summary>
    /// Comes to 3 hours and 5 minutes.
    /// </summary>
    private const int SecondsAway = 11_100;

    private static readonly string[] Pictures =
    [
        nameof(UITask), nameof(UIFiveStar), nameof(UIResearch), nameof(UIResearchInfo), nameof(UIResearchTechnologicalPoints),
        nameof(UISupplyCreate), nameof(UISpeedup), nameof(UIWorkEfficiency), nameof(UIOfflineTime), nameof(UIHomeLevel),
    ];

    /// <summary>
    /// Set in Take before the first call to Show, which reads it.
    /// </summary>
    private Studio _studio = null!;

    private static UIManager UI => GameEntry.UI;

    public void Take(Studio studio)
    {
        if (!Pictures.Any(studio.Wants))
            return;
        _studio = studio;
        using World world = studio.NewWorld();
        LateColony.Launch(world);
        PreparedColony.Flourish();
        Tasks();
        Research();
        Rewards();
        Home();
    }

    private void Tasks()
    {
        GameEntry.Task.CurStateID = 8;
        GameEntry.Task.CompleteTask(GameEntry.Task.GetFirstTaskData()!);
        Show<UITask>();
        // ToList copies the tasks first, so completing them cannot disturb the list being walked.
        GameEntry.Task.GetStateTaskDatas().ToList().ForEach(GameEntry.Task.CompleteTask);
        Show<UITask>("-chest");
        Show<UITask>("-chest-open", arrange: panel => panel.Sp_Chest.Play(UITask.ChestOpening));
        Show<UIFiveStar>();
    }

    private void Research()
    {
        // Sets levels directly and unlocks these five, so that the research pictures below find
        // items in different states.
        foreach ((int id, int level) in (ReadOnlySpan<(int, int)>)[(1, 6), (2, 3), (3, 10), (16, 10), (17, 2)])
        {
            ResearchData research = GameEntry.Data.GetResearchData((ResearchID)id);
            (research.CurLevel, research.IsUnlock) = (level, true);
        }
        GameEntry.Data.AddDiamond(85);
        GameEntry.Data.AddTechnology(420);
        ShowResearch("", ResearchID.伐木能力);
        ShowResearch("-unlock", ResearchID.石头运输);
        ShowResearch("-top-level", ResearchID.负重训练);
        ShowResearch("-locked", ResearchID.炮弹改良);
        Show<UIResearchInfo>();
    }

    private void ShowResearch(string variant, ResearchID id) => Show<UIResearch>(variant,
        new UIResearchData { researchType = (ResearchType)GameEntry.Data.GetResearchData(id).ResearchTypw, researchID = id },
        panel => panel.GetItem(id)!.SelectItem());

    private void Rewards()
    {
        Show<UIResearchTechnologicalPoints>();
        Show<UISupplyCreate>();
        Show<UISpeedup>("", new UISpeedupData { type = AdType.自然馈赠 });
        Show<UISpeedup>("-wood", new UISpeedupData { type = AdType.森林之星 });
        Show<UISpeedup>("-speed", new UISpeedupData { type = AdType.疾步如飞 });
        Show<UISpeedup>("-diamonds", new UISpeedupData { type = AdType.钻石奖励 });
        UI.GetUI<UIMain>()!.DoWorkEfficiency();
        UI.GetUI<UIMain>()!.DoWorkEfficiency();
        Show<UIWorkEfficiency>();
        // Moves the stored time back by the same number that the panel is given, so both tell of
        // one absence.
        GameEntry.OffLine.OffLineTime = Math.Truncate(TimeTool.NowTime2Double()) - SecondsAway;
        Show<UIOfflineTime>("", new UIOfflineTimeData { offlineTime = SecondsAway });
    }

    private void Home()
    {
        Show<UIHomeLevel>();
        foreach (int level in (ReadOnlySpan<int>)[7, DataManager.MaxHomeLevel])
        {
            // Raises the level one call at a time until it is reached, and does nothing if it is
            // there already. The levels must therefore be listed in rising order.
            while (GameEntry.Data.HomeLevel < level)
                GameEntry.Data.AddHomeLevel();
            Show<UIHomeLevel>($"-{level}");
        }
        Show<UIHomeLevel>("-passed", arrange: panel => panel.BtnPrevious.OnClick!());
    }

    /// <summary>
    /// An unwanted picture is skipped before the panel opens, so its arrange step does not run
    /// either. Changes that later pictures need belong outside arrange.
    /// </summary>
    private void Show<T>(string variant = "", PanelData? data = null, Action<T>? arrange = null) where T : UIBase
    {
        string name = typeof(T).Name + variant;
        if (!_studio.Wants(name))
            return;
        T panel = UI.OpenUI<T>(UILevel.PopUI, data)!;
        arrange?.Invoke(panel);
        World.Current.Run(Settle);
        UI.CloseUI<UIInGameFinger>();
        _studio.Screen(name, World.Current);
        UI.CloseAllPopUI();
    }
}
