namespace Quenmar;

/// <summary>A list saved as one JSON object. A record that was read is shared, so a change saves a new one in its place.</summary>
public abstract class SavedRecord<TSelf, TElement> where TSelf : SavedRecord<TSelf, TElement>, new()
{
    /// <summary>The elements. Callers only read them.</summary>
    public List<TElement> records = [];

    private protected static TSelf Read(string key) => GameEntry.GameData.GetRecord<TSelf>(key);

    private protected static void Write(string key, TSelf record) => GameEntry.GameData.SetRecord(key, record);

    private protected static void Append(string key, TElement element) => Write(key, new TSelf { records = [.. Read(key).records, element] });

    private protected static void Replace(string key, int index, TElement element)
    {
        var changed = new TSelf { records = [.. Read(key).records] };
        changed.records[index] = element;
        Write(key, changed);
    }

    /// <summary>Whether there was an element at the index, which is -1 after a failed search.</summary>
    private protected static bool RemoveAt(string key, int index)
    {
        if (index < 0)
            return false;
        var changed = new TSelf { records = [.. Read(key).records] };
        changed.records.RemoveAt(index);
        Write(key, changed);
        return true;
    }
}
