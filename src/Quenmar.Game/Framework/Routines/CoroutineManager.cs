/*
 * Keeps routines in a dictionary under string keys, so that they can be stopped, paused, resumed
 * or replaced by key or by tag. RunCoroutine records an entry and starts Manage, which steps the
 * caller's routine itself and checks before each step that its entry is still the recorded one. A
 * routine that was stopped or replaced fails that check and ends silently; one that ends by itself
 * is removed and then calls its onComplete. The static methods use none of this and only supply
 * waits.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Quenmar;

/// <summary>Runs routines under keys and tags for the whole run, whatever becomes of who started them, and hands out shared waits.</summary>
public sealed class CoroutineManager : Manager<CoroutineManager>
{
    private const string LogPrefix = "[CoroutineManagerProV2] ";
    /// <summary>
    /// Nothing is removed from it, so its size is the number of distinct durations asked for.
    /// Rounding to steps keeps that small: Staggered(0.5f) adds 0 to 4 steps of 0.05, which gives
    /// five durations from 0.5 to 0.7.
    /// </summary>
    private static readonly ConcurrentDictionary<float, Wait> WaitCache = [];
    private readonly Dictionary<string, CoroutineData> _coroutines = [];
    private int _autoKeyId;

    public bool EnableLog { get; set; }

    /// <summary>The shared wait of exactly this much game time.</summary>
    public static Wait GetWaitSecStaggered(float duration) => WaitCache.GetOrAdd(duration, static seconds => new Wait(seconds));

    /// <summary>A shared wait of <paramref name="time"/> plus a random whole number of steps.</summary>
    public static Wait GetWaitSecStaggered(float time, float minOffset, float maxOffset, float step) =>
        GetWaitSecStaggered(MathF.Round(World.Current.Random.Range(minOffset, maxOffset) / step) * step + time);

    /// <summary>A wait up to 0.2 s longer than asked, so that many units do not act in the same frame.</summary>
    public static Wait Staggered(float time) => GetWaitSecStaggered(time, 0f, 0.2f, 0.05f);

    /// <summary>Waits until the condition holds, despite its name.</summary>
    public static IEnumerator WaitWhile(Func<bool> condition)
    {
        // Tested before the first yield, so a condition that already holds costs no frame.
        while (!condition())
            yield return null;
    }

    /// <summary>
    /// All prefixes share one counter, so asking for "a" and then "b" gives a_0 and b_1. The key is
    /// not reserved until RunCoroutine records it.
    /// </summary>
    public string GenerateUniqueKey(string prefix)
    {
        string key;
        do
            key = $"{prefix}_{_autoKeyId++}";
        while (_coroutines.ContainsKey(key));
        return key;
    }

    /// <summary>Starts a routine and returns its key. Without a key it runs unmanaged.</summary>
    public string? RunCoroutine(IEnumerator routine, string? key, bool restartIfExists = true, string? tag = null, Action? onComplete = null)
    {
        if (string.IsNullOrEmpty(key))
        {
            // Nothing is recorded here, so tag and onComplete go unused and no call by key or tag
            // reaches this routine.
            StartRoutine(routine);
            return null;
        }
        if (_coroutines.TryGetValue(key, out CoroutineData? running))
        {
            // A paused entry counts as existing too. The key is returned, but the routine passed
            // in is not started.
            if (!restartIfExists)
            {
                Note($"Coroutine {key} already running, skip.");
                return key;
            }
            running.CoroutineRef?.Stop();
        }
        // Recorded before the start, because Manage ends at once if its entry is not the current
        // one.
        CoroutineData entry = _coroutines[key] = new CoroutineData(key, tag, routine, onComplete);
        entry.CoroutineRef = StartRoutine(Manage(entry));
        return key;
    }

    /// <summary>
    /// Drops the entry without calling its onComplete. A null or unknown key does nothing.
    /// </summary>
    public void StopCoroutine(string? key)
    {
        if (key is null || !_coroutines.Remove(key, out CoroutineData? entry))
            return;
        entry.CoroutineRef?.Stop();
        Note("Stopped coroutine: " + key);
    }

    public void PauseCoroutine(string key) => SetPaused(key, true, "Paused coroutine: ");

    public void ResumeCoroutine(string key) => SetPaused(key, false, "Resumed coroutine: ");

    public void StopCoroutinesWithTag(string tag)
    {
        // KeysWithTag returns a new list, so entries can leave the dictionary while this loop
        // runs.
        KeysWithTag(tag).ForEach(StopCoroutine);
        Note("Stopped coroutines with tag: " + tag);
    }

    public void PauseCoroutinesWithTag(string tag)
    {
        KeysWithTag(tag).ForEach(PauseCoroutine);
        Note("Paused coroutines with tag: " + tag);
    }

    public void ResumeCoroutinesWithTag(string tag) => KeysWithTag(tag).ForEach(ResumeCoroutine);

    /// <summary>
    /// False for a paused key as well as an unknown one, whereas GetAllRunningKeys lists paused
    /// keys too.
    /// </summary>
    public bool IsRunning(string key) => _coroutines.GetValueOrDefault(key) is { IsPaused: false };

    public List<string> GetAllRunningKeys() => [.. _coroutines.Keys];

    public List<string> GetAllTags() => [.. _coroutines.Values.Select(entry => entry.Tag).OfType<string>().Distinct()];

    public void DumpCoroutines()
    {
        Log.Info($"[CoroutineManager] Running coroutines: {_coroutines.Count}");
        foreach (CoroutineData entry in _coroutines.Values)
            Log.Info($"▶ key = {entry.Key}, tag = {entry.Tag}, paused = {entry.IsPaused}, routine = {entry.Routine}");
    }

    /// <summary>
    /// Takes one step, and turns an exception into the end of the routine. It is a separate method
    /// because C# allows no yield return in a try block that has a catch.
    /// </summary>
    private static bool Advance(CoroutineData entry)
    {
        try
        {
            return entry.Routine.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Error($"{LogPrefix}Coroutine {entry.Key} exception: {exception.Message}", exception);
            return false;
        }
    }

    /// <summary>
    /// A pause takes hold only between steps, while a wait already yielded runs on: paused 1 s into
    /// a 2 s wait and resumed at 1.5 s, the routine still takes its next step at 2 s.
    /// </summary>
    private IEnumerator Manage(CoroutineData entry)
    {
        while (IsCurrent(entry))
        {
            if (entry.IsPaused)
                yield return null;
            else if (Advance(entry))
                yield return entry.Routine.Current;
            else
                break;
        }
        // The key may already belong to a successor, which must not be removed from here.
        if (!IsCurrent(entry))
            yield break;
        // Forgotten first, so that the callback can start another routine under the same key.
        _coroutines.Remove(entry.Key);
        // Also reached after an exception, since Advance then returns false.
        entry.OnComplete?.Invoke();
        Note("Coroutine completed: " + entry.Key);
    }

    /// <summary>
    /// Compares references, so a newer entry under the same key does not pass for this one.
    /// </summary>
    private bool IsCurrent(CoroutineData entry) => _coroutines.GetValueOrDefault(entry.Key) == entry;

    private List<string> KeysWithTag(string tag) => [.. _coroutines.Values.Where(entry => entry.Tag == tag).Select(entry => entry.Key)];

    private void SetPaused(string key, bool paused, string message)
    {
        if (!_coroutines.TryGetValue(key, out CoroutineData? entry))
            return;
        entry.IsPaused = paused;
        Note(message + key);
    }

    private void Note(string message)
    {
        if (EnableLog)
            Log.Info(LogPrefix + message);
    }

    /// <summary>One running routine, with what it was started under.</summary>
    private sealed class CoroutineData(string key, string? tag, IEnumerator routine, Action? onComplete)
    {
        public string Key => key;
        public string? Tag => tag;
        public IEnumerator Routine => routine;
        public Action? OnComplete => onComplete;
        public Routine? CoroutineRef { get; set; }
        public bool IsPaused { get; set; }
    }
}
