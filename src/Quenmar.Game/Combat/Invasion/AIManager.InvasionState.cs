namespace Quenmar;

// What is saved of the invasions, and the table rows that follow from it.
public sealed partial class AIManager
{
    /// <summary>Whether an attack is running; only then do raiders and buildings take damage.</summary>
    public bool IsInComBat
    {
        get => GameEntry.GameData.GetBool(UserData.IsInComBat, false);
        set => GameEntry.GameData.SetBool(UserData.IsInComBat, value);
    }

    /// <summary>Whether invasions may be announced at dawn.</summary>
    public bool IsCombatDay
    {
        get => GameEntry.GameData.GetBool(UserData.IsCombatDay, true);
        private set => GameEntry.GameData.SetBool(UserData.IsCombatDay, value);
    }

    /// <summary>The phase of the invasion.</summary>
    public MonsterType CurMonsterType
    {
        get => (MonsterType)GameEntry.GameData.GetInt(UserData.MonsterType, 0);
        set => GameEntry.GameData.SetInt(UserData.MonsterType, (int)value);
    }

    /// <summary>The seconds left of the warning.</summary>
    public int CurMonsterAttackTime
    {
        get => GameEntry.GameData.GetInt(UserData.MonsterAttackTime, 0);
        set => GameEntry.GameData.SetInt(UserData.MonsterAttackTime, value);
    }

    public int CurMonsterCountdownTime
    {
        get => GameEntry.GameData.GetInt(UserData.MonsterCountdownTime, 0);
        set => GameEntry.GameData.SetInt(UserData.MonsterCountdownTime, value);
    }

    public int CurMonsterAttackingTime
    {
        get => GameEntry.GameData.GetInt(UserData.MonsterAttackingTime, 0);
        set => GameEntry.GameData.SetInt(UserData.MonsterAttackingTime, value);
    }

    /// <summary>Who raids now, or will next.</summary>
    public InvadeType GetInvadeType
    {
        get => (InvadeType)GameEntry.GameData.GetInt(UserData.GetInvadeType, (int)InvadeType.Police);
        private set => GameEntry.GameData.SetInt(UserData.GetInvadeType, (int)value);
    }

    public int CurPoliceLevel
    {
        get => GameEntry.GameData.GetInt(UserData.PoliceLevel, 1);
        set => GameEntry.GameData.SetInt(UserData.PoliceLevel, value);
    }

    /// <summary>The bounty hunters' level.</summary>
    public int CurHuntLevel
    {
        get => GameEntry.GameData.GetInt(UserData.CurHuntLevel, 1);
        set => GameEntry.GameData.SetInt(UserData.CurHuntLevel, value);
    }

    public int CurMonsterLevel => GetInvadeType == InvadeType.Police ? CurPoliceLevel : CurHuntLevel;

    /// <summary>The table row of the current or next invasion.</summary>
    public MonsterData CurMonsterDara => GameEntry.Data.GetMonsterData((MonsterID)CurMonsterLevel)!;

    /// <summary>The table row whose rewards the last win earned.</summary>
    public MonsterData PreMonsterDara => GameEntry.Data.GetMonsterData((MonsterID)(CurHuntLevel - 1))!;

    public int MaxPoliceLevel => MaxHuntLevel / 2;
    public int MaxHuntLevel => GameEntry.Data.GetAllMonsterData().Count;

    /// <summary>The invasions won, as far as the police level counts them.</summary>
    public int CurMonsterPassLevel => CurPoliceLevel - 1;
}
