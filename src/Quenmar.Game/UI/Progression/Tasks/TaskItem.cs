/*
 * Shows one task for UITask, which supplies the callbacks through Init. RefreshUI derives the
 * whole look from the task's current count, and runs on Init and again on task and building
 * events. A claim pays the reward, completes the task and then lets UITask rebuild its list, while
 * the go button only hands the task back.
 */
namespace Quenmar;

/// <summary>An open task: how far it has come, and a button that leads to it or claims its reward.</summary>
public sealed class TaskItem : PoolObj
{
    private Action? _onComplete;
    private Action<TaskData>? _onGo;

    public Label txtDes = null!, txtReward = null!, txtProgress = null!;
    public MyButton btnClaim = null!, btnGo = null!;

    /// <summary>The full bar.</summary>
    public Image ProgressOne = null!;

    /// <summary>The partly filled bar.</summary>
    public Image ProgressTwo = null!;

    public Image RewardIcon = null!, TaskIcon = null!;

    public TaskData Data { get; private set; } = null!;

    public void Init(TaskData task, Action onComplete, Action<TaskData> onGo)
    {
        (Data, _onComplete, _onGo) = (task, onComplete, onGo);
        (btnClaim.OnClick, btnGo.OnClick) = (OnClaimClick, OnMoveClick);
        RefreshUI();
    }

    public void RefreshUI()
    {
        int count = Data.CurCount, need = Data.NeedCount[0];
        // Reaching the need exactly is enough: 3 of 4 shows the partial bar at 0.75 and the go
        // button, 4 of 4 the full bar and the claim button.
        bool ready = count >= need;
        txtDes.Text = Data.Description;
        txtReward.Text = "+" + Data.Reward.int2String();
        txtProgress.Text = $"{count}/{need}";
        ProgressOne.SetActive(ready);
        ProgressTwo.SetActive(!ready);
        ProgressTwo.FillAmount = (float)count / need;
        TaskIcon.Sprite =
            Data.Type == TaskData.ResearchLevelType ? GameEntry.Atlas.LoadIcon(Data.TaskIcon) : BuildingTexts.Picture(Data.TaskIcon);
        RewardIcon.Sprite = RewardCode.Sprite(Data.RewardType);
        btnGo.SetActive(!ready);
        btnClaim.SetActive(ready);
        // The name is set only on a refresh, so a change in the guide's state shows here at the
        // next one.
        btnClaim.Name = GameEntry.IsInGuide ? "GuideBtnClaim" : "BtnClaim";
    }

    public void OnClaimClick()
    {
        if (!Data.CanClaim)
            return;
        GetReward();
        // Completion comes before the callback, because UITask rebuilds its rows from the tasks
        // that are not completed.
        GameEntry.Task.CompleteTask(Data);
        _onComplete?.Invoke();
    }

    public void OnMoveClick() => _onGo?.Invoke(Data);

    public override void DoEvent(EventID eventID, object[] param)
    {
        if ((eventID, param) is (EventID.RefreshTaskUI, _) or (EventID.BuildUnlock, [_, false, ..])
            or (EventID.BuildUpgrade, [_, true, ..]))
            RefreshUI();
    }

    /// <summary>
    /// Dropping the callbacks makes a later call to OnMoveClick do nothing and frees the row from
    /// its old sheet.
    /// </summary>
    public override void OnRecycle() => (_onComplete, _onGo) = (null, null);

    private void GetReward() => GameEntry.Event.Send(EventID.AddReward, Data.RewardType, Data.Reward);
}
