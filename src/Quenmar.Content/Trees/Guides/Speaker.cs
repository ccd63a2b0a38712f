namespace Quenmar.Content;

/// <summary>Who speaks in the guides, numbered as their portraits are.</summary>
internal enum Speaker
{
    OldHand = 1,
    Scout,
    Sheriff,
    MasterBuilder,
}
