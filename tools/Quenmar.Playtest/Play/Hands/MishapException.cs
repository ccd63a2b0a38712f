namespace Quenmar.Playtest;

/// <summary>What the bot set out to do can't be finished just now, perhaps because a guide or a raid came between.</summary>
internal sealed class MishapException(string message) : Exception(message);
