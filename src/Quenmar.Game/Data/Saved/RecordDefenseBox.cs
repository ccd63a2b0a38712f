namespace Quenmar;

/// <summary>The saved reward chests of won raids that lie on the map unclaimed, so that a relaunch puts them back.</summary>
public sealed class RecordDefenseBox : SavedRecord<RecordDefenseBox, RecordDefenseBox_S>
{
    private const string Key = nameof(RecordDefenseBox);

    public static RecordDefenseBox Instance() => Read(Key);

    public static void SaveRecord(RecordDefenseBox record) => Write(Key, record);

    /// <summary>Saves a chest that was just left on the map, and gives the key that it is saved under.</summary>
    public static int AddRecord(BoxType type, MonsterID m_ID, Vector3 position)
    {
        int key = Instance().records.Select(chest => chest.key).DefaultIfEmpty().Max() + 1;
        Append(Key, new RecordDefenseBox_S(key, type, m_ID, position));
        return key;
    }

    /// <summary>Moves a saved chest to where it now stands.</summary>
    public static void UpdateRecord(int key, Vector3 position)
    {
        int index = Find(key, nameof(UpdateRecord));
        if (index >= 0)
            Replace(Key, index, Instance().records[index] with { position = position });
    }

    public static void RemoveRecord(int key) => RemoveAt(Key, Find(key, nameof(RemoveRecord)));

    private static int Find(int key, string operation)
    {
        int index = Instance().records.FindIndex(chest => chest.key == key);
        if (index < 0)
            Log.Error($"RecordDefenseBox: {operation} found no chest saved under the key {key}");
        return index;
    }
}
