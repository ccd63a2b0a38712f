namespace Quenmar;

/// <summary>The layers on which panels open.</summary>
public static class UILevel
{
    public const int Background = -2;

    /// <summary>The main screen.</summary>
    public const int Common = 0;

    /// <summary>Every pop-up, sheet and page, and the loading screen.</summary>
    public const int PopUI = 2;

    /// <summary>The guide's pointers, mask and dialogue.</summary>
    public const int Overlay = 100;
}
