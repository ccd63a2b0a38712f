namespace Quenmar;

/// <summary>The home level, the colony's overall rank: what the next step needs, and the step itself.</summary>
public sealed class HomeManager : Manager<HomeManager>
{
    public HomeLevelData CurLevelData => GameEntry.Data.GetHomeLevelData((HomeLevelID)GameEntry.Data.HomeLevel);

    /// <summary>Whether the colony meets all three requirements of its home level.</summary>
    public bool MeetsRequirements =>
        Meets(HomeRequirement.Prestige) && Meets(HomeRequirement.FightLevels) && Meets(HomeRequirement.Invasions);

    public bool CanUpgrade => GameEntry.Data.HomeLevel < DataManager.MaxHomeLevel && MeetsRequirements;

    /// <summary>How far the colony has come in one of the requirements.</summary>
    public static int Measure(HomeRequirement requirement) => requirement switch
    {
        HomeRequirement.Prestige => GameEntry.Data.CurPrestige,
        HomeRequirement.FightLevels => GameEntry.Level.CurLevelPassLevel,
        _ => GameEntry.AI.CurMonsterPassLevel,
    };

    /// <summary>Pays the rewards of the level being left and raises it by one; false, and nothing paid, when that isn't due.</summary>
    public bool DoUpgrade()
    {
        if (!CanUpgrade)
            return false;

        foreach (ConditionData reward in CurLevelData.Rewards)
            GameEntry.Event.Send(EventID.AddReward, int.Parse(reward.ID), reward.Target);
        GameEntry.Data.AddHomeLevel();
        GameEntry.SDK.SendEvent("Home_id", new() { ["homeid"] = GameEntry.Data.HomeLevel.ToString() });
        return true;
    }

    private bool Meets(HomeRequirement requirement) => Measure(requirement) >= CurLevelData.LevelRequirement[(int)requirement];
}
