namespace Quenmar;

/// <summary>A packaged file is missing or malformed. The message names the file and the place in it, for the player.</summary>
public sealed class DataFileException(string message, Exception? cause = null) : Exception(message, cause);
