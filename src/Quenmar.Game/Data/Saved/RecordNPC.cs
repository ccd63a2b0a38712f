using System.Runtime.InteropServices;

namespace Quenmar;

/// <summary>The saved list of survivors, which is the truth about the population, with a run-time index by id.</summary>
public sealed class RecordNPC : SavedRecord<RecordNPC, RecordNPC_S>
{
    private const string Key = UserData.RecordNPC;

    public static RecordNPC Instance { get => Read(Key); set => SaveRecord(value); }
    public static int CurCount => Instance.records.Count;
    public static int CurUnAssignNpcCount => CurCount - CurAssignNpcCount;

    public static int CurAssignNpcCount
    {
        get
        {
            int count = 0;
            foreach (RecordNPC_S record in Instance.records)
                count += record.houseKey == 0 ? 0 : 1;
            return count;
        }
    }

    private static Runtime State => World.Current.Service<Runtime>();

    public static void SaveRecord(RecordNPC record) => Write(Key, record);

    /// <summary>The survivors without a workplace, in a shared list that the next call refills.</summary>
    public static List<RecordNPC_S> GetUnAssignNpc()
    {
        List<RecordNPC_S> unassigned = State.Unassigned;
        unassigned.Clear();
        foreach (RecordNPC_S record in Instance.records)
        {
            if (record.houseKey == 0)
                unassigned.Add(record);
        }
        return unassigned;
    }

    public static void InitRuntimeDict()
    {
        State.ById.Clear();
        foreach (RecordNPC_S record in Instance.records)
            State.ById.TryAdd(record.key, record);
    }

    /// <summary>Looks up a survivor who may well have died.</summary>
    public static bool TryGetRecord(int key, out RecordNPC_S record) => State.ById.TryGetValue(key, out record);

    /// <summary>Looks up a survivor who ought to exist, and logs an error when they don't.</summary>
    public static bool GetRecord(int key, out RecordNPC_S record)
    {
        if (TryGetRecord(key, out record))
            return true;
        Log.Error($"GetRecord [RecordNPC] 未找到 NPC 记录 key={key}");
        return false;
    }

    public static void AddRecord(int key, int houseKey, Vector3 position)
    {
        string details = $"key:{key},houseKey:{houseKey},position:{position}";
        if (IndexOf(key) >= 0)
        {
            Log.Error("RecordNpc：AddRecord <color=red>发生错误</color>，重复添加数据" + details);
            return;
        }
        Log.Warning("RecordNpc成功添加了" + details);
        Append(Key, State.ById[key] = new RecordNPC_S(key, houseKey, position, BuildingID.None, 0));
    }

    public static void RemoveRecord(int id) => Remove(id, nameof(RemoveRecord));

    public static void RemoveRecords(IEnumerable<int> ids)
    {
        foreach (int id in ids)
            Remove(id, nameof(RemoveRecords));
    }

    public static void RemoveAll()
    {
        State.ById.Clear();
        SaveRecord(new RecordNPC());
    }

    /// <summary>Notes a position without saving: callers update many survivors, then save <see cref="Instance"/> once.</summary>
    public static void UpdateRecord(int id, Vector3 position)
    {
        if (!TryGetRecord(id, out RecordNPC_S record) || IndexOf(id) is not (>= 0 and int index))
            LogAbsent(nameof(UpdateRecord), id);
        else
            CollectionsMarshal.AsSpan(Instance.records)[index] = State.ById[id] = record with { curPosition = position };
    }

    /// <summary>Records a survivor's workplace.</summary>
    public static void UpdateRecord(int id, int houseID)
    {
        if (TryGetRecord(id, out RecordNPC_S record))
            Update(record with { houseKey = houseID });
        else if (id == -1)
            Log.Warning($"RecordNpc：UpdateHouseID <color=red>避免招人卡顿</color>，使用不存在的数据key:{id}");
        else
            LogAbsent("UpdateHouseID", id);
    }

    /// <summary>Records the building that a survivor is inside.</summary>
    public static void UpdateRecord(int id, BuildingID curID, int InteractionID)
    {
        if (!TryGetRecord(id, out RecordNPC_S record) || !Update(record with { curID = curID, InteractionID = InteractionID }))
            LogAbsent(nameof(UpdateRecord), id);
    }

    private static bool Update(RecordNPC_S record)
    {
        int index = IndexOf(record.key);
        if (index < 0)
        {
            Log.Error($"数据不一致：字典里有 ID {record.key}，但 records 列表里没有！");
            return false;
        }

        // Every survivor passes through doors all day, so a copy of the list each time would cost the square of their number.
        CollectionsMarshal.AsSpan(Instance.records)[index] = State.ById[record.key] = record;
        SaveRecord(Instance);
        return true;
    }

    private static void Remove(int id, string operation)
    {
        if (!GetRecord(id, out RecordNPC_S record))
        {
            LogAbsent(operation, id);
            return;
        }
        Log.Warning($"RecordNpc成功删除了typekey:{id},houseKey:{record.houseKey},position:{record.curPosition}");
        State.ById.Remove(id);
        RemoveAt(Key, IndexOf(id));
        if (record.houseKey != 0)
            GameEntry.Event.Send(EventID.NpcAssign, false, id, record.houseKey);
    }

    private static int IndexOf(int id)
    {
        List<RecordNPC_S> all = Instance.records;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].key == id)
                return i;
        }
        return -1;
    }

    private static void LogAbsent(string operation, int id) =>
        Log.Error($"RecordNpc：{operation} <color=red>发生错误</color>，不存在的数据key:{id}");

    /// <summary>What one world keeps beside the saved records, to find them quickly.</summary>
    private sealed class Runtime
    {
        public Dictionary<int, RecordNPC_S> ById { get; } = [];
        public List<RecordNPC_S> Unassigned { get; } = [];
    }
}
