/*
 * Keeps the placed buildings in one list under a single save key. Each change copies the list into
 * a new record through the base class, so a list read earlier keeps its old contents. Changes and
 * lookups by key go through Find, which logs a miss, while AddRecord calls IndexOf directly
 * because there a miss is the good case.
 */
namespace Quenmar;

/// <summary>The saved list of placed buildings.</summary>
public sealed class RecordBuild : SavedRecord<RecordBuild, RecordBuild_S>
{
    private const string Key = UserData.RecordBuild;

    public static RecordBuild Instance { get => Read(Key); set => SaveRecord(value); }

    public static void SaveRecord(RecordBuild record) => Write(Key, record);

    public static void AddRecord(int key, int rotateIndex, BuildingID b_ID, Vector3 cellPos)
    {
        if (IndexOf(key) >= 0)
            Log.Error($"RecordBuild：AddRecord <color=red>发生错误</color>，重复添加数据key:{key},BuildingID;{b_ID},Vector3:{cellPos}");
        else
            Append(Key, new RecordBuild_S(key, rotateIndex, b_ID, cellPos));
    }

    /// <summary>
    /// A miss gives -1, which RemoveAt ignores, so nothing is written.
    /// </summary>
    public static void RemoveRecord(int key) => RemoveAt(Key, Find(key, nameof(RemoveRecord)));

    public static void UpdateRecord(int key, int rotateIndex, Vector3 centre)
    {
        int index = Find(key, nameof(UpdateRecord));
        if (index >= 0)
            Replace(Key, index, Instance.records[index] with { rotateIndex = rotateIndex, cellPos = centre });
    }

    public static bool GetRecord(int key, out RecordBuild_S record)
    {
        int index = Find(key, nameof(GetRecord));
        record = index < 0 ? default : Instance.records[index];
        return index >= 0;
    }

    private static int Find(int key, string operation)
    {
        // Key 0 counts as absent without a search.
        int index = key == 0 ? -1 : IndexOf(key);
        if (index < 0)
            Log.Error($"RecordBuild：{operation} <color=red>发生错误</color>，不存在的数据key:{key}");
        return index;
    }

    private static int IndexOf(int key)
    {
        List<RecordBuild_S> all = Instance.records;
        // Searching backwards, three entries without a match take index through 2, 1 and 0 to -1.
        int index = all.Count - 1;
        while (index >= 0 && all[index].key != key)
            index--;
        return index;
    }
}
