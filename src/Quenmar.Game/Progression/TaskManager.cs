namespace Quenmar;

/// <summary>The colony's to-do list: the tasks of the current stage, their completion, and the step to the next stage.</summary>
public sealed partial class TaskManager : Manager<TaskManager>
{
    private const int TasksOnMainScreen = 3;

    private readonly List<TaskData> _curTaskDatas = [];
    private List<TaskData> _allTaskDatas = [];

    /// <summary>The current stage, from 1; one more than <see cref="MaxState"/> once all are done.</summary>
    public int CurStateID
    {
        get => GameEntry.GameData.GetInt(UserData.TaskStateID, 1);
        set => GameEntry.GameData.SetInt(UserData.TaskStateID, value);
    }

    /// <summary>The last stage.</summary>
    public int MaxState { get; private set; }

    public bool IsCompleteAllTask => MaxState < CurStateID;

    /// <summary>Whether a task of the stage, as last listed, has a reward waiting.</summary>
    public bool HasReady2CompleteTask => _curTaskDatas.Exists(static task => task.CanClaim);

    /// <summary>Whether every task of the stage, as last listed, has been claimed.</summary>
    public bool IsReady2CompleteStateTask => _curTaskDatas.TrueForAll(static task => task.IsCompleted);

    /// <summary>The tasks of the current stage, in one shared list that every call refills.</summary>
    public List<TaskData> GetStateTaskDatas()
    {
        int stage = CurStateID;
        _curTaskDatas.Clear();
        foreach (TaskData task in _allTaskDatas)
        {
            if (task.StateID == stage)
                _curTaskDatas.Add(task);
        }
        return _curTaskDatas;
    }

    /// <summary>A new list of the stage's first few unclaimed tasks, for the main screen.</summary>
    public List<TaskData> GetStateShowTaskDatas() => [.. GetStateTaskDatas().Where(task => !task.IsCompleted).Take(TasksOnMainScreen)];

    /// <summary>The stage's first unclaimed task; null when its chest is due.</summary>
    public TaskData? GetFirstTaskData() => GetStateTaskDatas().Find(static task => !task.IsCompleted);

    /// <summary>Marks a task as claimed. Whoever calls this pays its reward.</summary>
    public void CompleteTask(TaskData task)
    {
        GameEntry.SDK.SendEvent("Task_completed_id", new() { ["taskid"] = task.ID });
        task.OnTaskComplete();
    }

    /// <summary>Moves on to the next stage, now and then asking the player to rate the game.</summary>
    public void CompleteStateTask()
    {
        CurStateID++;
        GameEntry.Event.Send(EventID.RefreshTaskUI);
        if (CurStateID is 3 or 6 or 11 && !GameEntry.Data.IsAreadyGo2Store)
            GameEntry.UI.OpenUI<UIFiveStar>(UILevel.PopUI);
    }

    protected override void OnSingletonInit()
    {
        _allTaskDatas = GameEntry.Data.GetAllTaskData();
        MaxState = _allTaskDatas.Select(task => task.StateID).DefaultIfEmpty().Max();
    }
}
