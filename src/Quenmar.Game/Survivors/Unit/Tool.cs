namespace Quenmar;

/// <summary>The places of the tools among a survivor's tool models.</summary>
public static class Tool
{
    /// <summary>Stands for the tool that the survivor's job uses by default.</summary>
    public const int OfJob = -1;

    public const int Pick = 0;
    public const int PlankTool = 1;
    public const int Hammer = 2;
    public const int Axe = 3;
    public const int SoldierWeapon = 4;
    public const int HuntingWeapon = 5;
    public const int Cleaver = 6;
    public const int Ladle = 7;
    public const int Sickle = 9;
    public const int WateringCan = 10;
    public const int SeedBag = 11;
    public const int Tongs = 12;
    public const int Arrow = 14;
    public const int Bow = 15;
    public const int Meat = 16;
    public const int StokerAxe = 17;
    public const int GuardWeapon = 18;
    public const int RawLog = 19;
    public const int PeeledLog = 20;
    public const int Boards = 21;
    public const int Saw = 22;
    public const int FishingRod = 23;
    public const int HotIron = 24;
}
