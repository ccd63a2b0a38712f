using Microsoft.Extensions.Logging;

namespace Quenmar.Engine;

/// <summary>Writes to the journal of the current world.</summary>
public static class Log
{
    private static Journal? Journal => World.CurrentOrNone?.Journal;

    public static void Info(string message) => Journal?.Write(new LogEntry(LogLevel.Information, message));

    public static void Warning(string message) => Journal?.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message, Exception? cause = null) => Journal?.Write(new LogEntry(LogLevel.Error, message, cause));

    public static void Exception(Exception exception) => Error(exception.Message, exception);

    /// <summary>Reports, once, content that was asked for by name and does not exist. A playtest fails on it.</summary>
    public static void Missing(string kind, string name) => Journal?.ReportMissing($"{kind} {name}");

    /// <summary>Runs a handler, logging an exception instead of passing it on.</summary>
    public static void Guard(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
