namespace Quenmar;

/// <summary>The publisher's settings.</summary>
public sealed class GameConfig
{
    /// <summary>The game's page in a store, which the rating prompt opens; nothing is opened while it is empty.</summary>
    public string StorePage = "";
}
