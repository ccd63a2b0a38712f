/*
 * Queues journal entries from waking until destruction and leaves the text to LateUpdate, so that
 * many entries in one frame cost a single rebuild.
 */
using Microsoft.Extensions.Logging;

namespace Quenmar;

/// <summary>Keeps the newest lines of the log, and shows them while its window is on.</summary>
public sealed class LogConsole : Component, ILateUpdate
{
    private const int LinesKept = 60;

    private readonly Queue<LogEntry> _entries = new();
    private bool _changed;

    public ScrollView window = null!;
    public Label text = null!;

    public void LateUpdate()
    {
        // While the window is off the flag stays set, so the lines missed meanwhile appear in the
        // first update after it is shown.
        if (!_changed || !window.ActiveInScene)
            return;
        _changed = false;
        text.Text = string.Join('\n', _entries.Select(Line));
        window.VerticalPosition = 0f;
    }

    protected override void OnAwake() => World.Journal.Written += Keep;

    protected override void OnDestroy() => World.Journal.Written -= Keep;

    private static string Line(LogEntry entry) => entry.Level switch
    {
        >= LogLevel.Error => $"<color=red>{entry.Message}</color>",
        LogLevel.Warning => $"<color=yellow>{entry.Message}</color>",
        _ => entry.Message,
    };

    private void Keep(LogEntry entry)
    {
        // Drops the oldest entry before adding one, so the queue never holds more than 60.
        if (_entries.Count == LinesKept)
            _entries.Dequeue();
        _entries.Enqueue(entry);
        _changed = true;
    }
}
