namespace Quenmar;

/// <summary>The open tasks of the current stage, and the chest that ends the stage once all of them are claimed.</summary>
public sealed class UITask : UISheet
{
    public const int ChestDiamonds = 20;

    /// <summary>The states of the chest's model.</summary>
    public const string ChestShut = "stand1", ChestEager = "stand2", ChestOpening = "open";

    private const float ChestOpeningSeconds = 1f;

    private bool _chestIsOpening;

    public Figure Sp_Chest = null!;
    public Label txtStage = null!;
    public Image RewardProgress = null!;
    public Label txtRewardProgressNum = null!;
    public Button BtnReward = null!;

    /// <summary>The bubble that tells what the chest holds.</summary>
    public Widget RewardBg = null!;

    public Widget TaskItemContent = null!;

    /// <summary>What stands in the list's place when no task is left.</summary>
    public Widget AllClaimed = null!;

    public PooledRows<TaskItem> items { get; } = [];

    public void RefreshItem()
    {
        List<TaskData> taskDatas = GameEntry.Task.GetStateTaskDatas();
        items.Recycle();
        foreach (TaskData task in taskDatas.FindAll(static task => !task.IsCompleted))
            items.Take(TaskItemContent).Init(task, RefreshItem, OnTaskGoClick);

        int completeCount = taskDatas.Count - items.Count;
        bool chestIsDue = items.Count == 0;
        txtStage.Text = "第xx阶段".AsLocalization().Replace("xx", GameEntry.Task.CurStateID.ToString());
        txtRewardProgressNum.Text = $"{completeCount}/{taskDatas.Count}";
        RewardProgress.FillAmount = (float)completeCount / taskDatas.Count;
        RewardBg.SetActive(chestIsDue);
        AllClaimed.SetActive(chestIsDue);
        Sp_Chest.Play(chestIsDue ? ChestEager : ChestShut);
    }

    /// <summary>A tap on the chest: opens it if it is due, and otherwise shows or hides what it holds.</summary>
    public void ShowRewardTips()
    {
        if (_chestIsOpening || GameEntry.Task.IsCompleteAllTask)
            return;
        if (GameEntry.Task.GetFirstTaskData() is null)
            OpenChest();
        else
            RewardBg.SetActive(!RewardBg.ActiveSelf);
    }

    public void OnTaskGoClick(TaskData task) => Close(() => GameEntry.Task.OnTaskGoAction(task));

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        GameEntry.Audio.PlaySound(Sounds.BuildAppear);
        BtnReward.OnClick = ShowRewardTips;
    }

    protected override void OnOpen(PanelData? data)
    {
        RefreshItem();
        base.OnOpen(data);
    }

    protected override void OnClose()
    {
        items.Recycle();
        base.OnClose();
    }

    private void OpenChest()
    {
        _chestIsOpening = true;
        Sp_Chest.Play(ChestOpening);
        GameEntry.Audio.PlaySound(Sounds.TaskBox);
        GameEntry.Task.CompleteStateTask();
        RewardBg.SetActive(false);
        GameEntry.Event.Send(EventID.AddReward, RewardCode.Diamonds, ChestDiamonds);
        this.Delay2Do(ChestOpeningSeconds, ShowNextStage);
    }

    // The player may have closed the sheet meanwhile; the end of the tasks is announced all the same.
    private void ShowNextStage()
    {
        _chestIsOpening = false;
        if (GameEntry.Task.IsCompleteAllTask)
        {
            Close();
            GameEntry.Event.Send(EventID.CompleteAllTask);
        }
        else if (!IsDestroyed)
        {
            RefreshItem();
        }
    }
}
