namespace Quenmar;

/// <summary>The player's avatars.</summary>
public enum PlayerLevelID
{
    None,
    Player1,
}
