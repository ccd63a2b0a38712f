namespace Quenmar.Playtest;

/// <summary>Something that the bot has decided to do.</summary>
/// <param name="What">Its words in the trace.</param>
/// <param name="Make">The taps. A panel that they leave open is closed afterwards.</param>
/// <param name="IsProgress">Whether it takes the colony forward, unlike routine upkeep.</param>
internal sealed record Move(string What, Action Make, bool IsProgress = true);
