using System.Globalization;

namespace Quenmar.Playtest;

/// <summary>
/// The play-time counter as a played process told it, each new value with the real second of its frame. The game writes the
/// counter every game second, so the counter in the save that a killed process leaves shows how far behind the game it was.
/// </summary>
public sealed class PlayTimeTrace
{
    private const string Word = "played";

    private readonly List<(int Played, double At)> _pulses = [];

    public bool IsEmpty => _pulses.Count == 0;

    /// <summary>The line that tells a new value of the counter.</summary>
    public static string Line(int played, double realSeconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{Word} {played} at {realSeconds:0.000}");

    /// <summary>Reads the counter's lines from what the process told, and skips all else.</summary>
    public static PlayTimeTrace Read(IEnumerable<string> lines)
    {
        var trace = new PlayTimeTrace();
        foreach (string line in lines)
        {
            string[] words = line.Split(' ');
            if (words is [Word, var played, "at", var at]
                && int.TryParse(played, CultureInfo.InvariantCulture, out int count)
                && double.TryParse(at, CultureInfo.InvariantCulture, out double seconds))
                trace._pulses.Add((count, seconds));
        }

        return trace;
    }

    /// <summary>
    /// The real seconds that the process played on, at least, after the moment that a save holding this counter shows:
    /// from the frame in which the counter passed it to the last frame told.
    /// </summary>
    public double SecondsBehind(int savedPlayed)
    {
        foreach ((int played, double at) in _pulses)
        {
            if (played > savedPlayed)
                return _pulses[^1].At - at;
        }

        return 0;
    }
}
