namespace Quenmar.Playtest;

/// <summary>
/// A player new to the game, once the beginner guide is over: every half minute of game time at most, it claims what the
/// tasks have earned, does again what a guide taught (opens a research chest or the spoils of a won raid, searches for
/// survivors, puts a worker into a new building that has none), or taps a task's Go and does what the hand then points at.
/// It does nothing else of its own accord, so it researches only what a task asks for.
/// </summary>
internal sealed class Newcomer(Session session, Hands hands, TextWriter? trace = null)
{
    /// <summary>The game seconds from one of its moves to the next, at the least.</summary>
    public const float ActEvery = 30f;

    /// <summary>The survivors that it leaves without a workplace, to build, as the beginner guide leaves them.</summary>
    private const int FreeBuilders = 2;

    /// <summary>The real seconds in which the hand should appear after Go.</summary>
    private const float HandTime = 3f;

    private double _nextMove;

    // The rows are tried in turn, so that a task that can't be done yet doesn't hold up the others.
    private int _lastRow = -1;

    /// <summary>Whether it is time for the next move.</summary>
    public bool IsDue => session.GameSeconds >= _nextMove;

    /// <summary>Its next move, which takes it until the move after that; null when the task box offers nothing.</summary>
    public Move? Next()
    {
        if (!IsDue || !Hands.Main.BtnTask.ActiveInScene || GameEntry.Task.IsCompleteAllTask)
            return null;
        _nextMove = session.GameSeconds + ActEvery;
        TaskManager tasks = GameEntry.Task;
        if (TaskChore.IsClaimDue(tasks))
            return new Move($"claim in stage {tasks.CurStateID}", () => TaskChore.Claim(hands));
        if (TaughtChest() is { } chest)
            return new Move($"open the {chest.type} chest", () => OpenChest(chest));
        if (IsSearchDue())
            return new Move("search for survivors", () => hands.Tap(hands.Open<UISearchForSurvivors>(Hands.Main.BtnSearch).BtnStartSearch));
        if (Unstaffed() is { } building)
            return new Move($"staff {Colony.Name(building)}", () => hands.Tap(hands.Open<UIBuilding>(building).BtnAddSurvivor));
        return new Move("follow the task's Go", FollowGo);
    }

    /// <summary>
    /// A finished workplace with room for another worker while survivors beyond the builders stand idle, the emptiest
    /// first, as a player puts idle hands to work. One without a single worker, which the guides ask to be staffed, may
    /// take one of the builders, so long as one is left.
    /// </summary>
    private static BuildBase? Unstaffed()
    {
        int idle = GameEntry.AI.GetUnAssignCount();
        BuildBase? emptiest = Colony.Standing
            .Where(building => building.IsUnlock && building != Colony.Train && Colony.Staff(building) < building.GetMaxWorkNpcCount)
            .MinBy(building => (float)Colony.Staff(building) / building.GetMaxWorkNpcCount);
        return emptiest is null || idle <= (Colony.Staff(emptiest) == 0 ? 1 : FreeBuilders) ? null : emptiest;
    }

    /// <summary>Whether the search, which the beginner guide taught, has ended while beds stand free.</summary>
    private static bool IsSearchDue()
    {
        AIManager colony = GameEntry.AI;
        return !colony.IsSupporting && colony.SupportRemainCount <= 0 && colony.GetSuppotNpcCount() > 0;
    }

    /// <summary>
    /// A chest on the map of a kind whose guide has shown what it is for: the research chest, or the spoils that a won raid
    /// leaves.
    /// </summary>
    private static SupplyBox? TaughtChest() =>
        (IsTaught(GuideID.TechnologyGuidance) ? GameEntry.Build.box_Technology : null)
        ?? (IsTaught(GuideID.IntrusionGuidance_2) ? World.Current.Find(BuildManager.RewardChestName)?.Get<SupplyBox>() : null);

    private static bool IsTaught(GuideID guide) => GameEntry.Guide.IsTriggerGuide(guide) && GuideProgress.IsClear(guide);

    private void OpenChest(SupplyBox chest)
    {
        hands.TapOnMap(chest.Node);
        hands.Until(() => PopUps.AnyOpen, "the chest's panel");
    }

    private void FollowGo()
    {
        UITask list = hands.Open<UITask>(Hands.Main.BtnTask);
        List<TaskItem> rows = list.items.FindAll(row => row.btnGo.ActiveInScene);
        if (rows.Count == 0)
            return;
        _lastRow = (_lastRow + 1) % rows.Count;
        TaskItem row = rows[_lastRow];
        TaskData task = row.Data;
        hands.Tap(row.btnGo);
        Widget? target = AwaitHand();
        trace?.WriteLine($"  go for {task.ID} ({task.Type} {task.TargetID} {string.Join(',', task.NeedCount)}): hand at {target?.Name ?? "nothing"}");
        // Where the button is greyed, the hand points at its place all the same, and a tap there only says what is short.
        if (target is null || !target.ActiveInScene)
            return;
        hands.Tap(target);
        // A level task whose buildings all have the level points at the build menu too, to build one more.
        if (GameEntry.Map.curBuild is not null)
        {
            PlaceWhereOffered();
        }
        else if (task.Type == TaskData.ResearchLevelType)
        {
            ResearchSheet sheet = hands.Await<UIResearch>().Sheet;
            hands.Until(() => sheet.Node.ActiveInScene, "the research's sheet");
            Widget? step = new Widget[] { sheet.BtnUnlock, sheet.BtnUpgrade, sheet.BtnAdvance }.FirstOrDefault(button => button.ActiveInScene);
            if (step is not null)
                hands.Tap(step);
        }
    }

    /// <summary>The widget at which the hint pointer points, once it appears; null when it doesn't.</summary>
    private Widget? AwaitHand()
    {
        try
        {
            hands.Until(() => GameEntry.UI.GetUI<UIInGameFinger>() is { Data.Target: Widget }, "the hand after Go", HandTime);
        }
        catch (MishapException)
        {
            return null;
        }
        return GameEntry.UI.GetUI<UIInGameFinger>()!.Data.Target as Widget;
    }

    /// <summary>Takes the spot that the game offers for the new building, or gives up on it when that can't be taken.</summary>
    private void PlaceWhereOffered()
    {
        trace?.WriteLine($"  placing {GameEntry.Map.curBuild?.Node.Name}, can set {GameEntry.Map.canSet}");
        if (GameEntry.Map.canSet)
            hands.ConfirmPlacement();
        else
            hands.CancelPlacement();
    }
}
