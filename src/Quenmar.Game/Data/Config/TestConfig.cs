namespace Quenmar;

/// <summary>The switches of the developer aids.</summary>
public sealed class TestConfig
{
    /// <summary>Shows the developer panel's button, and allows the two overlays below.</summary>
    public bool ShowTestButton = true;

    /// <summary>Whether adverts are asked of the publisher.</summary>
    public bool AdOpen;

    public bool ShowFPS;
    public bool ShowConsole;
}
