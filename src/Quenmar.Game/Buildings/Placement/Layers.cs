namespace Quenmar;

/// <summary>The layers by which a tap on the map is told apart.</summary>
public static class Layers
{
    /// <summary>Ground to which a tap sends the avatar.</summary>
    public const int Walkable = 9;

    /// <summary>The plane along which a preview or a flag is dragged.</summary>
    public const int Ground = 11;

    public const int Building = 13;
    public const int Chest = 14;

    /// <summary>Handles that start a drag, such as the gathering flag's.</summary>
    public const int Drag = 17;

    /// <summary>Beasts, which take their own taps and shield what is behind them.</summary>
    public const int Beast = 18;

    public const int FightLevel = 19;

    /// <summary>The tag of a volume that taps pass through.</summary>
    public const string IgnoreClickTag = "IgnoreClick";

    public static int Mask(int layer) => 1 << layer;
}
