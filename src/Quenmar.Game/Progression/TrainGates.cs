namespace Quenmar;

/// <summary>The train levels at which the game's features open, and what the player is told before then.</summary>
public static class TrainGates
{
    public const int FirstRaid = 2;
    public const int Illness = 3;
    public const int Mood = 3;

    /// <summary>The hero list, and the shop's chests.</summary>
    public const int Heroes = 4;

    public const int FightLevels = 5;

    /// <summary>Whether the train has this level; it has none while the game is loading.</summary>
    public static bool IsOpen(int gate) => GameEntry.IsLoaded && GameEntry.Build.TrainLevel >= gate;

    public static string Refusal(int gate) => "火车xx级解锁".AsLocalization().Replace("xx", gate.ToString());

    /// <summary>Opens a pop-up, or tells the player which level it takes.</summary>
    public static void OpenOrRefuse<T>(int gate) where T : UIBase
    {
        if (IsOpen(gate))
            GameEntry.UI.OpenUI<T>();
        else
            GameEntry.Tips.ShowText(Refusal(gate));
    }
}
