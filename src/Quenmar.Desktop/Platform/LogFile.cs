using Microsoft.Extensions.Logging;

namespace Quenmar.Desktop;

/// <summary>The log of this run, beside that of the run before. A log that cannot be written never stops the game.</summary>
public sealed class LogFile : ILogger, IDisposable
{
    private const long LargestSize = 8 << 20;

    private StreamWriter? _writer;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "quenmar.log");
        StartAfresh();
    }

    public string Path { get; }

    public bool IsEnabled(LogLevel logLevel) => _writer is not null;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        try
        {
            _writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {logLevel}: {exception?.ToString() ?? formatter(state, exception)}");
            if (_writer?.BaseStream.Position > LargestSize)
                StartAfresh();
        }
        catch (IOException)
        {
            // The disk is full. The store tells the player of that; the line is lost.
        }
    }

    public void Dispose()
    {
        _writer?.BaseStream.Dispose();
        _writer = null;
    }

    private void StartAfresh()
    {
        Dispose();
        try
        {
            if (File.Exists(Path))
                File.Move(Path, System.IO.Path.ChangeExtension(Path, ".previous.log"), overwrite: true);
            _writer = new StreamWriter(
                new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log {Path} cannot be written, so this run has none.");
        }
    }
}
