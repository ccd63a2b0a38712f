namespace Quenmar;

/// <summary>The named places of the map at which fighters come, gather and go.</summary>
public static class MapPoints
{
    public const int RaiderEntries = 2;
    public const int BeastExits = 5;

    public static Vector3 AvatarStart => GameEntry.Point.PositionOf("PlayerBornPos");
    public static Vector3 WarriorPost => GameEntry.Point.PositionOf("WarriorsStandPosition");

    /// <summary>Where raiders make for on their way in and out; it moves outwards with the bonfire's level.</summary>
    public static Vector3 RaiderRally =>
        GameEntry.Point.GetCanMovedPos(GameEntry.Point.PositionOf($"Bonfire{GameEntry.Build.Bonfire.Level}"));

    /// <summary>Where raiders enter the map, counted from 1.</summary>
    public static Vector3 RaiderEntry(int number) => GameEntry.Point.PositionOf($"敌人入侵初始点{number}");

    /// <summary>Where beasts leave the map, counted from 0.</summary>
    public static Vector3 BeastExit(int index) => GameEntry.Point.PositionOf($"野兽点_{index}");
}
