/*
 * Fills the task box from the first task on the list, announces finished tasks and plays the
 * flight that introduces the task button. DoEvent and OnOpen call RefreshTask, which ends in
 * AnnounceFinishedTask, so each refresh announces at most one task. FlyTaskIn runs apart from
 * these, on its own event.
 */
namespace Quenmar;

// The task box and the idle hint.
public sealed partial class UIMain
{
    /// <summary>The pending hide of the notice that a task is done.</summary>
    private Tween? TakTwnner;

    private void RefreshTask()
    {
        TaskData? task = GameEntry.Task.GetFirstTaskData();
        TaskProgressInfo.SetActive(task is not null);
        TaskTips.SetActive(GameEntry.RedDot.IsCanShowUIMainTaskRedDot());
        TaskIsCompelete.SetActive(task is { IsReady2Complete: true });
        if (task is not null)
        {
            // Only the first need is shown. The count is capped, so 7 of 5 reads 5/5 and the bar
            // stops at 1.
            int need = task.NeedCount[0], count = Math.Min(task.CurCount, need);
            txtTaskDes.Text = task.Description;
            txtTaskprogressNum.Text = $"{count}/{need}";
            TaskProgress.FillAmount = (float)count / need;
        }
        else if (GameEntry.Task.IsCompleteAllTask)
        {
            // The button goes only when all tasks are complete. With no task to show for the
            // moment, just the progress box is hidden.
            BtnTask.SetActive(false);
        }
        AnnounceFinishedTask();
    }

    private void AnnounceFinishedTask()
    {
        if (GameEntry.Task.GetStateShowTaskDatas().Find(static task => task.IsReady2Complete && !task.IsShowTaskCompleted) is not { } done)
            return;
        // Marked before the guide check, so a task finished during the beginner guide is not
        // announced later.
        done.IsShowTaskCompleted = true;
        if (!GuideProgress.IsBeginnerFinished)
            return;
        // The hide pending from an earlier task would cut the new notice short.
        TakTwnner?.Kill();
        TaskCompleted.SetActive(true);
        TakTwnner = Tween.Delay(this, BriefNoticeSeconds, () => TaskCompleted.SetActive(false));
    }

    /// <summary>Introduces the tasks: their icon springs up in the middle of the screen and flies to its corner.</summary>
    private void FlyTaskIn()
    {
        FlyTask.KillTweens();
        (FlyTask.AnchoredPosition, FlyTask.LocalScale) = (Vector2.Zero, Vector3.Zero);
        FlyTask.SetActive(true);
        GameEntry.Audio.PlaySound(Sounds.Appear);
        Tx_TaskAppear.Play();
        new Sequence(FlyTask)
            .Append(FlyTask.TweenScale(1f, 0.5f).WithEase(Ease.OutBounce))
            .Wait(1f)
            .Append(FlyTask.TweenMove(World.UI.FromScreen(TaskPlate.ScreenPosition), 0.8f))
            .OnComplete(() =>
            {
                // The icon gives way to the real button as it lands, 0.5 + 1 + 0.8 = 2.3 seconds
                // after the start.
                FlyTask.SetActive(false);
                BtnTask.SetActive(true);
                Tx_TaskGet.Play();
            });
    }
}
