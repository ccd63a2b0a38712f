namespace Quenmar;

// The colony's counters. They live only in the store; setting one is silent, while adding and using announce the change.
// Whoever uses an amount checks first that it is there.
public partial class DataManager
{
    public const int MaxHomeLevel = 15;
    private const double StartingMoney = 500;
    public const double StartingFood = 30;

    public double Money
    {
        get => GameEntry.GameData.GetDouble(UserData.Money, StartingMoney);
        set => GameEntry.GameData.SetDouble(UserData.Money, value);
    }

    public double Diamond
    {
        get => GameEntry.GameData.GetDouble(UserData.Diamond);
        set => GameEntry.GameData.SetDouble(UserData.Diamond, value);
    }

    public double CurFood
    {
        get => GameEntry.GameData.GetDouble(UserData.CurFood, StartingFood);
        set => GameEntry.GameData.SetDouble(UserData.CurFood, value);
    }

    /// <summary>Research points.</summary>
    public double CurTechnologyCount
    {
        get => GameEntry.GameData.GetDouble(UserData.CurTechnologyCount);
        set => GameEntry.GameData.SetDouble(UserData.CurTechnologyCount, value);
    }

    /// <summary>Experience stones, spent on hero levels.</summary>
    public double CurExpWater
    {
        get => GameEntry.GameData.GetDouble(UserData.CurExpWater);
        set => GameEntry.GameData.SetDouble(UserData.CurExpWater, value);
    }

    /// <summary>Cigars, spent on hero ranks.</summary>
    public double CurExpStore
    {
        get => GameEntry.GameData.GetDouble(UserData.CurExpStore);
        set => GameEntry.GameData.SetDouble(UserData.CurExpStore, value);
    }

    public int HomeLevel
    {
        get => GameEntry.GameData.GetInt(UserData.HomeLevel, 1);
        set => GameEntry.GameData.SetInt(UserData.HomeLevel, value);
    }

    /// <summary>The prestige of the standing buildings, unless a figure has been stored in its place.</summary>
    public int CurPrestige
    {
        get => GameEntry.GameData.GetInt(UserData.Prestige) is not 0 and int stored ? stored : GameEntry.Build.CurPrestige;
        set => GameEntry.GameData.SetInt(UserData.Prestige, value);
    }

    /// <summary>Whether the rating prompt has already sent the player to the store page.</summary>
    public bool IsAreadyGo2Store
    {
        get => GameEntry.GameData.GetBool(nameof(IsAreadyGo2Store));
        set => GameEntry.GameData.SetBool(nameof(IsAreadyGo2Store), value);
    }

    public void AddMoney(double amount) => Announce(UserData.Money, Money + amount);

    public void UseMoney(double amount) => AddMoney(-amount);

    public void AddDiamond(double amount) => Announce(UserData.Diamond, Diamond + amount);

    public void UseDiamond(double amount) => AddDiamond(-amount);

    public void AddFood(double amount) => Announce(UserData.CurFood, CurFood + amount, EventID.RefreshResData);

    public void UseFood(double amount) => AddFood(-amount);

    public void AddTechnology(double amount) => Announce(UserData.CurTechnologyCount, CurTechnologyCount + amount);

    public void UseTechnology(double amount) => AddTechnology(-amount);

    /// <summary>Adds experience stones.</summary>
    public void AddExeWater(double amount) => Announce(UserData.CurExpWater, CurExpWater + amount);

    /// <summary>Spends experience stones.</summary>
    public void UseExeWater(double amount) => AddExeWater(-amount);

    /// <summary>Adds cigars.</summary>
    public void AddExeStore(double amount) => Announce(UserData.CurExpStore, CurExpStore + amount);

    /// <summary>Spends cigars.</summary>
    public void UseExeStore(double amount) => AddExeStore(-amount);

    public void AddHomeLevel()
    {
        if (HomeLevel >= MaxHomeLevel)
        {
            Log.Error("AddHomeLevel Error");
            return;
        }
        HomeLevel++;
        GameEntry.Event.Send(EventID.RefreshHome);
    }

    private static void Announce(string key, double value, EventID change = EventID.RefreshDataUI)
    {
        GameEntry.GameData.SetDouble(key, value);
        GameEntry.Event.Send(change);
    }
}
