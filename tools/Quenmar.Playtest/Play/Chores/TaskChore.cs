namespace Quenmar.Playtest;

/// <summary>Claims what has been earned: finished tasks, the stage chest and the next home level.</summary>
internal sealed class TaskChore(Hands hands) : Chore
{
    public override Move? Next()
    {
        TaskManager tasks = GameEntry.Task;
        if (GameEntry.Home.CanUpgrade)
            return new Move("raise the home level", () => hands.Tap(hands.Open<UIHomeLevel>(Hands.Main.BtnLevel).BtnUpgrade));
        if (tasks.IsCompleteAllTask || !Hands.Main.BtnTask.ActiveInScene)
            return null;
        bool isDue = tasks.GetFirstTaskData() is null || tasks.HasReady2CompleteTask;
        return isDue ? new Move($"claim in stage {tasks.CurStateID}", Claim) : null;
    }

    private void Claim()
    {
        UITask list = hands.Open<UITask>(Hands.Main.BtnTask);
        while (list.items.Find(row => row.Data.CanClaim) is { } done)
            hands.Tap(done.btnClaim);
        if (list.items.Count == 0)
            hands.Tap(list.BtnReward);
    }
}
