namespace Quenmar;

// How far a task has come, measured on the colony, and whether its reward has been claimed.
public sealed partial class TaskData
{
    /// <summary>Finish a building of a kind.</summary>
    public const int BuildType = 1;

    /// <summary>Have a number of buildings of a kind at a level.</summary>
    public const int LevelType = 2;

    /// <summary>Bring a research to a level.</summary>
    public const int ResearchLevelType = 3;

    private static readonly SaveKeys<string> ClaimedKeys = new(UserData.TaskID);
    private static readonly SaveKeys<string> ShownKeys = new(UserData.TaskID + nameof(IsShowTaskCompleted));

    /// <summary>The kind that a building task is about.</summary>
    public BuildingID TargetBuilding => Enum.Parse<BuildingID>(TargetID);

    /// <summary>The research that a research task is about.</summary>
    public ResearchData TargetResearch => GameEntry.Data.GetResearchData(Enum.Parse<ResearchID>(TargetID));

    public int CurCount => Type switch
    {
        BuildType => Math.Min(CountFinished(level: 1), 1),
        LevelType => CountFinished(NeedCount[1]),
        ResearchLevelType => TargetResearch.CurLevel,
        _ => 0,
    };

    public bool IsReady2Complete => CurCount >= NeedCount[0];

    /// <summary>Whether its reward is due: it is done, and has not been claimed.</summary>
    public bool CanClaim => !IsCompleted && IsReady2Complete;

    /// <summary>Whether its reward has been claimed.</summary>
    public bool IsCompleted
    {
        get => GameEntry.GameData.GetBool(ClaimedKeys[ID]);
        set => GameEntry.GameData.SetBool(ClaimedKeys[ID], value);
    }

    /// <summary>Whether the main screen has shown it as done.</summary>
    public bool IsShowTaskCompleted
    {
        get => GameEntry.GameData.GetBool(ShownKeys[ID]);
        set => GameEntry.GameData.SetBool(ShownKeys[ID], value);
    }

    /// <summary>What it asks for, in the player's language.</summary>
    public string Description
    {
        get
        {
            LocalizationManager texts = GameEntry.Localization;
            string text = texts.GetValue(Des);
            if (Type is BuildType or LevelType or ResearchLevelType)
                text = text.Replace("**", texts.GetValue(TargetID));
            text = Type switch
            {
                LevelType => text.Replace("$$", NeedCount[0].ToString()).Replace("##", NeedCount[1].ToString()),
                ResearchLevelType => text.Replace("##", NeedCount[0].ToString()),
                _ => text,
            };

            // A filled-in text may itself be a key of the table, with its own wording.
            return texts.HasKey(text) ? texts.GetValue(text) : text;
        }
    }

    public void OnTaskComplete()
    {
        IsCompleted = true;
        IsShowTaskCompleted = true;
        GameEntry.Event.Send(EventID.RefreshTaskUI);
    }

    private int CountFinished(int level)
    {
        IReadOnlyList<BuildBase> finished = GameEntry.Build.GetBuildsByB_ID(TargetBuilding, containUnlock: false);
        int count = 0;
        for (int i = 0; i < finished.Count; i++)
        {
            if (finished[i].Level >= level)
                count++;
        }
        return count;
    }
}
