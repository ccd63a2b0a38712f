using System.Globalization;

namespace Quenmar;

// What the panel writes into the saved game. Every input is parsed before anything changes, and no currency is set below zero.
public sealed partial class UIGM
{
    // The keys of the inputs' names.
    public const string MoneyKey = "钞票", DiamondKey = "钻石", TechPointKey = "科技点", ExperienceStoneKey = "经验石", CigarKey = "雪茄";
    public const string TaskKey = "任务ID";

    private const string TaskStem = "task_";

    /// <summary>Every resource but food.</summary>
    private static readonly ResourcesType[] StoredResources =
    [
        ResourcesType.木材, ResourcesType.木板, ResourcesType.石矿, ResourcesType.铁矿, ResourcesType.铁锭, ResourcesType.食品,
        ResourcesType.小麦, ResourcesType.酒, ResourcesType.水, ResourcesType.冰, ResourcesType.咖啡, ResourcesType.咖啡豆,
    ];

    private bool _clearing;

    private static DataManager Data => GameEntry.Data;

    public void OnGetAllRes()
    {
        if (!GameEntry.IsLoaded)
        {
            txtTips.Text = DevTexts.StillLoading.AsLocalization();
            return;
        }
        foreach (ResourcesType type in StoredResources)
            GameEntry.Build.AddRes(type);
        GameEntry.Event.Send(EventID.RefreshResData);
    }

    public void SetMoney()
    {
        if (!double.TryParse(Money.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double amount) || !double.IsFinite(amount) || amount < 0)
        {
            Refuse(MoneyKey, Money);
            return;
        }
        Data.Money = amount;
        GameEntry.Event.Send(EventID.RefreshDataUI);
        Confirm(MoneyKey, Money);
    }

    public void SetDiamond() => SetCurrency(DiamondKey, Diamond, Data.Diamond, Data.UseDiamond, Data.AddDiamond);

    public void SetTechPoint() => SetCurrency(TechPointKey, TechPoint, Data.CurTechnologyCount, Data.UseTechnology, Data.AddTechnology);

    public void SetExperienceStone() => SetCurrency(ExperienceStoneKey, ExperienceStone, Data.CurExpWater, Data.UseExeWater, Data.AddExeWater);

    public void SetCigar() => SetCurrency(CigarKey, Cigar, Data.CurExpStore, Data.UseExeStore, Data.AddExeStore);

    /// <summary>Makes the numbered task the next one: those before it are claimed, and all others are not.</summary>
    public void SetTaskID()
    {
        if (!int.TryParse(TaskID.Text, CultureInfo.InvariantCulture, out int number) || Data.GetTaskData(TaskStem + number) is not { } next)
        {
            Refuse(TaskKey, TaskID);
            return;
        }
        foreach (TaskData task in Data.GetAllTaskData())
            task.IsCompleted = false;
        GameEntry.Task.CurStateID = next.StateID;
        for (int earlier = 1; earlier < number; earlier++)
            Data.GetTaskData(TaskStem + earlier)?.IsCompleted = true;
        GameEntry.Event.Send(EventID.RefreshDataUI);
        GameEntry.Event.Send(EventID.RefreshTaskUI);
        Confirm(TaskKey, TaskID);
        ShowTask();
    }

    /// <summary>
    /// Erases the save and its backup and quits, so that the next launch is a new game. It waits for the frame's end, so that
    /// no rule runs on, or writes to, the empty save.
    /// </summary>
    public void ClearData() => _clearing = true;

    private void ClearAndQuit()
    {
        _clearing = false;
        GameEntry.SDK.ClearUserData();
        World.Store.DeleteBackup();
        World.Platform.QuitWanted = true;
    }

    private void SetCurrency(string nameKey, TextField input, double held, Action<double> spend, Action<double> add)
    {
        if (!int.TryParse(input.Text, CultureInfo.InvariantCulture, out int amount) || amount < 0)
        {
            Refuse(nameKey, input);
            return;
        }
        spend(held);
        add(amount);
        Confirm(nameKey, input);
    }

    private void Confirm(string nameKey, TextField input) => txtTips.Text = DevTexts.Format("{0}设置成功:{1}", nameKey.AsLocalization(), input.Text);

    private void Refuse(string nameKey, TextField input) =>
        txtTips.Text = $"<color=red>{DevTexts.Invalid(nameKey.AsLocalization(), input.Text)}</color>";

    private void ShowTask() => txtTaskID.Text = DevTexts.Format("当前任务ID:<color=green>{0}</color>", GameEntry.Task.GetFirstTaskData()?.ID ?? "");
}
