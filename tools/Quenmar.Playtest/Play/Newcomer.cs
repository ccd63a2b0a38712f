namespace Quenmar.Playtest;

/// <summary>
/// A player new to the game, once the beginner guide is over: every half minute of game time at most, it claims what the
/// tasks have earned, puts a worker into a new building that has none, as the beginner guide taught, or taps a task's Go
/// and does what the hand then points at. It does nothing else of its own accord, so it researches only what a task asks
/// for.
/// </summary>
internal sealed class Newcomer(Session session, Hands hands)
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
        bool isClaimDue = tasks.GetFirstTaskData() is null || tasks.HasReady2CompleteTask;
        if (isClaimDue)
            return new Move($"claim in stage {tasks.CurStateID}", Claim);
        if (Unstaffed() is { } building)
            return new Move($"staff {Colony.Name(building)}", () => hands.Tap(hands.Open<UIBuilding>(building).BtnAddSurvivor));
        return new Move("follow the task's Go", FollowGo);
    }

    /// <summary>A finished workplace without a single worker, while survivors beyond the builders are free.</summary>
    private static BuildBase? Unstaffed() => GameEntry.AI.GetUnAssignCount() <= FreeBuilders
        ? null
        : Colony.Standing.FirstOrDefault(building => building.IsUnlock && building.GetMaxWorkNpcCount > 0 && Colony.Staff(building) == 0
            && building != Colony.Train);

    private void Claim()
    {
        UITask list = hands.Open<UITask>(Hands.Main.BtnTask);
        while (list.items.Find(row => row.Data.CanClaim) is { } done)
            hands.Tap(done.btnClaim);
        if (list.items.Count == 0)
            hands.Tap(list.BtnReward);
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
        if (AwaitHand() is not { } target)
            return;
        hands.Tap(target);
        switch (task.Type)
        {
            case TaskData.BuildType:
                PlaceWhereOffered();
                break;
            case TaskData.ResearchLevelType:
                ResearchSheet sheet = hands.Await<UIResearch>().Sheet;
                hands.Until(() => sheet.Node.ActiveInScene, "the research's sheet");
                Widget? step = new Widget[] { sheet.BtnUnlock, sheet.BtnUpgrade, sheet.BtnAdvance }.FirstOrDefault(button => button.ActiveInScene);
                if (step is not null)
                    hands.Tap(step);
                break;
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
        if (GameEntry.Map.curBuild is null)
            return;
        if (GameEntry.Map.canSet)
            hands.ConfirmPlacement();
        else
            hands.CancelPlacement();
    }
}
