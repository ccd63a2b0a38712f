using System.Globalization;

namespace Quenmar.Playtest;

/// <summary>
/// What a played process told of its save: the digest of the whole saved state after every frame, and of every write to
/// the file, each with the real second of its frame. Almost every frame changes some value (a need, a timer, a stock), so
/// the state that a killed process leaves in the file shows, to a frame, since when the game had moved on from it.
/// </summary>
public sealed class SaveTrace
{
    private const string FrameWord = "frame", WriteWord = "wrote";

    private readonly List<(string State, double At)> _frames = [];
    private readonly List<(string State, double At)> _writes = [];
    private double? _unsavedSince;

    public bool IsEmpty => _frames.Count == 0;

    /// <summary>The real seconds for which the game has held a state that its last write did not, as of the last frame told.</summary>
    public double SecondsUnsaved => _unsavedSince is { } since ? _frames[^1].At - since : 0;

    /// <summary>
    /// A short digest of a whole saved state, cheap enough to take after every frame: the sum of one hash per key, its kind
    /// and its value, so that the order of the keys does not count. The kind counts because the game reads a value of
    /// another kind than it asks for as the default, so that a decimal saved as a whole number is lost however near it is.
    /// </summary>
    public static string Digest(IReadOnlyDictionary<string, StoredValue> values)
    {
        ulong sum = 0;
        foreach ((string key, StoredValue value) in values)
        {
            ulong hash = (Mix(OffsetBasis, key) ^ (ulong)value.Kind) * Prime;
            hash = value.Text is { } text ? Mix(hash, text) : Mix(hash, (ulong)BitConverter.DoubleToInt64Bits(value.Number));
            sum += hash;
        }
        return sum.ToString("x16", CultureInfo.InvariantCulture);
    }

    /// <summary>The line that tells the saved state after a frame.</summary>
    public static string FrameLine(string state, double realSeconds) => Line(FrameWord, state, realSeconds);

    /// <summary>The line that tells a write of the save.</summary>
    public static string WriteLine(string state, double realSeconds) => Line(WriteWord, state, realSeconds);

    /// <summary>Reads the trace's lines from what the process told, and skips all else.</summary>
    public static SaveTrace Read(IEnumerable<string> lines)
    {
        var trace = new SaveTrace();
        foreach (string line in lines)
            trace.Add(line);
        return trace;
    }

    /// <summary>Takes in one more line, if it is one of the trace's.</summary>
    public void Add(string line)
    {
        if (line.Split(' ') is not [var word and (FrameWord or WriteWord), var state, "at", var at]
            || !double.TryParse(at, CultureInfo.InvariantCulture, out double seconds))
            return;
        if (word == WriteWord)
        {
            _writes.Add((state, seconds));
            _unsavedSince = null;
            return;
        }

        _frames.Add((state, seconds));
        if (_writes.Count == 0 || state == _writes[^1].State)
            _unsavedSince = null;
        else
            _unsavedSince ??= seconds;
    }

    /// <summary>
    /// The real seconds that the process played on, at least, after the game last held the state that a save holds: from
    /// the first frame told that moved on from it to the last frame told. Null when no write told holds that state.
    /// </summary>
    public double? SecondsBehind(string savedState)
    {
        int write = _writes.FindLastIndex(told => told.State == savedState);
        if (write < 0)
            return null;
        double? movedOn = null;
        foreach ((string state, double at) in _frames.Where(frame => frame.At >= _writes[write].At))
            movedOn = state == savedState ? null : movedOn ?? at;
        return movedOn is { } since ? _frames[^1].At - since : 0;
    }

    // FNV-1a, over the characters of a key or text, the kind, or the bytes of a number, with a separator after each text and number.
    private const ulong OffsetBasis = 14695981039346656037, Prime = 1099511628211;

    private static ulong Mix(ulong hash, string text)
    {
        foreach (char c in text)
            hash = (hash ^ c) * Prime;
        return (hash ^ 0xFFFF) * Prime;
    }

    private static ulong Mix(ulong hash, ulong number)
    {
        for (int shift = 0; shift < 64; shift += 8)
            hash = (hash ^ ((number >> shift) & 0xFF)) * Prime;
        return (hash ^ 0xFFFF) * Prime;
    }

    private static string Line(string word, string state, double realSeconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{word} {state} at {realSeconds:0.000}");
}
