/*
 * Holds a message with its level and cause; an exception's full text replaces the message when
 * printed.
 */
using Microsoft.Extensions.Logging;

namespace Quenmar.Engine;

/// <summary>One line of a world's journal.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => Exception?.ToString() ?? Message;
}
