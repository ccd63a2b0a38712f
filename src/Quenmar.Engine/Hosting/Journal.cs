using Microsoft.Extensions.Logging;

namespace Quenmar.Engine;

/// <summary>A world's log, which also keeps count of what went wrong so that tests and playtests can fail on it.</summary>
public sealed class Journal(ILogger? logger)
{
    private const int ErrorsKept = 200;
    private readonly List<LogEntry> _errors = [];
    private readonly SortedSet<string> _missing = new(StringComparer.Ordinal);

    public event Action<LogEntry>? Written;

    /// <summary>The first errors of the run, exceptions included.</summary>
    public IReadOnlyList<LogEntry> Errors => _errors;

    public int ExceptionCount { get; private set; }

    /// <summary>The kind and name of everything that was asked for and does not exist.</summary>
    public IReadOnlyCollection<string> MissingContent => _missing;

    internal void Write(LogEntry entry)
    {
        if (entry.Exception is not null)
            ExceptionCount++;
        if (entry.IsError && _errors.Count < ErrorsKept)
            _errors.Add(entry);
        logger?.Log(entry.Level, default, entry.Message, entry.Exception, static (message, _) => message);
        Written?.Invoke(entry);
    }

    internal void ReportMissing(string what)
    {
        if (_missing.Add(what))
            Write(new LogEntry(LogLevel.Warning, "Missing content: " + what));
    }
}
