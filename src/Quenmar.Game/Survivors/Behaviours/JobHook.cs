namespace Quenmar;

/// <summary>The numbers by which the tree of an ordinary job calls its behaviour.</summary>
public static class JobHook
{
    // Each of these is a condition with a walk and an action of the same number.
    public const int Sleep = 1;
    public const int Scare = 2;
    public const int Eat = 3;
    public const int Cure = 4;

    /// <summary>The walk and action taken when no condition holds.</summary>
    public const int Work = 5;

    // Conditions only.
    public const int WantsCoffee = 6;
    public const int WantsWine = 7;
    public const int WantsAnything = 10;

    // Walks and actions only.
    public const int Coffee = 8;
    public const int Wine = 9;
}
