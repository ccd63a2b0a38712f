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
        return IsClaimDue(tasks) ? new Move($"claim in stage {tasks.CurStateID}", () => Claim(hands)) : null;
    }

    /// <summary>Whether a finished task or the stage chest waits to be claimed.</summary>
    internal static bool IsClaimDue(TaskManager tasks) => tasks.GetFirstTaskData() is null || tasks.HasReady2CompleteTask;

    /// <summary>Claims every finished task in the task list, and the stage chest once the list is empty.</summary>
    internal static void Claim(Hands hands)
    {
        UITask list = hands.Open<UITask>(Hands.Main.BtnTask);
        while (list.items.Find(row => row.Data.CanClaim) is { } done)
            hands.Tap(done.btnClaim);
        if (list.items.Count == 0)
            hands.Tap(list.BtnReward);
    }
}
