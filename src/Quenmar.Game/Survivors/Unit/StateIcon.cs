namespace Quenmar;

/// <summary>The icons that a survivor can show over its head.</summary>
public static class StateIcon
{
    public const int None = -1;
    public const int Hungry = 0;
    public const int GoingToEat = 1;
    public const int Ill = 2;
    public const int Weary = 3;
    public const int OutsideWarmth = 4;
    public const int Unhappy = 5;
    public const int Hot = 6;
}
