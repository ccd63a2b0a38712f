namespace Quenmar.Desktop;

/// <summary>The machine cannot run the game. The message is one plain sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
